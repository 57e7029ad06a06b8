using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Keeps at most one of its enabled toggles on. A click never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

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
