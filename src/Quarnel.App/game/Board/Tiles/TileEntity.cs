using Brindle.Core;

namespace Brindle.Game.Common;

/// <summary>Anything that lies in a cell. Tiles are pooled, and look fresh each time that they are taken.</summary>
public class TileEntity : Component
{
    public readonly Signal onSpawn = new();
    public readonly Signal onExplode = new();

    private Tween? _fall;

    public SpriteRenderer Renderer => field ??= RequireComponent<SpriteRenderer>();

    public virtual void Spawn() => onSpawn.Raise();

    public virtual void Explode() => onExplode.Raise();

    public void Trigger(string animation) => GetComponent<Animator>()?.SetTrigger(animation);

    public void ReturnToPool() => RequireComponent<PooledObject>().Return();

    /// <summary>
    /// Drops to a point and bounces. Above <paramref name="topY"/> it fades out within half its height.
    /// </summary>
    public void FallTo(Vector2 target, float seconds, float topY)
    {
        var start = Transform.Position.ToVector2();
        void Place(float share)
        {
            var position = Vector2.Lerp(start, target, share);
            Transform.Position = position.ToVector3();
            SetAlpha(Maths.InverseLerp(topY + (Renderer.LocalBounds.Height / 2), topY, position.Y));
        }

        Place(0);
        _fall?.Stop();
        _fall = Tween.Value(this, 0, 1, seconds, Place).WithEase(Ease.InQuad).OnComplete(() => Trigger("Falling"));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    private void Refresh()
    {
        _fall?.Stop();
        SetAlpha(1);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = 0;
    }

    private void SetAlpha(float alpha) => Renderer.Color = Renderer.Color.WithAlpha(alpha);
}
