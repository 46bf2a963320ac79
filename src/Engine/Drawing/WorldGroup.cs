namespace Leasehold.Engine;

/// <summary>
/// Something seen through the camera. Within a layer, what is higher up the screen is further away. Widgets work here
/// too, on a node scaled down to world units, but never catch the pointer.
/// </summary>
public sealed class WorldGroup(WorldLayer layer = WorldLayer.Standing) : DrawGroup
{
    static readonly List<WorldGroup> Shown = [];
    static long _nextSerial;

    (WorldLayer Layer, float Nearness, long Serial) _place;
    bool _isListed;

    public WorldLayer Layer { get; set; } = layer;

    /// <summary>Added to the node's y for sorting: a positive bias sends it back.</summary>
    public float Bias { get; set; }

    internal static List<WorldGroup> BackToFront()
    {
        foreach (var group in Shown)
            group._isListed = group.IsRunning;
        Shown.RemoveAll(static group => !group._isListed);
        // The order barely changes between frames, which is the best case of an insertion sort.
        for (var i = 0; i < Shown.Count; i++)
        {
            var group = Shown[i];
            group._place = (group.Layer, Nearness(group.Node.Position, group.Bias), group._place.Serial);
            var j = i;
            for (; j > 0 && group.IsBehind(Shown[j - 1]); j--)
                Shown[j] = Shown[j - 1];
            Shown[j] = group;
        }
        return Shown;
    }

    /// <summary>Within a layer, what has more of it is drawn later.</summary>
    public static float Nearness(Vector2 position, float bias) => -(position.Y + bias);

    protected internal override void OnCreate() => _place.Serial = _nextSerial++;

    protected internal override void OnEnable()
    {
        if (!_isListed)
            Shown.Add(this);
        _isListed = true;
    }

    protected internal override void OnDestroy() => Shown.Remove(this);

    bool IsBehind(WorldGroup other) =>
        _place.Layer != other._place.Layer ? _place.Layer < other._place.Layer
        : _place.Nearness != other._place.Nearness ? _place.Nearness < other._place.Nearness
        : _place.Serial < other._place.Serial;
}
