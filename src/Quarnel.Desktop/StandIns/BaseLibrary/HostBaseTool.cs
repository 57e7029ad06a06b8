using System.Text.Json.Nodes;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Settings;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.StandIns.BaseLibrary;

/// <summary>The base library's device and install data, its bonus switch and its statistics.</summary>
/// <param name="installation">Asked for only by the game's frames.</param>
internal sealed class HostBaseTool(
    HostSettings settings,
    SystemLocale locale,
    Func<Installation> installation,
    StatisticsLog statistics,
    KeyValueStore store,
    TimeProvider calendar) : IJavaClass
{
    private static readonly Version Version = typeof(HostBaseTool).Assembly.GetName().Version!;

    private string? _timeZone;

    public string Name => "com.qv.baselib.base.host.HostBaseTool";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("setTimeZone", [var timeZone and (string or null)]):
                _timeZone = (string?)timeZone;
                return null;
            case ("statEvent", [string eventName, string or null, string or null, string or null]):
                // The remarks are left out: one of them can be a payment account.
                statistics.Add(eventName);
                return null;
            default:
                return (arguments is [] ? Answer(method) : null) ?? throw new MissingMethodException(Name, method);
        }
    }

    private object? Answer(string question) => question switch
    {
        "appVersion" => (Version.Major * 10_000) + (Version.Minor * 100) + Version.Build,
        "appVersionName" => Version.ToString(3),
        "mobileId" => installation().DeviceId,
        "mediaSource" => "organic",
        "gaid" or "adCampaign" or "adGroup" or "adSet" or "adCreativeId" => "",
        "lang" => locale.Language,
        "country" => locale.Country,
        "getTimeZone" => string.IsNullOrEmpty(_timeZone) ? SystemLocale.TimeZoneOf(calendar) : _timeZone,
        "installDays" => Math.Max(0, (calendar.GetUtcNow() - installation().InstalledAt).Days),
        "isBonusShow" => settings.IsBonusEnabled,
        "getMobileJson" => Describe(),
        _ => null,
    };

    // The level rides along because the app itself reports it only at boot, and tiers are gated by it.
    private string Describe() => new JsonObject
    {
        ["deviceId"] = installation().DeviceId,
        ["appVersionName"] = Version.ToString(3),
        ["lang"] = locale.Language,
        ["country"] = locale.Country,
        ["userLevel"] = store.GetInt("PassLevel"),
    }.ToJsonString();
}
