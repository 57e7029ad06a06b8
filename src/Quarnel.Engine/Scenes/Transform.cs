namespace Quarnel.Engine.Scenes;

/// <summary>
/// Where a scene object is: its place in the tree, its placement in the plane (y up) and its rectangle. Objects outside
/// the UI simply have a rectangle of no size. Depth (z) adds up from parent to child and is neither scaled nor turned.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private float _localZ;
    private Matrix3x2 _localToWorld;
    private float _worldZ;

    // Whenever this is set, it is set on every descendant too.
    private bool _isWorldStale = true;

    internal Transform()
    {
    }

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _localZ);
        set
        {
            var anchoredPosition = value.ToVector2() - AnchorPoint;
            if (anchoredPosition != _anchoredPosition || value.Z != _localZ)
            {
                _anchoredPosition = anchoredPosition;
                _localZ = value.Z;
                InvalidatePlacement();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    /// <summary>The pivot's position in the world.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _worldZ);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>Degrees in the world, anticlockwise.</summary>
    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of this scale and those above it.</summary>
    public Vector3 WorldScale => _localScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(_localScale.X, _localScale.Y);
            if (_localRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
            }

            matrix.Translation = AnchorPoint + _anchoredPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isWorldStale)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _worldZ = _localZ + (Parent?._worldZ ?? 0);
                _isWorldStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>From the world to this object's space. With a scale of 0, every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Taking the translation off first keeps the precision of objects far from the world's origin.
        var matrix = LocalToWorld;
        var offset = world.ToVector2() - matrix.Translation;
        var local = Matrix3x2.Invert(matrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : default;
        return new Vector3(local, world.Z - _worldZ);
    }

    /// <summary>Moves the pivot to the parent's and clears rotation and scale.</summary>
    public void ResetLocalPlacement()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = 0;
        LocalScale = Vector3.One;
    }

    internal void CopyPlacementFrom(Transform original)
    {
        _localScale = original._localScale;
        _localRotation = original._localRotation;
        _localZ = original._localZ;
        _anchoredPosition = original._anchoredPosition;
        _anchorMin = original._anchorMin;
        _anchorMax = original._anchorMax;
        _pivot = original._pivot;
        _sizeDelta = original._sizeDelta;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePlacement();
        }
    }

    private void InvalidateWorld()
    {
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in Children)
        {
            child.InvalidateWorld();
        }
    }
}
