namespace Quarnel.Engine.UI;

// In all layout code, axis 0 is horizontal and axis 1 is vertical.

/// <summary>The room that something asks for along one axis. A negative figure means no opinion.</summary>
/// <param name="Min">What it keeps even when there is too little room.</param>
/// <param name="Preferred">What it gets when there is enough.</param>
/// <param name="Flexible">Its weight in sharing out what is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);

/// <summary>A component that says how much room its object wants.</summary>
public interface ILayoutElement
{
    /// <summary>Of the opinions on one object, that of the highest priority holds.</summary>
    int LayoutPriority { get; }

    LayoutSize GetLayoutSize(int axis);
}

/// <summary>
/// A component that places its object's children. A rebuild measures a tree of groups from the leaves up and arranges
/// it from the top down, first across and then downwards, so heights may depend on widths.
/// </summary>
public interface ILayoutGroup
{
    void Measure(int axis);

    void Arrange(int axis);
}

/// <summary>A component that may keep its object out of the parent's layout.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
