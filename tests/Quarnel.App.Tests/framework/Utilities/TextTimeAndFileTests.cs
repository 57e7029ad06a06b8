/*
 * Checks the static helpers for dates, durations, names, text buffers, serialised bytes and
 * folders. Calendar functions work in fixed UTC+8 local time, whatever the zone of the machine,
 * and LateWednesday is placed two seconds before local midnight so that small offsets cross a day.
 * Tests that log, look up texts or write files start a TestApp; the others call the helpers
 * directly.
 */
using System.Runtime.Serialization;
using Quarnel.App.Framework.Utilities.Dormant;
using static Quarnel.App.Framework.Utilities.Utility;

namespace Quarnel.App.Tests.Framework.Utilities;

public sealed class TextTimeAndFileTests
{
    // Wednesday 2024-01-31 23:59:58 at UTC+8.
    private const long LateWednesday = 1706716798;

    [Fact]
    public void Local_days_turn_at_midnight_eight_hours_ahead_of_UTC()
    {
        var local = new DateTime(2024, 1, 31, 23, 59, 58);

        Assert.Equal((local, local), (ToUtcTime2Local(LateWednesday), StringToDateTime("20240131235958", default)));
        Assert.Equal(LateWednesday, GetLocalTimeFormattedStrToUtc("20240131235958"));
        // At midnight itself the answer is a whole day, not 0.
        Assert.Equal((2, 86400), (GetNewDayDeltaSec(LateWednesday), GetNewDayDeltaSec(LateWednesday + 2)));
        Assert.True(IsSameDay(LateWednesday, LateWednesday + 1));
        Assert.False(IsSameDay(LateWednesday, LateWednesday + 2));
        // Four days after Wednesday is Sunday, still the same week; the fifth is Monday, which
        // begins a new one.
        Assert.True(IsSameWeek(local, local.AddDays(4)));
        Assert.False(IsSameWeek(local, local.AddDays(5)));
        // Seven o'clock at UTC+8 is an hour before the epoch, and the result is held at 0 instead
        // of going to -3600.
        Assert.Equal(0, ToUtcSeconds(new DateTime(1970, 1, 1, 7, 0, 0)));
    }

    [Fact]
    public void Times_are_written_as_a_clock_or_from_one_day_on_as_days_and_hours()
    {
        using var app = TestApp.StartBooted();

        Assert.Equal(("23:59:59", "1天0小时"), (SecondsToTimeTextAuto(86399), SecondsToTimeTextAuto(86400)));
        // The number is read as digit pairs, 25 hours, 1 minute and 1 second, and this clock
        // format lets the hours pass 24.
        Assert.Equal("25:01:01", SecondsToTimeText(GetSecondsFromHourMinuteSecond(250101)));
        // 90061 seconds are one day, one hour and 61 seconds, and the rest below an hour is
        // dropped.
        Assert.Equal("1Common_Day1Common_Hour", GetTimeSpanFormatString(90061));
        Assert.Equal("2024-02-03 01:01:05", DateTimeFormatString(SecondsToDateTime(2024, 2, 3, 3665), default));
        // Calendar days decide, not the time elapsed: 80000 seconds back is still 01:46 on the
        // same day, while 2 seconds across midnight already make it the day before.
        Assert.Equal("Time_Today", GetTimeBeforString(LateWednesday - 80000, LateWednesday));
        Assert.Equal("Time_DayBefore", GetTimeBeforString(LateWednesday, LateWednesday + 2));
    }

    /// <summary>
    /// The limit is a width of 12, where a Chinese character counts as 2: six of them just fit, and
    /// one more letter is too much. Blanks alone count as no name, but a blank inside a name is an
    /// invalid character.
    /// </summary>
    [Theory]
    [InlineData("   ", NameResult.Null)]
    [InlineData("a b", NameResult.InVaildChar)]
    [InlineData("abcdefghijkl", NameResult.Vaild)]
    [InlineData("abcdefghijklm", NameResult.OutOfLength)]
    [InlineData("一二三四五六", NameResult.Vaild)]
    [InlineData("一二三四五六a", NameResult.OutOfLength)]
    public void A_name_is_checked_for_blanks_and_width(string name, NameResult result) =>
        Assert.Equal(result, CheckRoleName(name));

    [Theory]
    [InlineData(49, "XLIX")]
    [InlineData(88, "LXXXVIII")]
    [InlineData(100, "")]
    public void Roman_numerals_go_up_to_99(int number, string numeral) => Assert.Equal(numeral, NumToRomamNum(number));

    /// <summary>
    /// The length counts the characters kept, without the dots. With atStart the beginning is cut
    /// away and the end kept.
    /// </summary>
    [Theory]
    [InlineData(4, false, "0123...")]
    [InlineData(4, true, "...6789")]
    [InlineData(10, true, "0123456789")]
    public void A_long_text_is_cut_at_either_end(int length, bool atStart, string cut) =>
        Assert.Equal(cut, StringHelper.GetCutString("0123456789", length, atStart));

    [Fact]
    public void A_text_that_overflows_its_buffer_is_cut_or_replaced_by_the_marker()
    {
        var (small, buffer) = (new sbyte[3], new byte[17]);

        // The text takes three bytes in UTF-8, two of them for é, and filling the buffer exactly
        // is already too much, so the a is lost.
        StringToSByteArray("éa", ref small);
        Assert.Equal("é", UTF8Convert(small, 1));
        // Seventeen bytes do not fit into seventeen either, and here the whole text gives way to
        // the marker.
        StringHelper.StringToUTF8Bytes(new string('x', 17), ref buffer);
        Assert.Equal("OVERFLOW0XCCCCCC", StringHelper.BytesToString(buffer));
        StringHelper.StringToUTF8Bytes("fits", ref buffer);
        // The buffer held the longer marker before; reading up to the first zero must not bring
        // back its tail.
        Assert.Equal("fits", StringHelper.BytesToString_FindFristZero(buffer));
    }

    [Fact]
    public void Broken_Base64_and_lone_surrogates_are_logged()
    {
        using var app = TestApp.StartEmpty();
        app.AllowException<FormatException>();
        app.AllowError("Get base 64 string wrong ");

        Assert.Equal("天", StringHelper.GetBase64Str(StringHelper.ToBase64StrBytes("天")));
        // Bytes that are not Base64 come back as the text they spell.
        Assert.Equal("?!", StringHelper.GetBase64Str("?!"u8.ToArray()));
        Assert.True(StringHelper.IsAvailableString("a😀"));
        // The emoji takes two UTF-16 units, so the lone head after it is at index 2.
        Assert.False(StringHelper.IsAvailableString("😀\ud83d"));
        Assert.False(StringHelper.IsAvailableString("\ude00"));
        Assert.Equal(
            [
                "invalid utf-16 sequence at 2 (missing surrogate tail)",
                "invalid utf-16 sequence at 0 (missing surrogate head)",
            ],
            app.LogLines.TakeLast(2));
    }

    [Fact]
    public void Bytes_become_only_the_type_that_is_asked_for()
    {
        var bytes = ObjectToBytes<List<string>>(["a", "\0"]);

        Assert.Equal(["a", "\0"], BytesToObject<List<string>>(bytes));
        // The bytes hold a list of strings, and asking for object does not permit that type.
        Assert.Throws<SerializationException>(() => BytesToObject<object>(bytes));
    }

    [Fact]
    public void Clearing_takes_folders_of_folders_and_read_only_files_but_follows_no_link()
    {
        using var app = TestApp.StartEmpty();
        var root = Path.Combine(app.DataDirectory, "root");
        Directory.CreateDirectory(root + "/a/b");
        var outside = Directory.CreateDirectory(Path.Combine(app.DataDirectory, "outside")).FullName;
        WriteFile(outside + "/kept", [1]);
        WriteFile(root + "/a/b/locked", [2]);
        File.SetAttributes(root + "/a/b/locked", FileAttributes.ReadOnly);
        // Following this link would delete the file outside the root, which is checked at the end.
        Directory.CreateSymbolicLink(root + "/link", outside);

        ClearDirectory(root, deleteDirSelf: true);

        Assert.False(Directory.Exists(root));
        Assert.Equal([1], ReadFile(outside + "/kept"));
    }
}
