using Brindle.Core;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Gives the game's button sound to an element whose clicks are bound in code.</summary>
public sealed class ClickSound : Component, IPointerClickHandler
{
    public static void Play() => SoundManager.instance?.PlaySound("Button", loop: false);

    public void OnPointerClick(PointerEventData eventData) => Play();
}
