namespace Leasehold.Game;

/// <summary>Makes a row as wide as its parent, less a margin.</summary>
public sealed class SetSizeFromParent : Component
{
    const float Margin = 10.5f;

    protected override void OnEnable() => Node.Size = Node.Size with { X = Node.Parent!.Size.X - Margin };
}
