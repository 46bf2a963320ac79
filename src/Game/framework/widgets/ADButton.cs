namespace Leasehold.Game;

/// <summary>
/// Shows a button's free look (child 0) to owners of the no-ads pack, and its advert look (child 1) to others.
/// </summary>
[Looks(typeof(Node), typeof(Node))]
public sealed class ADButton : Component
{
    protected override void OnStart()
    {
        var noAds = GameBeanRes.Instance.GetIsNoAD();
        Node.Children[0].SetActive(noAds == 1);
        Node.Children[1].SetActive(noAds == 0);
    }
}
