namespace Leasehold.Game;

/// <summary>A line of a box's contents.</summary>
public sealed class UIFM_ShopZSBoxInfoItem : Component
{
    /// <summary>One child for each kind of award, each with one child for each star type.</summary>
    /// <summary>One group of looks for each kind of content, each with one look for each star type.</summary>
    [Looks(typeof(Node), typeof(Node))]
    public Node tf_IconG = null!;

    public Node obj_info = null!;
    public MyText tx_num = null!;

    int[] cardData = [];
    UIFM_Shop uifmShop = null!;

    int StarType => cardData[1];

    public void SetData(int[] row, UIFM_Shop shop)
    {
        (cardData, uifmShop) = (row, shop);
        var (kind, count) = (row[0], row[2]);
        tf_IconG.Children[kind].Children[StarType].SetActive(true);
        tx_num.Text = $"{count}";
        obj_info.SetActive(kind == BoxAward.Cards);
    }

    public void OnClickInfo() => uifmShop.OnClickCardInfo(StarType);
}
