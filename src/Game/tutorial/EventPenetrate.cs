namespace Leasehold.Game.Guide;

/// <summary>Makes its image catch every touch except those inside the target's rectangle.</summary>
public sealed class EventPenetrate : Component, IHitFilter
{
    public Image? Target;

    public bool Accepts(Vector2 screenPoint) => Target?.Node.Contains(Screen.ToInterface(screenPoint)) != true;
}
