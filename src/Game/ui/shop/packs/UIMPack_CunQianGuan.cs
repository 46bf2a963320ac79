/*
 * Shows the piggy bank's stored gems, level and level awards, and handles its purchase. OnSetData
 * collects the award rows already placed under tf_itemParent, then Refresh draws rows and window
 * together. OnClickBuy passes the level and stored amount to the store, whose callback empties the
 * bank, raises the level if there is a next one, and pays the gems. The rows read the same piggy
 * bank record and call Refresh after a claim.
 */
namespace Leasehold.Game;

/// <summary>The piggy bank: gems stored by furnishing, paid out by a purchase that also raises its level.</summary>
public sealed class UIMPack_CunQianGuan : UIBase
{
    public const float BarWidth = 500;

    public readonly List<UIMPack_CunQianGuanItem> _CunQianGuanItemList = [];
    public MyText tx_topGemNum = null!, tx_title = null!, tx_zhuGemNum = null!, tx_LvTxt = null!, tx_ListTitle = null!;
    public MyText tx_progressGem = null!, tx_progressGem2 = null!, tx_LvBuy = null!, tx_LvBuy2 = null!;
    public MyText tx_nextTxt = null!, tx_nextLvTxt = null!;

    /// <summary>The capacity's caption, and its figure now and at the next level.</summary>
    public MyText tx_cunChuTxt = null!, tx_cunChuNum1Txt = null!, tx_cunChuNum2Txt = null!;
    public Node tf_progressGem = null!, obj_cunChuJianTou = null!, tf_itemParent = null!, obj_buy = null!, obj_cantBuy = null!;
    public Image im_progressGem = null!;

    CunQianGuanBean _cunQianGuanBean = null!;

    /// <summary>
    /// Looked up afresh on each read, so it follows the level as soon as SetAddLv has run.
    /// </summary>
    CunQianGuanData _currentCunQianGuanData => OfficeData.Instance.GetCunQianGuanData(_cunQianGuanBean.currentLv);

    /// <summary>
    /// Levels count from 0 and the maximum is exclusive: with a maximum of 5, level 4 is the last
    /// and has no next.
    /// </summary>
    CunQianGuanData? _nextCunQianGuanData =>
        _cunQianGuanBean.currentLv + 1 < OfficeData.Instance.GetCunQianGuanDataLvMax()
            ? OfficeData.Instance.GetCunQianGuanData(_cunQianGuanBean.currentLv + 1)
            : null;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _cunQianGuanBean = GameBean.Instance.iCunQianGuanBean;
        GameLog.Verbose($"存钱罐当前等级{_cunQianGuanBean.currentLv}");
        _CunQianGuanItemList.AddRange(tf_itemParent.Children.Select(row => row.Require<UIMPack_CunQianGuanItem>()));
        Refresh();
    }

    public void UpdateView()
    {
        var (level, next, stored) = (_currentCunQianGuanData, _nextCunQianGuanData, _cunQianGuanBean.currentMoney);
        tx_topGemNum.Text = $"{GameBeanRes.Instance.GetGem()}";
        tx_zhuGemNum.Text = $"{stored}";
        tx_LvTxt.SetT(text => text.Text = LanguageMgr.Format("k_level", level.Lv + 1));
        im_progressGem.FillAmount = (float)stored / level.GemMax;
        tx_progressGem.Text = $"{level.Gem}";
        tx_cunChuNum1Txt.Text = tx_progressGem2.Text = $"{level.GemMax}";
        // Places the minimum's marker on a bar centred on 0. With Gem 300 and GemMax 500 the
        // result is (0.6 - 0.5) * 500, or 50 right of the centre.
        tf_progressGem.LocalPosition = tf_progressGem.LocalPosition with { X = ((float)level.Gem / level.GemMax - 0.5f) * BarWidth };
        // Gem is the least that must be stored before the bank can be bought; GemMax is what fills
        // the bar.
        obj_buy.SetActive(stored >= level.Gem);
        obj_cantBuy.SetActive(stored < level.Gem);
        tx_LvBuy.Text = tx_LvBuy2.Text = $"${level.Price}";
        // The next level is Lv + 1 counted from 0, hence Lv + 2 as shown to the player.
        tx_nextLvTxt.Text = next is null ? LanguageMgr.GetText("k_lv_max") : LanguageMgr.Format("k_level", level.Lv + 2);
        tx_cunChuNum2Txt.Text = $"{next?.GemMax}";
        tx_cunChuNum2Txt.Node.SetActive(next is not null);
        obj_cunChuJianTou.SetActive(next is not null);
    }

    public void UpDateAwardList()
    {
        // A row's position under its parent decides which award it shows.
        foreach (var (index, row) in _CunQianGuanItemList.Index())
            row.SetData(index, this);
    }

    /// <summary>Redraws the window and its awards, if it is still open.</summary>
    public void Refresh()
    {
        // Also serves as the callback of gem payouts, which may finish after the window has
        // closed.
        if (!IsAlive)
            return;
        UpDateAwardList();
        UpdateView();
    }

    public void OnClickBuy()
    {
        GameLog.Verbose("OnClickBuy");
        SDK.Instance.OnBuyCunQianGuan(_cunQianGuanBean.currentLv, _cunQianGuanBean.currentMoney, OnBuyCallBack);
    }

    public void OnBuyCallBack(string productId)
    {
        // Read before the reset, which would otherwise leave nothing to pay out.
        var gems = _cunQianGuanBean.currentMoney;
        _cunQianGuanBean.ResetMoney();
        // At the last level the bank is emptied and paid as usual, but the level stays.
        if (_nextCunQianGuanData is not null)
            _cunQianGuanBean.SetAddLv();
        Refresh();
        GameLog.Verbose($"钻石飞{gems}");
        Payout.Gems(gems, Refresh);
    }
}
