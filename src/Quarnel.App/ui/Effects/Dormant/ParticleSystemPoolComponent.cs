namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>A place to note which particle systems of a pooled effect were emitting.</summary>
public sealed class ParticleSystemPoolComponent : Component
{
    public ParticleSystemCache[] cache = [];

    [Authored]
    public sealed class ParticleSystemCache
    {
        public ParticleSystem? par;
        public bool emmitState;
    }
}
