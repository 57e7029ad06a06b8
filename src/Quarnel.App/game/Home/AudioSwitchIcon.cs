using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>Keeps a button's icon true to the sound or the music switch, wherever that is changed.</summary>
public class AudioSwitchIcon : SpriteSwapper
{
    public bool isMusic;

    protected override void OnAfterFrame() => SetEnabled(isMusic ? SavedGame.IsMusicEnabled : SavedGame.IsSoundEnabled);
}
