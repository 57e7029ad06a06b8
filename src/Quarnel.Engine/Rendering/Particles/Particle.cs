namespace Quarnel.Engine.Rendering;

/// <summary>One living particle. Angles are in radians.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
    public int SpriteIndex;
}
