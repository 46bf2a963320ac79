/*
 * Shows the award for one piggy bank level and lets it be claimed once. The window calls SetData
 * with the row's position, which selects the award and redraws the row. Claiming marks the award,
 * refreshes the whole window and then pays the gems.
 */
namespace Leasehold.Game;

/// <summary>An award for reaching a piggy bank level.</summary>
public sealed class UIMPack_CunQianGuanItem : Component
{
    const int GemAward = 1;

    public MyText tx_title = null!, tx_gemNum = null!;

    /// <summary>The claim button, and the label that stands in for it.</summary>
    public Node obj_lingQu = null!;

    /// <summary>The claimed plate, whose child is its label.</summary>
    [Looks(typeof(MyText))]
    public Node obj_yiLingQu = null!;

    MyButton btn_lingQu = null!;
    MyText tx_yiLingQu = null!;
    int _index;
    CunQianGuanAward _cunQianGuanAward = null!;
    UIMPack_CunQianGuan _cunQianGuan = null!;

    static CunQianGuanBean PiggyBank => GameBean.Instance.iCunQianGuanBean;

    /// <summary>
    /// Both levels count from 0, so an award with Lv 2 is titled 3 and opens when currentLv reaches
    /// 2.
    /// </summary>
    bool CanClaim => !PiggyBank.GetHasLingQu(_index) && PiggyBank.currentLv >= _cunQianGuanAward.Lv;

    public void SetData(int index, UIMPack_CunQianGuan window)
    {
        (_cunQianGuan, _index, _cunQianGuanAward) = (window, index, OfficeData.Instance.GetCunQianGuanAward(index));
        tx_yiLingQu = obj_yiLingQu.Children[0].Require<MyText>();
        btn_lingQu = obj_lingQu.Require<MyButton>();
        UpDateView();
    }

    public void UpDateView()
    {
        tx_title.Text = $"{_cunQianGuanAward.Lv + 1}";
        tx_gemNum.Text = $"{_cunQianGuanAward.awardNum}";
        btn_lingQu.Interactable = CanClaim;
        obj_lingQu.SetActive(CanClaim);
        // The plate also covers a level not yet reached, in which case its label reads as claim
        // instead of claimed.
        obj_yiLingQu.SetActive(!CanClaim);
        tx_yiLingQu.SetT(text => text.Text = LanguageMgr.GetText(PiggyBank.GetHasLingQu(_index) ? "k_claimed" : "k_claim"));
    }

    public void OnClickLingQu()
    {
        GameLog.Verbose("OnClickLingQu");
        if (_cunQianGuanAward.awardType != GemAward || !CanClaim)
            return;
        // Marked before the refresh and the payout, so the row redraws as claimed and another tap
        // fails CanClaim.
        PiggyBank.SetLingQu(_index);
        _cunQianGuan.Refresh();
        var gems = (int)_cunQianGuanAward.awardNum;
        Payout.Gems(gems, _cunQianGuan.Refresh);
        Payout.ReportGems(OxaGemType.存钱罐升级奖励, gems);
    }
}
