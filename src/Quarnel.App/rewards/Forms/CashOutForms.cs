using UGUI;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Opens and closes the economy's forms, which are never pooled.</summary>
public static class CashOutForms
{
    public static void Open(string path) =>
        CUIManager.Instance.OpenForm(path, useFormPool: false, useCameraRenderMode: true, bReopen: false);

    public static void Close(string path) => CUIManager.Instance.CloseForm(path);

    /// <summary>Whether the form is open and not asked to close.</summary>
    public static bool IsOpen(string path) => CUIManager.Instance.GetForm(path) != null;

    /// <summary>The controller of an open form, or null.</summary>
    public static T? Find<T>(string path)
        where T : class => CUIManager.Instance.GetForm<T>(path);
}
