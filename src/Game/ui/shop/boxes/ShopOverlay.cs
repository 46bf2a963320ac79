namespace Leasehold.Game;

/// <summary>Something shown over the shop as its child, which goes when it is closed or with the shop.</summary>
public abstract class ShopOverlay : Component
{
    public void OnClose() => Node.Destroy();
}
