using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

public enum ScaleMode
{
    ScaleWithScreenSize,
    ConstantPixelSize,
}

/// <summary>What a scaler does when the screen's proportions are not those of the reference resolution.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}

/// <summary>Scales the root canvas on its object, so that one design serves every screen.</summary>
public sealed class CanvasScaler : Component
{
    [Authored]
    public ScaleMode ScaleMode { get; set => Change(ref field, value); }

    [Authored]
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(750, 1334);

    [Authored]
    public ScreenMatchMode ScreenMatchMode { get; set => Change(ref field, value); }

    /// <summary>0 keeps the reference's width, 1 its height.</summary>
    [Authored]
    public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    /// <summary>The scale of <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    [Authored]
    public float ScaleFactor { get; set => Change(ref field, value); } = 1;

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / Vector2.Max(ReferenceResolution, Vector2.One);
        return ScaleMode == ScaleMode.ConstantPixelSize ? ScaleFactor : ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
        };
    }

    protected override void OnEnable() => GetComponent<Canvas>()?.Fit();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        VisibleChanges.Mark();
        if (IsActiveAndEnabled)
        {
            GetComponent<Canvas>()?.Fit();
        }
    }
}
