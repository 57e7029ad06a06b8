namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>What an <see cref="Obj3D2UI"/> shows.</summary>
public enum enUI3DType
{
    eNone = 0,
    eParticle = 1,
}
