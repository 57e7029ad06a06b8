using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Tests.UI;

/// <summary>A booted app with no form open, and small forms to open in it.</summary>
internal static class FormRig
{
    public static readonly Vector2 Center = new(375, 667);

    /// <summary>Each form is a path and what its template adds to the common root.</summary>
    public static TestApp Start(params (string Path, string Body)[] forms) =>
        Start(new AppOptions { ComponentAssemblies = [typeof(FormRig).Assembly] }, forms);

    public static TestApp Start(AppOptions options, params (string Path, string Body)[] forms)
    {
        foreach (var (path, body) in forms)
        {
            options.Content.Add(path + ".xml", $"<Include template='Widgets/Form' name='{path}'>{body}</Include>");
        }

        var app = TestApp.StartBooted(options);
        CUIManager.Instance.CloseForm(UIFormName.Canvas_LoadingForm);
        app.Step();
        return app;
    }

    public static CUIForm Open(string path, bool pooled = false, bool reopen = false) =>
        CUIManager.Instance.OpenForm(path, pooled, useCameraRenderMode: true, reopen)!;
}
