namespace Leasehold.Game;

/// <summary>One prize in the list of the wheel's odds.</summary>
public sealed class UIFM_AwheelGLInfoItem : Component
{
    public Image im_Icon = null!;
    public MyText tx_name = null!, tx_num = null!;

    public void Show(AwheelData prize)
    {
        im_Icon.Sprite = Sprites.Get(prize.iconName);
        tx_name.Text = (WheelPrizeKind)prize.rewardType is WheelPrizeKind.Money or WheelPrizeKind.Experience
            ? LanguageMgr.Format(prize.keyName, prize.rewardNum)
            : LanguageMgr.GetText(prize.keyName) + prize.rewardNum;
        tx_num.Text = $"{prize.odds:0.00}%";
    }
}
