using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum ParticleShape
{
    /// <summary>At the object, heading within the spread.</summary>
    Point,

    /// <summary>Within an ellipse, heading outwards.</summary>
    Circle,

    /// <summary>On the edge of an ellipse, heading outwards.</summary>
    Ring,

    /// <summary>Within a box, heading within the spread.</summary>
    Box,
}

// A Vector2 other than ShapeSize is a range, from which each particle draws its own value. A curve is a list of values
// spread evenly over a particle's life. Lengths are in world units, or in canvas units under a canvas.
public sealed partial class ParticleSystem
{
    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>Seconds for which one round emits.</summary>
    [Authored]
    public float Duration { get; set; } = 1;

    [Authored]
    public float StartDelay { get; set; }

    [Authored]
    public bool UseUnscaledTime { get; set; }

    [Authored]
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles at the start of each round.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    [Authored]
    public float Rate { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 300;

    [Authored]
    public ParticleShape Shape { get; set; }

    /// <summary>The shape's width and height.</summary>
    [Authored]
    public Vector2 ShapeSize { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    [Authored]
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan around <see cref="Direction"/>, in degrees.</summary>
    [Authored]
    public float Spread { get; set; } = 360;

    [Authored]
    public Vector2 StartLifetime { get; set; } = Vector2.One;

    [Authored]
    public Vector2 StartSpeed { get; set; } = Vector2.One;

    /// <summary>A particle's width. Its height follows from the sprite.</summary>
    [Authored]
    public Vector2 StartSize { get; set; } = new(0.2f);

    /// <summary>Degrees anticlockwise.</summary>
    [Authored]
    public Vector2 StartRotation { get; set; }

    /// <summary>Degrees per second.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    /// <summary>Turns each particle so that its sprite's right side leads.</summary>
    [Authored]
    public bool AlignToVelocity { get; set; }

    /// <summary>Multiplies the colour of every particle that is born from now on.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>The downward acceleration, in units per second squared.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away: 1 leaves about a third after a second.</summary>
    [Authored]
    public float Drag { get; set; }

    [Authored]
    public float[] SizeOverLife { get; set; } = [];

    [Authored]
    public float[] AlphaOverLife { get; set; } = [1, 1, 1, 0];

    /// <summary>Without one, and without <see cref="Sprites"/>, particles are soft dots.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these, in place of <see cref="Sprite"/>.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>Leaves particles where they are when the object moves on, as a trail does.</summary>
    [Authored]
    public bool WorldSpace { get; set; }
}
