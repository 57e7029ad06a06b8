/*
 * Drives the service selection form as a user would: opens it, taps one choice, fills both text
 * fields and confirms, then reads the stored results from the two singletons. Each row chooses in
 * one container only, so the other setting shows that it was left alone.
 */
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.Tests.UI;

namespace Quarnel.App.Tests.Devtools.EnvironmentSelector;

public sealed class ServiceSelectFormTests
{
    private const string Frame = "Canvas_ServiceSelect/Canvas/Frame";

    /// <summary>
    /// Length is judged as typed, and spaces are removed afterwards. Ten characters of id and five
    /// of token are ignored, while eleven and six, each counting a space, are stored as ten digits
    /// and five.
    /// </summary>
    [Theory]
    [InlineData("ServiceContainer/Release", "0123456789", "12345", 4, 1, "", "")]
    [InlineData("ResouceContainer/LocalRes", "01234 56789", "123 45", 1, 0, "0123456789", "12345")]
    public void Confirming_changes_only_what_was_chosen_or_typed_at_length(
        string choice, string id, string token, int service, int resources, string storedId, string storedToken)
    {
        using var app = FormRig.Start();
        FormRig.Open("DevTools/Canvas_ServiceSelect");
        app.Step(2);

        app.Tap($"{Frame}/{choice}");
        app.Find<InputField>($"{Frame}/IdInputField").Text = id;
        app.Find<InputField>($"{Frame}/TokenInputField").Text = token;
        app.Tap($"{Frame}/BtnOK");

        Assert.Equal((service, resources), (GameDataMgr.Instance.ServiceType, GameDataMgr.Instance.ResourceType));
        Assert.Equal((storedId, storedToken), (GameHttpNet.Instance.m_UUID, GameHttpNet.Instance.m_TOKEN));
    }
}
