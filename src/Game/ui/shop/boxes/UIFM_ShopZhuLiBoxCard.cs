namespace Leasehold.Game;

/// <summary>The award that has just come out of the box.</summary>
public sealed class UIFM_ShopZhuLiBoxCard : BoxAwardCard
{
    public Image im_iconK = null!, im_diBanK = null!;
    public MyText tx_num = null!;

    public void SetData(BoxAward award)
    {
        ShowPicture(award);
        (im_iconK.Sprite, im_diBanK.Sprite) = (Frame(CardFrame, award), Frame(NameFrame, award));
        tx_num.Text = $"X{award.Count}";
    }
}
