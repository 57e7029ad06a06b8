using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Scenes;

public sealed partial class Transform
{
    private Rect _extent;

    // Whenever this is set, it is set on every ancestor too.
    private bool _isExtentStale = true;

    /// <summary>
    /// The box around this rectangle and all below it, in this object's own space. Moving the object leaves it as it
    /// is, so a long list can be scrolled, and most of it skipped, without visiting its items.
    /// </summary>
    internal Rect Extent
    {
        get
        {
            if (_isExtentStale)
            {
                _extent = Rect.Transformed(Matrix3x2.Identity);
                foreach (var child in Children)
                {
                    _extent = _extent.Union(child.Extent.Transformed(child.LocalToParent));
                }

                _isExtentStale = false;
            }

            return _extent;
        }
    }

    private void InvalidatePlacement()
    {
        VisibleChanges.Mark();
        InvalidateWorld();
        Parent?.InvalidateExtent();
    }

    private void InvalidateExtent()
    {
        for (var transform = this; transform is { _isExtentStale: false }; transform = transform.Parent)
        {
            transform._isExtentStale = true;
        }
    }
}
