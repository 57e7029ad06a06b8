using Brindle.Core;

namespace Brindle.Game.Popups;

/// <summary>Announces that the moves left over turn into boosters.</summary>
public class BoosterAwardPopup : Popup
{
    public const float Seconds = 1.5f;

    protected override void OnStart()
    {
        base.OnStart();
        After(Seconds, Close);
    }
}
