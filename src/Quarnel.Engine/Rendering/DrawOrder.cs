using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Rendering;

/// <summary>The place of a renderer or canvas among those of one camera. Among equals, the older is behind.</summary>
internal readonly struct DrawOrder(SortingLayer layer, int order, Component item) : IComparable<DrawOrder>
{
    private readonly long _rank = ((long)layer << 33) + order;
    private readonly float _z = item.Transform.Position.Z;

    public Component Item { get; } = item;

    public int CompareTo(DrawOrder other) => _rank != other._rank ? _rank.CompareTo(other._rank)
        : _z != other._z ? other._z.CompareTo(_z)
        : Item.InstanceId.CompareTo(other.Item.InstanceId);
}
