namespace Leasehold.Engine;

/// <summary>Decides, for the graphic on its node, whether a touch at a screen point counts.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
