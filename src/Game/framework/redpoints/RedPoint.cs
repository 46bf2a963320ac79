/*
 * Shows or hides a dot's node by two routes. An announcement on UIEventMgr reaches each dot that
 * has joined, and those of the announced type act on it; a TimeMgr event makes the shop, piggy
 * bank and wheel dots check their own condition. OnCreate joins both routes, and OnStart then
 * loads the stored times or announces a first state.
 */
namespace Leasehold.Game;

/// <summary>The notification dot of a button. Some kinds are told their state; others work it out.</summary>
public sealed class RedPoint : Component
{
    public RedPointType type;
    public Node obj_redPoint = null!;

    static GameBeanRes Resources => GameBeanRes.Instance;

    /// <summary>Whether there is a further vault level, and the reputation for it.</summary>
    public static bool IsVaultReady =>
        Resources.GetBaoXianKuLv() + 1 < OfficeData.Instance.GetVaultLvMax()
        && Resources.GetShengWang() >= OfficeData.Instance.GetVaultData(Resources.GetBaoXianKuLv() + 1).needPoint;

    /// <summary>
    /// Leaving out isShow hides the dot, except for the two kinds that SetRedPoint works out
    /// itself.
    /// </summary>
    public static void Announce(RedPointType type, bool isShow = false) =>
        UIEventMgr.TriggerEvent(UIEventType.红点更新, new RedPointData(type, isShow));

    public void SetRedPoint(object? payload)
    {
        if (payload is not RedPointData data || data.type != type)
            return;
        // The first two arms ignore the flag in the payload, so announcing them only asks for a
        // fresh check.
        obj_redPoint.SetActive(type switch
        {
            RedPointType.公司图鉴红点 => Resources.GetHasCompanyLvAward(),
            RedPointType.世界图标红点 => IsNextBuildingInReach(),
            _ => data.isShow,
        });
    }

    public void UpdateRedPoint()
    {
        // Null marks a kind that is not polled, whose node keeps the state its last announcement
        // gave. For a polled kind, this result replaces any announced one.
        bool? polled = type switch
        {
            RedPointType.商城图标红点 => UIFM_ShopDayGem.nextTime <= Clock.Now || (Resources.GetMapID() > 0 && UIFM_ShopZSBoxItem.IsFreeBoxReady),
            RedPointType.存钱罐红点 => IsPiggyBankRipe(),
            RedPointType.大转盘红点 => UIM_Awheel.dt_awheelADtime <= Clock.Now,
            _ => null,
        };
        if (polled is { } isShow)
            obj_redPoint.SetActive(isShow);
    }

    protected override void OnCreate()
    {
        UIEventMgr.AddListener(UIEventType.红点更新, SetRedPoint);
        TimeMgr.refreshTimeNoParam += UpdateRedPoint;
    }

    /// <summary>
    /// Both sources are static and would otherwise keep calling a destroyed dot.
    /// </summary>
    protected override void OnDestroy()
    {
        UIEventMgr.RemoveListener(UIEventType.红点更新, SetRedPoint);
        TimeMgr.refreshTimeNoParam -= UpdateRedPoint;
    }

    protected override void OnStart()
    {
        // An announcement made here also reaches this dot, because OnCreate has already joined the
        // bus. The wheel and shop cases only load times for UpdateRedPoint to compare.
        switch (type)
        {
            case RedPointType.任务红点:
                Announce(type, GameBean.Instance.GetMissionTaskHasReceive());
                break;
            case RedPointType.大转盘红点:
                UIM_Awheel.dt_awheelADtime = StoredTime.ReadOrStart(UIM_Awheel.AdvertTimeKey);
                break;
            case RedPointType.手机图标红点:
                Announce(type, IsVaultReady);
                break;
            case RedPointType.商城图标红点:
                UIFM_ShopDayGem.nextTime = StoredTime.ReadOrStart("nextDayTime");
                UIFM_ShopZSBoxItem.nextTime = StoredTime.ReadOrStart("ZLADBoxNextTime");
                break;
            case RedPointType.世界图标红点 or RedPointType.公司图鉴红点:
                Announce(type);
                break;
        }
    }

    static bool IsPiggyBankRipe()
    {
        var piggyBank = GameBean.Instance.iCunQianGuanBean;
        return piggyBank.currentMoney >= OfficeData.Instance.GetCunQianGuanData(piggyBank.currentLv).Gem;
    }

    static bool IsNextBuildingInReach()
    {
        const int lastBuilding = 2;
        var building = Resources.GetMapID();
        // With building 0 and a highest map of 1, the first test is enough. At building 2 only
        // that test can pass, and no unlock data is requested for a building 3.
        return building < Resources.GetMapLevexMax()
            || (building < lastBuilding && Resources.GetShengWang() >= OfficeData.Instance.GetMapUnlock(building + 1).shengWang);
    }
}
