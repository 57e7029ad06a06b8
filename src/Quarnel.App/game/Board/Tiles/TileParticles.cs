namespace Brindle.Game.Common;

/// <summary>The effect of a breaking tile. Its template gives it back to its pool.</summary>
public class TileParticles : Component
{
    public ParticleSystem fragmentParticles = null!;
}
