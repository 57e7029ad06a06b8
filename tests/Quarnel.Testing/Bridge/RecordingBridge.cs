using Quarnel.Engine.Bridge;
using Quarnel.Engine.Storage;

namespace Quarnel.Testing.Bridge;

/// <summary>Plays the Java side: it records every call, and answers as an ordinary device would.</summary>
public sealed class RecordingBridge : IJavaBridge
{
    public const string DeviceId = "test-device";

    private readonly Dictionary<string, Func<object?[], object?>> _answers = [];

    // The oldest ad that has not been closed comes first.
    private readonly Queue<JavaCall> _openAds = new();

    internal RecordingBridge(string language, KeyValueStore store, TimeProvider calendar)
    {
        Answer("appVersion", 1);
        Answer("appVersionName", "1.0.0");
        Answer("mobileId", DeviceId);
        Answer("lang", language);
        Answer("country", "US");
        Answer("getTimeZone", "UTC");
        Answer("isBonusShow", true);
        Handle("setTimeZone", arguments => Answer("getTimeZone", arguments[0]));
        Answer("getNetTimeStamp", _ => calendar.GetUtcNow().ToUnixTimeMilliseconds());
        Answer("getMobileJson", _ => $$"""{"deviceId":"{{DeviceId}}","userLevel":{{store.GetInt("PassLevel")}}}""");
        Handle("checkDependencies", arguments => ((JavaProxy)arguments[0]!).Invoke("onResult", 0));
    }

    /// <summary>Every call so far, oldest first. A test may clear it.</summary>
    public List<JavaCall> Calls { get; } = [];

    /// <summary>The names of the statistics events sent so far.</summary>
    public IReadOnlyList<string> StatEvents => [.. CallsTo("statEvent").Select(call => (string)call.Arguments[0]!)];

    /// <summary>The entrance of the video that is showing, or null.</summary>
    public string? OpenAd => _openAds.TryPeek(out var ad) ? (string?)ad.Arguments[1] : null;

    /// <summary>When set, each video closes with this reward count at the end of the frame that opened it.</summary>
    public int? AutomaticReward { get; set; }

    public IReadOnlyList<JavaCall> CallsTo(string method) => Calls.FindAll(call => call.Method == method);

    /// <summary>Sets the result of a method. One without an answer gives null.</summary>
    public void Answer(string method, object? result) => _answers[method] = _ => result;

    /// <summary>Has the result of a method worked out from its arguments.</summary>
    public void Answer(string method, Func<object?[], object?> answer) => _answers[method] = answer;

    /// <summary>Sets what a method without a result does.</summary>
    public void Handle(string method, Action<object?[]> handler) => _answers[method] = arguments =>
    {
        handler(arguments);
        return null;
    };

    /// <summary>Closes the video that is showing, from another thread. The app hears of it in its next frame.</summary>
    /// <param name="rewardCount">0 for a rewarded video that was closed early.</param>
    public void CloseAd(int rewardCount = 1)
    {
        if (!_openAds.TryDequeue(out var ad))
        {
            throw new InvalidOperationException("No video is showing.");
        }

        var listener = (JavaProxy?)ad.Arguments[2];
        object?[] outcome = ad.Method == "showRewardAD" ? [true, rewardCount] : [true];
        Task.Factory.StartNew(() => listener?.Invoke("adClose", outcome), TaskCreationOptions.LongRunning).Wait();
    }

    object? IJavaBridge.CallStatic(string className, string method, object?[]? arguments)
    {
        var call = new JavaCall(className, method, arguments ?? []);
        Calls.Add(call);
        if (method is "showRewardAD" or "showFullVideoAD")
        {
            _openAds.Enqueue(call);
        }

        return _answers.GetValueOrDefault(method)?.Invoke(call.Arguments);
    }

    internal void CloseAdIfAutomatic()
    {
        if (AutomaticReward is { } rewardCount && _openAds.Count > 0)
        {
            CloseAd(rewardCount);
        }
    }
}
