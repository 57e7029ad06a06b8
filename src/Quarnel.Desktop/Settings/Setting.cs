namespace Quarnel.Desktop.Settings;

/// <summary>One entry of the <see cref="SettingCatalog"/>.</summary>
/// <param name="Name">Sections are joined by colons.</param>
/// <param name="Purpose">One line for the help text.</param>
/// <param name="Rule">What a value must look like.</param>
/// <param name="Default">Holds while the setting is unset or empty.</param>
internal sealed record Setting(string Name, string Purpose, SettingRule Rule, Func<string>? Default = null);
