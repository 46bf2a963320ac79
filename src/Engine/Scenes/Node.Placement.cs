namespace Leasehold.Engine;

// Where a node is. Every node is a rectangle anchored in its parent's; a world object is simply one of size zero.
public sealed partial class Node
{
    public static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _scale = Vector2.One;
    Vector2 _anchoredPosition, _sizeDelta, _size;
    float _rotation;
    Matrix3x2 _toWorld;
    bool _isPlacementStale = true;

    /// <summary>The lower left corner of the part of the parent that the node hangs on, from 0 to 1.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    /// <summary>The point of its own rectangle that the node's position names, from 0 to 1.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    public Vector2 Size { get => _size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-_pivot * _size, _size);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Move(ref _anchoredPosition, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Scale
    {
        get => _scale;
        set
        {
            if (Vector2.Abs(value) != Vector2.Abs(_scale))
                ScaledInFrame = Clock.Frame;
            Move(ref _scale, value);
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            Invalidate();
        }
    }

    /// <summary>
    /// The world position. For the interface the screen is about ten units high, with 0 at its centre.
    /// </summary>
    public Vector2 Position { get => ToWorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>In a stack, this node's share of the space that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps the node on its own anchors when its parent lays its children out.</summary>
    public bool IgnoresLayout { get; set; }

    public Matrix3x2 ToWorldMatrix
    {
        get
        {
            if (!_isPlacementStale)
                return _toWorld;
            var local = Matrix3x2.CreateScale(_scale);
            if (_rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation));
            local.Translation = LocalPosition;
            _isPlacementStale = false;
            return _toWorld = Parent is null ? local : local * Parent.ToWorldMatrix;
        }
    }

    internal long ScaledInFrame { get; private set; } = -1;

    Vector2 AnchorSpan => Parent is null ? default : (_anchorMax - _anchorMin) * Parent._size;

    Vector2 AnchorPoint =>
        Parent is null ? default : (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot) * Parent._size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ToWorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) => ToWorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(world));

    /// <summary>
    /// The upright world rectangle round the node's own and everything drawn under it, such as an icon that sticks out
    /// of its button, as far as a clip lets it be seen. What is switched off, faded out or drawn in a group of its own
    /// does not count.
    /// </summary>
    public Rect ShownRect()
    {
        var shown = Rect.Transformed(ToWorldMatrix);
        if (Clip is null)
            AddChildrenShown(ref shown);
        return shown;
    }

    void AddChildrenShown(ref Rect shown)
    {
        foreach (var child in ChildList)
        {
            if (!child.CountsAsShown)
                continue;
            if (child.HasShownArea)
                shown = shown.Union(child.Rect.Transformed(child.ToWorldMatrix));
            if (child.Clip is null)
                child.AddChildrenShown(ref shown);
        }
    }

    /// <summary>
    /// How far from a world point the farthest part of what <see cref="ShownRect"/> takes in reaches, less the corners
    /// that a rounded plate leaves out: the least radius of a circle round that point that holds all of it.
    /// </summary>
    public float ShownReach(Vector2 from)
    {
        var reach = Reach(from);
        if (Clip is null)
            AddChildrenReach(from, ref reach);
        return reach;
    }

    void AddChildrenReach(Vector2 from, ref float reach)
    {
        foreach (var child in ChildList)
        {
            if (!child.CountsAsShown)
                continue;
            if (child.HasShownArea)
                reach = Math.Max(reach, child.Reach(from));
            if (child.Clip is null)
                child.AddChildrenReach(from, ref reach);
        }
    }

    /// <summary>Whether the node is taken in by <see cref="ShownRect"/> at all: on, not faded out, not in a group of its own.</summary>
    bool CountsAsShown => ActiveSelf && DrawGroup is null && AlphaGroup is not { Alpha: <= 0 };

    /// <summary>Whether the node's own rectangle is drawn, by a graphic or as a clip.</summary>
    bool HasShownArea => (Graphic is not null || Clip is not null) && _size is { X: > 0, Y: > 0 };

    float Reach(Vector2 from)
    {
        var rect = Rect.Transformed(ToWorldMatrix);
        var corner = Graphic is Image { Sprite: null } plain && _size.X > 0
            ? Math.Min(plain.CornerRadius * rect.Width / _size.X, Math.Min(rect.Width, rect.Height) / 2)
            : 0;
        var inner = rect.Inflated(-corner);
        return Vector2.Max(Vector2.Abs(from - inner.Min), Vector2.Abs(from - inner.Max)).Length() + corner;
    }

    /// <summary>Has the layouts on this node run again before the frame is drawn.</summary>
    public void MarkLayout()
    {
        foreach (var component in ComponentList)
            (component as Layout)?.MarkStale();
    }

    void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (_isPlacementStale)
            return;
        _isPlacementStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        // Sizes pass through sums and differences; a rounding error must not keep the layouts running.
        if (Vector2.DistanceSquared(field, value) < 1e-6f)
            return;
        field = value;
        Reshape();
    }

    void Reshape()
    {
        Invalidate();
        MarkLayout();
        Parent?.MarkLayout();
        var size = AnchorSpan + _sizeDelta;
        if (size == _size)
            return;
        _size = size;
        foreach (var child in ChildList)
        {
            if (child._anchorMin != child._anchorMax)
                child.Reshape();
        }
    }
}
