namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>A sprite animation that runs from its first frame whenever it is enabled.</summary>
public sealed class UIGif : SpriteFlipper
{
    protected override void OnEnable() => Rewind();

    protected override void OnFrame() => Advance();
}
