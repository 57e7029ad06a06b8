/*
 * Checks the layer between the game and the Java side: advertising, banners, vibration, statistics
 * and the choice of language. The app's bridge records the calls that would reach Java and plays
 * back chosen answers, so the tests compare that record with what the game gets in return. Ad
 * results arrive through listeners, and frames have to be stepped before they are delivered.
 */
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Quarnel.App.Tests.Platform.BaseLibrary;

public class BaseLibraryTests
{
    [Fact]
    public void A_rewarded_video_calls_back_once_and_on_the_main_thread()
    {
        using var app = TestApp.StartBooted();
        var results = new List<(int Reward, int Thread)>();
        var listener = new RewardAdCloseListener(
            (_, count) => results.Add((count, Environment.CurrentManagedThreadId)));

        VuvudAdu.ShowRewardAD("reward_lives_add", listener, isFromHost: true);
        Assert.Equal([true, "reward_lives_add", listener], app.Bridge.Calls[^1].Arguments);
        app.Bridge.CloseAd(rewardCount: 3);
        // A second close with a different count. Neither may call back at once, and after the
        // frames only the first, with 3, has arrived, on the thread that steps the app.
        listener.Invoke("adClose", true, 9);
        Assert.Empty(results);

        app.Step(2);
        Assert.Equal([(3, Environment.CurrentManagedThreadId)], results);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_screen_video_calls_back_also_when_the_pacing_holds_it_back(bool wasJustShown)
    {
        using var app = TestApp.StartBooted();
        // A video closed without a reward still counts as shown: the listener hears true unless
        // the pacing held it back.
        app.Bridge.AutomaticReward = 0;
        if (wasJustShown)
        {
            // The time is set under another entrance's name, yet it holds back inter_fail too. The
            // listener must still hear false, or a caller waiting for it would never go on.
            AdTimeUtils.SetLastShowFullVideoADTime("another entrance");
        }

        var results = new List<bool>();
        VuvudAdu.ShowFullVideoAD("inter_fail", new AdCloseListener(results.Add), isFromHost: true);
        app.Step(3);

        Assert.Equal([!wasJustShown], results);
    }

    [Fact]
    public void Calls_that_would_change_nothing_do_not_reach_Java()
    {
        using var app = TestApp.StartEmpty();

        // Of these six calls three reach Java: the first show, the hide after it, and the
        // vibration before it is switched off. Hiding a banner that is not shown and showing one
        // twice are dropped.
        VuvudAdu.HideBannerAds();
        VuvudAdu.ShowBannerAds();
        VuvudAdu.ShowBannerAds();
        VuvudAdu.HideBannerAds();
        VuvudAdu.Vibrate();
        PlayerData.Intance.Vibrate = false;
        VuvudAdu.Vibrate();

        Assert.Equal(["showBannerAds", "hideBannerAds", "vibrate"], app.Bridge.Calls.Select(call => call.Method));
    }

    [Fact]
    public void A_development_build_logs_statistics_and_shows_the_bonus_without_asking()
    {
        using var app = TestApp.StartEmpty(new() { IsDevelopmentBuild = true });

        // The bonus question must leave no trace on the bridge, since the single call recorded
        // below belongs to DataAPI.
        Assert.True(RevirOrurAdu.IsBonusShow());
        RevirOrurAdu.DataAPI("e", "a", "b", "loc");

        // The location is passed last but goes to Java second, ahead of the two remarks.
        Assert.Equal(["e", "loc", "a", "b"], Assert.Single(app.Bridge.Calls).Arguments);
        Assert.Equal(["StatEvent:e;  Remark1:a;  Remark2:b; Location:loc"], app.LogLines);
    }

    /// <summary>
    /// Script or region decides between the two forms of Chinese, and a language's own name is
    /// accepted as well as its code. The code must match as a whole part: "fry" begins like French
    /// but selects nothing.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "zh zh-CN zh-Hans-CN zh-SG")]
    [InlineData("Chinese_tw", "zh-TW zh-HK zh-Hant zh-Hant-TW Chinese_tw")]
    [InlineData("English", "en en-AU English")]
    [InlineData("Thailand", "th-TH")]
    [InlineData("Hindi", "hi-IN")]
    [InlineData("Indonasia", "id id-ID in")]
    [InlineData("Portuguese", "pt-BR pt-PT")]
    [InlineData("Russian", "ru-RU")]
    [InlineData("Malay", "ms-MY")]
    [InlineData("Vietnamese", "vi-VN")]
    [InlineData("Spanish", "es-419")]
    [InlineData("German", "de-AT")]
    [InlineData("French", "fr-CA")]
    [InlineData("Japanese", "ja-JP")]
    [InlineData("Korean", "ko-KR")]
    [InlineData("Arabic", "ar-EG")]
    [InlineData(null, "it-IT fry -")]
    public void Culture_codes_select_their_language(string? language, string codes)
    {
        using var app = TestApp.StartEmpty();
        foreach (var code in codes.Split(' '))
        {
            // The answer changes within one running app, so the language has to be asked for each
            // time and not remembered from the first code.
            app.Bridge.Answer("lang", code);
            Assert.Equal(language, RevirOrurAdu.Lang());
        }
    }
}
