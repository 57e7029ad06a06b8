using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Platform;

/// <summary>Reads the hosts, keys and tokens that have no built-in value.</summary>
public static class RequiredSetting
{
    /// <summary>Logs the setting's name when it is unset.</summary>
    public static bool TryGet(string name, [NotNullWhen(true)] out string? value)
    {
        value = Application.Setting(name);
        if (value is null)
        {
            EngineLog.Warning($"The setting {name} is not set.");
        }

        return value is not null;
    }
}
