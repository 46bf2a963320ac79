namespace Leasehold.Engine;

/// <summary>Makes a grid the one that every mover walks on, for as long as its object is active.</summary>
public sealed class WalkArea : Component
{
    public static WalkArea? Current { get; private set; }

    public WalkGrid Grid { get; set; } = null!;

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        // The next map may have been created before this one is destroyed.
        if (Current == this)
            Current = null;
    }
}
