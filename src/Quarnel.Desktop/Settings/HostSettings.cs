using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Configuration;
using Quarnel.Desktop.Overlays;
using Quarnel.Engine.Storage;
using static Quarnel.Desktop.Settings.SettingCatalog;

namespace Quarnel.Desktop.Settings;

/// <summary>
/// The checked settings of this run. They do not change once the engine runs, so any thread may read them.
/// </summary>
internal sealed class HostSettings
{
    private const string FileName = "settings.json";

    // Far more than every setting at its longest.
    private const int MostBytes = 1024 * 1024;

    private readonly ConcurrentDictionary<string, string?> _values = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="file">What the settings file says, which the window tells a player of when it is wrong.</param>
    private HostSettings(IConfiguration given, IConfiguration file, string path)
    {
        foreach (var setting in All)
        {
            var value = given[setting.Name];
            if (!string.IsNullOrEmpty(value) && !setting.Rule.Accepts(value))
            {
                // The value stays out of the message, since it may be a key.
                throw Refusal(
                    $"the setting {setting.Name} must be {setting.Rule.Expected}.",
                    file[setting.Name] == value ? $"{path} ({setting.Name})" : null);
            }

            _values[setting.Name] = string.IsNullOrEmpty(value) ? setting.Default?.Invoke()
                : setting.Rule == SettingRule.Switch ? value.Trim().ToLowerInvariant()
                : value;
        }

        CompleteCashOutAddresses(file, path);
    }

    public string DataDirectory => Path.GetFullPath(Get("DataDirectory")!);

    public string? Language => Get("Language");

    public int? Seed => GetInteger("Seed");

    public int? WindowHeight => GetInteger("WindowHeight");

    public bool AllowsOpenGl => !"raster".Equals(Get("Renderer"), StringComparison.OrdinalIgnoreCase);

    public bool IsBonusEnabled => Get("BonusEnabled") == "true";

    public string ShareLink => Get("ShareLink") ?? "";

    public bool HasCashOutAddress => Get(CashOutProductionUrl) is not null;

    /// <summary>
    /// Reads the directory's settings file, the environment and the command line; the last one holds.
    /// </summary>
    /// <exception cref="StartupException">A setting is unknown, or its value is wrong.</exception>
    public static HostSettings Load(string directory, string[] arguments)
    {
        var path = Path.Combine(directory, FileName);
        var file = ReadFile(path);
        var commandLine = ReadCommandLine(arguments);

        // The environment is shared with other programs, so only there a strange name is no mistake.
        foreach (var (source, isFile) in new[] { (file, true), (commandLine, false) })
        {
            foreach (var (name, value) in source.AsEnumerable())
            {
                if (value is not null && !All.Any(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
                {
                    throw Refusal(
                        $"there is no setting {name}; --help lists them.", isFile ? $"{path} ({name})" : null);
                }
            }
        }

        return new HostSettings(
            new ConfigurationBuilder()
                .AddInMemoryCollection(file.AsEnumerable())
                .AddEnvironmentVariables("QUARNEL_")
                .AddInMemoryCollection(commandLine.AsEnumerable())
                .Build(),
            file,
            path);
    }

    public string? Get(string name) => _values.GetValueOrDefault(name);

    /// <summary>Points the app at the local server, and tells it that the amounts are play money.</summary>
    public void UseLocalCashOutServer(string address, string payloadKey)
    {
        _values[CashOutProductionUrl] = _values[CashOutTestUrl] = address;
        _values[CashOutPayloadKey] = payloadKey;
        _values["CashOut:PlayMoney"] = "true";
    }

    private static IConfiguration ReadFile(string path)
    {
        var builder = new ConfigurationBuilder();
        try
        {
            if (!Path.Exists(path))
            {
                return builder.Build();
            }

            // A pipe in its place would hold the start for good, and a huge file would fill the memory.
            using var file = OwnFile.OpenToRead(path)
                ?? throw new IOException("it is not a regular file.");
            if (RandomAccess.GetLength(file) > MostBytes)
            {
                throw new IOException($"it is larger than {MostBytes / 1024} KB.");
            }

            using var stream = new FileStream(file, FileAccess.Read);
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            copy.Position = 0;
            return builder.AddJsonStream(copy).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException
            or FormatException or System.Text.Json.JsonException)
        {
            throw Refusal($"cannot read {path}: {error.GetBaseException().Message}", path);
        }
    }

    private static IConfiguration ReadCommandLine(string[] arguments)
    {
        // The configuration library passes over what it cannot make sense of, and a typing slip should be heard of.
        for (var i = 0; i < arguments.Length; i++)
        {
            var name = arguments[i];
            if (!IsName(name))
            {
                throw new StartupException($"argument {i + 1} is not of the form --Name value; --help lists them.");
            }

            if (!name.Contains('=') && (++i == arguments.Length || IsName(arguments[i])))
            {
                throw new StartupException($"the setting {name[2..]} needs a value.");
            }
        }

        return new ConfigurationBuilder().AddCommandLine(arguments).Build();
    }

    /// <param name="shown">The file, and the setting in it, that the window names; null leaves the terminal alone to
    /// tell, as of a command line.</param>
    private static StartupException Refusal(string message, string? shown) =>
        new(message) { Notice = shown is null ? null : (OverlayText.SettingsDamaged, shown) };

    private static bool IsName(string argument) => argument.StartsWith("--", StringComparison.Ordinal);

    private int? GetInteger(string name) =>
        Get(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;

    /// <summary>One address serves both environments.</summary>
    private void CompleteCashOutAddresses(IConfiguration file, string path)
    {
        var (production, test) = (Get(CashOutProductionUrl), Get(CashOutTestUrl));
        _values[CashOutProductionUrl] = (production ?? test)?.TrimEnd('/');
        _values[CashOutTestUrl] = (test ?? production)?.TrimEnd('/');
        if (HasCashOutAddress && Get(CashOutPayloadKey) is null)
        {
            var isInFile = !string.IsNullOrEmpty(file[CashOutProductionUrl] ?? file[CashOutTestUrl]);
            throw Refusal(
                $"the setting {CashOutPayloadKey} must be 8 lower-case letters when a cash-out address is set.",
                isInFile ? $"{path} ({CashOutPayloadKey})" : null);
        }
    }
}
