namespace Leasehold.Game;

/// <summary>The free gems, which can be claimed again a day after the last claim.</summary>
public sealed class UIFM_ShopDayGem : Component
{
    const int Gems = GameDefine.DAYGEM;
    const string NextClaimKey = "nextDayTime";

    public static DateTimeOffset nextTime;

    public MyText tx_info = null!, tx_info2 = null!, tx_gemNum = null!;

    /// <summary>The claimable look and the claimed look.</summary>
    public Node obj_lingQu = null!, obj_buKeLingQu = null!;

    /// <summary>Whether the gems can be claimed. It is set only as the shop opens and at a claim.</summary>
    public static bool isNewDay;

    public void UpdateView()
    {
        obj_lingQu.SetActive(isNewDay);
        obj_buKeLingQu.SetActive(!isNewDay);
        tx_gemNum.Text = $"{Gems}";
        if (!isNewDay)
            tx_info2.SetT(static text => text.Text = LanguageMgr.GetText("k_sp_julixiacilingqu") + Countdown.To(nextTime));
    }

    public void OnClick()
    {
        nextTime = StoredTime.Write(NextClaimKey, Clock.Now.Plus(TimeSpan.FromDays(1)));
        isNewDay = false;
        UpdateView();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        GameBeanRes.Instance.SetAddGem(Gems);

        // The claim is already stored, so the gems cannot wait for their flight to be saved.
        RoomAddRes.instance.SaveBothNow();
        UIMgr.instance.OnCreateEffectGemFly(Gems, Vector2.Zero, UIFM_Shop.Settle, UIMgr.instance._UIMainMenu.tf_gemIconPos.Position);
        UIEventMgr.TriggerEvent(UIEventType.红点更新);
        Payout.ReportGems(OxaGemType.商城免费领取10钻石, Gems);
    }

    protected override void OnCreate()
    {
        nextTime = StoredTime.Read(NextClaimKey) ?? Clock.Now;
        isNewDay = nextTime <= Clock.Now;
        TimeMgr.refreshTimeNoParam += UpdateView;
    }

    protected override void OnStart() => UpdateView();

    protected override void OnDestroy() => TimeMgr.refreshTimeNoParam -= UpdateView;
}
