using System.Globalization;
using Framework;
using Quarnel.App.Framework.Collections;
using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.Resources.Localization;

/// <summary>A table of texts by the hash of their key. The app loads none, so every key stands for itself.</summary>
public sealed class CTextManager : CSingleton<CTextManager>
{
    public const string c_localTextPath = "Text/LocalText";

    private readonly HashSet<string> _toldUnfit = [];
    private string mLanguageType = "";

    public DictionaryView<int, string>? m_textMap { get; set; }

    public string m_lastLanguageType { get; set; } = "";

    public string LanguageType
    {
        get => mLanguageType;
        set => mLanguageType = value;
    }

    public bool IsTextLoaded() => m_textMap is not null;

    public void LoadTextDefault() => LanguageType = "en_us";

    public void SetLanguageCallBackHandler(object? sender)
    {
    }

    public string GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        string? text = null;
        m_textMap?.TryGetValue(StringExtension.JavaHashCode(key), out text);
        return string.IsNullOrEmpty(text) ? key : text;
    }

    /// <summary>A text that does not take the values is shown as it is, and logged once.</summary>
    public string GetText(string? key, params string[] args) => TextFormat.Fill(
        _toldUnfit, c_localTextPath, StringExtension.JavaHashCode(key ?? ""), CultureInfo.InvariantCulture, args,
        Instance.GetText(key));

    public string GetCombineText(string key1, string key2) => GetText(key1) + GetText(key2);

    public string GetCombineText(string key1, string key2, string key3) => GetCombineText(key1, key2) + GetText(key3);

    public string GetCombineText(string key1, string key2, string key3, string key4) =>
        GetCombineText(key1, key2, key3) + GetText(key4);
}
