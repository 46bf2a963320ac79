namespace Leasehold.Engine;

/// <summary>
/// A circle that reports bodies coming and going. One that is hidden or destroyed inside it counts as leaving.
/// </summary>
public sealed class TriggerArea : Component
{
    readonly List<TriggerBody> _inside = [];

    public event Action<TriggerBody>? Entered;

    public event Action<TriggerBody>? Exited;

    public float Radius { get; set; } = 1;

    /// <summary>The only tag that is noticed, or null for every body.</summary>
    public string? Tag { get; set; }

    protected internal override void OnFrame()
    {
        var centre = Node.Position;
        for (var i = _inside.Count - 1; i >= 0 && i < _inside.Count; i--)
            if (!_inside[i].IsRunning || !Covers(centre, _inside[i]))
                Release(i);

        for (var i = 0; i < TriggerBody.Present.Count && IsRunning; i++)
        {
            var body = TriggerBody.Present[i];
            if (!Covers(centre, body) || (Tag is not null && Tag != body.Tag) || _inside.Contains(body))
                continue;
            _inside.Add(body);
            Entered?.Invoke(body);
        }
    }

    /// <summary>Whoever is still inside enters afresh when the area is back.</summary>
    protected internal override void OnDisable() => _inside.Clear();

    bool Covers(Vector2 centre, TriggerBody body) =>
        Vector2.DistanceSquared(centre, body.Node.Position) <= Radius * Radius;

    void Release(int index)
    {
        var body = _inside[index];
        _inside.RemoveAt(index);
        Exited?.Invoke(body);
    }
}
