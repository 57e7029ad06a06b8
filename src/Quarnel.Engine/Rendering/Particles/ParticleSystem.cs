/*
 * Runs one effect by keeping its living particles packed at the front of an array. After a frame,
 * OnAfterFrame first ages and moves the living ones in Advance, then lets EmitFor work out how
 * many are due, so that newborns are first shown at age zero. Emit, also open to callers, grows
 * the array within MaxParticles and fills it through Spawn. OnDraw hands the particles to the
 * painter as stamps, sprite by sprite. Positions are in the space that SpaceToWorld describes, so
 * spawning and drawing must agree on it.
 */
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// Emits and draws particles. In the world it is sorted like any renderer; under a canvas it is drawn in the order of
/// the tree, like a graphic, unless it overrides sorting.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>
    /// Equals the longest batch of the painter, 2 to the power of 7, so a full buffer goes out in
    /// one atlas call.
    /// </summary>
    private const int StampsAtOnce = 128;

    /// <summary>
    /// Only the first ParticleCount entries are alive; those behind them are stale and get
    /// overwritten by Emit.
    /// </summary>
    private Particle[] _particles = [];
    private Canvas? _canvas;

    // Seconds into the round; negative during the start delay.
    private float _time;
    /// <summary>
    /// The fraction of a particle carried between frames, without which low rates would emit
    /// nothing: a rate of 10 owes only about 0.17 in a sixtieth of a second.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    internal override bool IsDrawnByCameras =>
        ParticleCount > 0 && (_canvas is null || (SortsItself && _canvas.IsShown));

    /// <summary>Whether it has left its canvas's order. On an overlay, no camera could draw it.</summary>
    internal bool SortsItself => OverrideSorting && _canvas?.EventCamera is not null;

    /// <summary>From the space that the particles move in to the world.</summary>
    private Matrix3x2 SpaceToWorld => !WorldSpace ? Transform.LocalToWorld
        : _canvas?.RootCanvas.Transform.LocalToWorld ?? Matrix3x2.Identity;

    /// <summary>Starts a round from its beginning. Particles that are alive stay.</summary>
    public void Play(bool withChildren = true) => Apply(static system => system.Restart(), withChildren);

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Apply(static system => system.IsEmitting = false, withChildren);

    /// <summary>Adds particles at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        // At the limit the surplus is dropped rather than replacing older particles. If
        // MaxParticles was lowered below the living count, nothing is added and nothing is
        // removed.
        var total = Math.Min(ParticleCount + count, MaxParticles);
        if (total > _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(total, ExpectedCount())));
        }

        // Leads from the object's own space to the one the particles move in. The two are the same
        // unless WorldSpace is set; a matrix that cannot be inverted falls back to identity.
        var toSpace = WorldSpace && Matrix3x2.Invert(SpaceToWorld, out var worldToSpace)
            ? Transform.LocalToWorld * worldToSpace
            : Matrix3x2.Identity;
        while (ParticleCount < total)
        {
            _particles[ParticleCount++] = Spawn(toSpace);
        }

        VisibleChanges.Mark();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnParentChanged();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        ParticleCount = 0;
        VisibleChanges.Mark();
    }

    protected override void OnParentChanged() => _canvas = SceneObject.GetComponentInParent<Canvas>();

    // After the frame, so that an effect that is placed and played shows in that very frame, and in the right place.
    protected override void OnAfterFrame()
    {
        var seconds = UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (ParticleCount > 0)
        {
            // The scope lasts to the end of this block, so the mark below still falls within it.
            using var decoration = VisibleChanges.Ambient(Loop);
            Advance(seconds);
            VisibleChanges.Mark();
        }

        // A looping emitter is decoration, which rests with the rest of the ambience. One round is not.
        if (IsEmitting && !(Loop && GameEngine.Current.Ambience.IsResting))
        {
            EmitFor(seconds);
        }
    }

    protected override void OnDraw(Painter painter)
    {
        if (SortsItself)
        {
            painter.RestScale = Painter.ScaleOf(_canvas!.RootCanvas.Transform.LocalToWorld * painter.View);
            painter.Opacity = CanvasGroup.AlphaOf(Transform);
        }

        // Replaces the object's own matrix, because particles in world space do not follow the
        // object.
        painter.Matrix = SpaceToWorld * painter.View;
        painter.Additive = Additive;
        // A particle born while Sprites is empty has index 0, which is why this pass asks for 0.
        if (Sprites.Length == 0)
        {
            DrawParticles(painter, Sprite ?? GameEngine.Current.Stage.SoftDot, 0);
        }

        for (var i = 0; i < Sprites.Length; i++)
        {
            DrawParticles(painter, Sprites[i], i);
        }
    }

    private static float Between(Vector2 range) => float.Lerp(range.X, range.Y, Rng.Cosmetic.NextSingle());

    /// <summary>
    /// Interpolates between neighbouring values; an empty curve counts as 1. For [1, 1, 1, 0] at
    /// life 0.75 the place is 2.25, which gives 0.75. Capping the index at the last but one keeps
    /// index + 1 within the array at life 1.
    /// </summary>
    private static float Sample(float[] curve, float life)
    {
        if (curve.Length < 2)
        {
            return curve.Length == 0 ? 1 : curve[0];
        }

        var place = life * (curve.Length - 1);
        var index = Math.Min((int)place, curve.Length - 2);
        return float.Lerp(curve[index], curve[index + 1], place - index);
    }

    /// <summary>
    /// Goes on below children that have no system themselves, so gaps in the tree do not stop it.
    /// </summary>
    private static void ApplyBelow(Transform parent, Action<ParticleSystem> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.GetComponent<ParticleSystem>() is { } system)
            {
                action(system);
            }

            ApplyBelow(child, action);
        }
    }

    private void Apply(Action<ParticleSystem> action, bool withChildren)
    {
        action(this);
        if (withChildren)
        {
            ApplyBelow(Transform, action);
        }
    }

    private void Restart()
    {
        IsEmitting = true;
        _isBurstDue = true;
        _time = -StartDelay;
        _owed = 0;
    }

    /// <summary>How many can be alive at once, so that the array does not grow while it plays.</summary>
    private int ExpectedCount()
    {
        // Looping rounds overlap when particles outlive them. With a burst of 10, a rate of 20,
        // and a lifetime and duration of 1, two bursts and 22 others make 43 with the spare one.
        var lifetime = Math.Max(StartLifetime.X, StartLifetime.Y);
        var rounds = Loop ? MathF.Ceiling(lifetime / Math.Max(Duration, 0.01f)) + 1 : 1;
        return (int)((Burst * rounds) + (Rate * (lifetime + 0.1f))) + 1;
    }

    private void EmitFor(float seconds)
    {
        // Time before zero is start delay and earns nothing: going from -0.1 to 0.2 pays for 0.2
        // seconds.
        var from = Math.Max(_time, 0);
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        // A single round pays only up to its end: from 0.9 to 1.1 with a duration of 1 and a rate
        // of 100 owes 10. A loop owes 20, as the excess belongs to its next round.
        _owed += (Rate * ((Loop ? _time : Math.Min(_time, Duration)) - from)) + (_isBurstDue ? Burst : 0);
        // The small allowance keeps rounding from delaying a particle when the sum lands just
        // below a whole number.
        var count = (int)(_owed + 0.001f);
        // Subtracted even while emission is disabled, so that enabling it does not release a
        // backlog.
        _owed -= count;
        _isBurstDue = false;
        if (EmissionEnabled && count > 0)
        {
            Emit(count);
        }

        if (_time >= Duration)
        {
            // Keeps the excess, already paid for above, as the next round's starting time. That
            // round's burst follows in the next call.
            _time = Duration > 0 ? _time % Duration : 0;
            IsEmitting = _isBurstDue = Loop;
        }
    }

    private Particle Spawn(in Matrix3x2 toSpace)
    {
        var random = Rng.Cosmetic;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * (random.NextSingle() - 0.5f))));
        var heading = new Vector2(cos, sin);
        // The switch yields a point in a unit shape, which half the size then scales. The square
        // root spreads particles evenly over the disc; without it they would crowd at the centre.
        // Circle and Ring use the heading, so a narrow spread also limits them to a sector or an
        // arc.
        var position = ShapeSize / 2 * Shape switch
        {
            ParticleShape.Circle => heading * MathF.Sqrt(random.NextSingle()),
            ParticleShape.Ring => heading,
            ParticleShape.Box => (new Vector2(random.NextSingle(), random.NextSingle()) * 2) - Vector2.One,
            _ => Vector2.Zero,
        };
        // Velocity is transformed without the translation, being a direction. The least lifetime
        // keeps the division by it in DrawParticles from being by zero.
        return new Particle
        {
            Position = Vector2.Transform(position, toSpace),
            Velocity = Vector2.TransformNormal(heading * Between(StartSpeed), toSpace),
            Lifetime = Math.Max(Between(StartLifetime), 0.001f),
            Size = Between(StartSize) * Painter.ScaleOf(toSpace),
            Rotation = float.DegreesToRadians(Between(StartRotation)),
            Spin = float.DegreesToRadians(Between(Spin)),
            Color = Colors.Length == 0 ? Color : Color * Colors[random.Next(Colors.Length)],
            SpriteIndex = random.Next(Sprites.Length),
        };
    }

    private void Advance(float seconds)
    {
        // Exponential, so that drag alone slows particles equally at any frame rate: two steps of
        // half a second multiply to the same factor as one of a second.
        var damping = MathF.Exp(-Drag * seconds);
        var pull = new Vector2(0, -Gravity * seconds);
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity * damping) + pull;
                particle.Position += particle.Velocity * seconds;
                particle.Rotation += particle.Spin * seconds;
                // Closes the gaps left by the dead in one pass and keeps the order. The write
                // index never passes the one being read, so no unread particle is lost.
                _particles[alive++] = particle;
            }
        }

        ParticleCount = alive;
    }

    private void DrawParticles(Painter painter, Sprite sprite, int spriteIndex)
    {
        // The largest width that start size and curve allow, so that the painter picks a raster
        // sharp enough for the peak, and the same one for all batches.
        var largestFactor = SizeOverLife.Length == 0 ? 1 : SizeOverLife.Max();
        var usualWidth = Math.Max(StartSize.X, StartSize.Y) * largestFactor;
        Span<Stamp> stamps = stackalloc Stamp[StampsAtOnce];
        var count = 0;
        foreach (ref readonly var particle in _particles.AsSpan(0, ParticleCount))
        {
            if (particle.SpriteIndex != spriteIndex)
            {
                continue;
            }

            var life = particle.Age / particle.Lifetime;
            stamps[count++] = new Stamp(
                particle.Position,
                particle.Size * Sample(SizeOverLife, life),
                particle.Rotation + (AlignToVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0),
                particle.Color.WithAlpha(particle.Color.A * Sample(AlphaOverLife, life)));
            if (count == stamps.Length)
            {
                painter.DrawStamps(sprite, stamps, usualWidth);
                count = 0;
            }
        }

        // Sends the remainder; an empty span is fine, as DrawStamps returns at once.
        painter.DrawStamps(sprite, stamps[..count], usualWidth);
    }
}
