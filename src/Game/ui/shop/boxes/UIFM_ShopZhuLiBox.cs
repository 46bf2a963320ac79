/*
 * Plays back awards that were credited before it opened. SetData starts the drop animation, whose
 * end enables the button. A tap then locks the button and plays an opening, and the rig's card
 * signal reveals the next award and unlocks it. Once no awards are left, a tap brings up the
 * summary. With 3 awards, the third tap plays the last opening and the fourth shows the summary.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>The opening of an assistant box: one award for each tap, then all of them together. It credits nothing.</summary>
public sealed class UIFM_ShopZhuLiBox : ShopOverlay
{
    const string Drop = "luo", LidOpened = "kai", CardChanged = "huanka";

    public string[] boxSkin = [];
    public Rig figure_Box = null!;
    public ZhuLiBoxAnimName boxAnim = null!;
    public MyButton btn_BoxOpen = null!;
    public Node obj_AwardShow = null!, BoxCardMoreParent = null!;
    public MyText txt_AwardNum = null!;
    public UIFM_ShopZhuLiBoxCard UifmShopZhuLiBoxCard = null!;
    public Template<UIFM_ShopZhuLiBoxCardMore> pre_ShopZhuLiBoxCardMore = null!;

    /// <summary>
    /// The first list feeds the taps one entry at a time; the second is its summarised form, used
    /// for the final cards and the report.
    /// </summary>
    List<BoxAward> _listAward = [], endAward = [];
    int awardIndex;

    int AwardsLeft => _listAward.Count - awardIndex;

    public void SetData(List<BoxAward> awards, ZhuLiBoxDataNew box)
    {
        (_listAward, awardIndex, endAward) = (awards, 0, BoxAward.Summarise(awards));
        figure_Box.Skin = boxSkin[box.id];
        // The handlers are attached before the drop plays because its end shows the count and
        // enables the button.
        figure_Box.Signalled += OnSignal;
        figure_Box.Completed += OnAnimationEnd;
        txt_AwardNum.Text = $"{AwardsLeft}";
        figure_Box.Play(boxAnim.animDown).Queue(boxAnim.animClose, loop: true);
        Report();
    }

    public void OnClickBox()
    {
        UifmShopZhuLiBoxCard.Node.SetActive(false);
        if (AwardsLeft <= 0)
        {
            ShowSummary();
            return;
        }
        var isLast = AwardsLeft == 1;
        figure_Box.Play(isLast ? boxAnim.animOpen2 : boxAnim.animOpen1).Queue(isLast ? boxAnim.animOpened2 : boxAnim.animOpened1, loop: true);
        // Locked until the card signal, so that one tap advances awardIndex by one and cannot run
        // past the list.
        btn_BoxOpen.Interactable = false;
    }

    void OnAnimationEnd(string animation)
    {
        if (animation != Drop)
            return;
        txt_AwardNum.Node.SetActive(true);
        btn_BoxOpen.Interactable = true;
    }

    void OnSignal(string signal)
    {
        // The count disappears as the lid opens on the last award, before it could read 0.
        if (signal == LidOpened && AwardsLeft <= 1)
            txt_AwardNum.Node.SetActive(false);
        if (signal != CardChanged)
            return;
        btn_BoxOpen.Interactable = true;
        // The index moves on before the count is redrawn, so the figure excludes the card now
        // showing.
        UifmShopZhuLiBoxCard.SetData(_listAward[awardIndex++]);
        UifmShopZhuLiBoxCard.Node.SetActive(true);
        txt_AwardNum.Text = $"{AwardsLeft}";
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
    }

    void ShowSummary()
    {
        btn_BoxOpen.Node.SetActive(false);
        txt_AwardNum.Node.SetActive(false);
        obj_AwardShow.SetActive(true);
        foreach (var award in endAward)
            pre_ShopZhuLiBoxCardMore.Instantiate(BoxCardMoreParent).SetData(award);
    }

    void Report()
    {
        var player = GameBeanRes.Instance;
        foreach (var award in endAward)
        {
            // Awards without an assistant, such as keys, are not reported here.
            if (award.Assistant is not { } assistant)
                continue;
            OxaMgr.Event_assistant_get($"{award.Id}", assistant.SType == 0 ? EventAssistantType.cash : EventAssistantType.exp,
                GameBean.Instance.GetZhuLiBean(award.Id)?.ilv ?? 0, award.Count, player.GetZhuLiCardNum(award.Id), EventAssistantResType.chest);
        }
        var owned = player.GetZhuLiCardNum();
        // Counts the owned assistants with SType 0. The rest are found by subtraction: 12 owned
        // with 7 of these leaves 5 for the exp figure.
        var earners = player.GetAllZhuLiCardNum().Count(cards => OfficeData.Instance.GetZhuLiData(cards[0]).SType == 0);
        OxaMgr.Event_UserSet(UserSet.last_assistant, owned);
        OxaMgr.Event_UserSet(UserSet.last_exp_assistant, owned - earners);
        OxaMgr.Event_UserSet(UserSet.last_cash_assistant, earners);
    }
}
