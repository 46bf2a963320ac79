/*
 * Draws a summary card for an award of either kind. SetData sets the picture, frames and amount,
 * switches on the key group or the assistant group, then fills in the key name or calls
 * ShowAssistant. It reads the player's level and card count as they stand, and these already
 * include the cards from this box.
 */
namespace Leasehold.Game;

/// <summary>A card of the summary: keys, or an assistant with their bonus and the way to their next level.</summary>
public sealed class UIFM_ShopZhuLiBoxCardMore : BoxAwardCard
{
    public Image im_DiBanK = null!, im_NameK = null!, im_LvK = null!, im_ZhuLiProgress = null!, im_ZhuLiSpHead = null!;
    public Node obj_groupSp = null!, obj_groupKey = null!;

    /// <summary>The bonus layouts, whose second child is the value.</summary>
    [Looks(typeof(Image), typeof(MyText))]
    public Node obj_resMoneyLayout = null!, obj_resExpLayout = null!;
    public MyText tx_awardNum = null!, tx_lv = null!, tx_ZhuLiName = null!, tx_ZhuLiProgress = null!, tx_keyName = null!;

    public void SetData(BoxAward award)
    {
        ShowPicture(award);
        im_DiBanK.Sprite = Frame(CardFrame, award);
        im_NameK.Sprite = Frame(NameFrame, award);
        im_LvK.Sprite = Frame(LevelFrame, award);
        tx_awardNum.Text = $"X{award.Count}";
        obj_groupSp.SetActive(award.Kind == BoxAward.Cards);
        obj_groupKey.SetActive(award.Kind == BoxAward.Keys);
        if (award.Assistant is { } assistant)
            ShowAssistant(assistant);
        else
            tx_keyName.Text = LanguageMgr.GetText(award.Id == 0 ? "k_sp_putongyaoshi" : "k_sp_gaojiyaoshi");
    }

    void ShowAssistant(ZhuLiData assistant)
    {
        // Levels are stored from 0 and shown from 1, so an assistant without a record reads lv.1.
        var level = GameBean.Instance.GetZhuLiBean(assistant.id)?.ilv ?? 0;
        var cards = GameBeanRes.Instance.GetZhuLiCardNum(assistant.id);
        var row = OfficeData.Instance.GetZhuLiSLvData(assistant.SLv, level);
        var raisesIncome = assistant.SType == 0;
        // SType picks both the layout and the matching bonus column, so the value is written to
        // the layout that is shown.
        var (layout, bonus) = raisesIncome ? (obj_resMoneyLayout, row.addmoney) : (obj_resExpLayout, row.addGem);

        obj_resMoneyLayout.SetActive(raisesIncome);
        obj_resExpLayout.SetActive(!raisesIncome);
        layout.Children[1].Require<MyText>().Text = $"x{bonus}";
        im_ZhuLiSpHead.Sprite = sp_atlas(assistant.spIconName);
        tx_lv.Text = $"lv.{level + 1}";
        tx_ZhuLiName.Text = LanguageMgr.GetText(assistant.keyName);
        tx_ZhuLiProgress.Text = $"{cards}/{row.lvupNeed}";
        // The cast keeps the fraction: 3 of 10 cards gives 0.3, where integer division would give
        // 0.
        im_ZhuLiProgress.FillAmount = (float)cards / row.lvupNeed;
    }
}
