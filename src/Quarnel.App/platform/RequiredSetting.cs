using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Platform;

/// <summary>Reads the hosts, keys and tokens that have no built-in value.</summary>
public static class RequiredSetting
{
    /// <summary>Logs the setting's name when it is unset.</summary>
    public static bool TryGet(string name, [NotNullWhen(true)] out string? value)
    {
        value = Application.Setting(name);
        return IsGiven(name, value);
    }

    /// <summary>Checks a value that came from a setting, and logs the setting's name when it is empty.</summary>
    public static bool IsGiven(string name, [NotNullWhen(true)] string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            EngineLog.Warning($"The setting {name} is not set.");
            return false;
        }

        return true;
    }
}
