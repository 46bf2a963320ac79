namespace Leasehold.Content;

/// <summary>
/// Fades a bubble or a float in, and out again while an older one of its kind is close by, so that a queue or a crowd
/// shows a few readable ones instead of a wall of them.
/// </summary>
sealed class CrowdFade(string kind) : Component
{
    const float Spacing = 1.5f;
    const float FadeSeconds = 0.2f;

    /// <summary>Oldest first.</summary>
    static readonly List<CrowdFade> Open = [];

    readonly string _kind = kind;
    AlphaGroup _group = null!;
    Vector2 _position;
    bool _hasRoom;

    protected override void OnCreate() => _group = GetOrAttach<AlphaGroup>();

    protected override void OnEnable()
    {
        (_group.Alpha, _hasRoom) = (0, false);
        Open.Add(this);
    }

    protected override void OnDisable() => Open.Remove(this);

    protected override void OnLateFrame()
    {
        _position = Node.Position;
        _hasRoom = !IsCrowded();
        _group.Alpha = Math.Clamp(_group.Alpha + (_hasRoom ? 1 : -1) * Clock.Delta / FadeSeconds, 0, 1);
    }

    bool IsCrowded()
    {
        foreach (var older in Open)
        {
            if (older == this)
                break;
            if (older._hasRoom && older._kind == _kind && Vector2.Distance(older._position, _position) < Spacing)
                return true;
        }
        return false;
    }
}
