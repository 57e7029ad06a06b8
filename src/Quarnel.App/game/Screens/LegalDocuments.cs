using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Game.Screens;

/// <summary>Opens the documents that the settings name in the player's browser.</summary>
public static class LegalDocuments
{
    public static void OpenPrivacyPolicy()
    {
        Log.Info("隐私协议");
        Open("PrivacyUrl");
    }

    public static void OpenTermsOfUse()
    {
        Log.Info("用户协议");
        Open("TermsUrl");
    }

    private static void Open(string setting)
    {
        if (Application.Setting(setting) is { } address)
        {
            Application.Platform.OpenUrl(address);
        }
    }
}
