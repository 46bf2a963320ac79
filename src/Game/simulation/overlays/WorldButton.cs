namespace Leasehold.Game;

/// <summary>A button in the world, shaped by its node's collider.</summary>
public sealed class WorldButton(Action onTap) : TapTarget
{
    protected override void OnTap() => onTap();
}
