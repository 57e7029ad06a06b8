namespace Quarnel.App.Resources.Instances;

/// <summary>A particle system as its template made it. Size, lifetime and speed are ranges, from x to y.</summary>
public readonly record struct ParticleInitState(
    bool EmmitState, Vector2 StartSize, Vector2 StartLifeTime, Vector2 StartSpeed, Vector3 LocalScale, Transform Trans)
{
    public static ParticleInitState Of(ParticleSystem system) => new(
        system.EmissionEnabled,
        system.StartSize,
        system.StartLifetime,
        system.StartSpeed,
        system.Transform.LocalScale,
        system.Transform);
}
