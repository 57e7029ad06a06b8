namespace GameLogic;

/// <summary>An obstacle of a scene.</summary>
public readonly struct FixedSceneBlock(uint id, FixedObb obb)
{
    public uint GetId() => id;

    public FixedObb GetObb() => obb;
}
