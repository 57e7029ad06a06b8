using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Keeps at most one of its enabled toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch the chosen toggle off. Code always may.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOthersOff(toggle, notify: true);
        }
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOthersOff(Toggle chosen, bool notify) =>
        _toggles.Find(toggle => toggle != chosen && toggle.IsOn)?.Set(false, notify);
}
