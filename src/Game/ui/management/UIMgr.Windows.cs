/*
 * Opens the phone, shop, mission, offer and naming windows, mostly with a single call to the
 * router's generic Open. What a window needs before its data goes in through the prepare step, and
 * callbacks are assigned on the view that Open returns. The world map differs in that its template
 * is looked up by path and the view is moved behind its siblings. The offline reward bypasses Open
 * altogether: an event brings a new absence, one overload screens it, and the other creates the
 * view and keeps it in current_UimPackOffLine.
 */
namespace Leasehold.Game;

// The windows that belong to no room.
public sealed partial class UIMgr
{
    /// <summary>
    /// The rehearsals look the map up by this path as well, since its template is not among the
    /// router's fields.
    /// </summary>
    public const string BigMapPath = "Prefabs/UI/UIMBigMap";

    public Template<UIMPhoneMenu> IiUimPhoneMenu = null!;
    public Template<UIMPhoneMoneyInfo> IiUimPhoneMoneyInfo = null!;
    public Template<UIMCompanyInfoView> IUimCompanyInfoView = null!;
    public Template<UIMRichManView> IUimRichManView = null!;
    public Template<UIMMoonChangeView> IUimMoonChangeViewView = null!;
    public Template<UIMHuiYiView> IUimHuiYiView = null!;
    public Template<UIM_Mission> IUimMissionView = null!;
    public Template<UIM_MissionDoubleAward> IUimMissionDoubleAwardView = null!;
    public Template<UIMPhoneCompanyView> IUimPhoneCompanyView = null!;
    public Template<UIFM_Shop> IUifmShopView = null!;
    public Template<UIM_Awheel> IUimAwheelView = null!;
    public Template<UIFM_AwheelGLInfo> IUimAwheelGLInfo = null!;
    public Template<UIMPack_offLine> UimPackOffLine = null!;
    /// <summary>
    /// Still holds the view after the reward has closed, so test IsAlive and not just for null.
    /// </summary>
    public UIMPack_offLine? current_UimPackOffLine;
    /// <summary>
    /// The length of the last absence that was let through. The reward window does not get its time
    /// from here but from GameBean.
    /// </summary>
    public long current_OffLineTime;
    public Template<UIMPack_CunQianGuan> UimPackCunQianGuan = null!;
    public Template<UIMPack_noAds> UimPackNoAds = null!;
    public Template<UIMShopPackBuySuccess> UimShopPackBuySuccess = null!;
    public Template<UIM_MoneyFullView> UimPackMoneyFullView = null!;
    public Template<UIMChangeSex> UimChangeSex = null!;
    public Template<UIMChangeName> UimChangeName = null!;
    public Template<UIMChangeGSName> UimChangeGsName = null!;
    public Template<UIM_Exit> UimExit = null!;

    /// <summary>Opens a dialog for a tutorial. No dialog reads the data.</summary>
    public void OnOpenUIName(UiName uiName, object? uiData)
    {
        // A name without a case opens nothing and raises no error, and the tutorial step that
        // asked for it still ends.
        switch (uiName)
        {
            case UiName.NAME_ChangeSex:
                OnOpenChangeSex();
                break;
            case UiName.NAME_ChangeName:
                OnOpenChangeName();
                break;
            case UiName.NAME_ChangeCompanyName:
                OnOpenChangeCompanyName();
                break;
        }
    }

    public void OnOpenChangeSex() => Open(UimChangeSex);

    public void OnOpenChangeName() => Open(UimChangeName);

    public void OnOpenChangeCompanyName() => Open(UimChangeGsName);

    public void OnOpenPhoneMenu() => Open(IiUimPhoneMenu);

    public void OnOpenPhoneMoneyMenu() => Open(IiUimPhoneMoneyInfo);

    /// <summary>
    /// The three values are set before OnSetData, which receives null as its data.
    /// </summary>
    public void OnOpenCompanyInfoView(CompanyNew companyData, CompanyBeanLv companyBeanLv, bool isUnLock) =>
        Open(IUimCompanyInfoView, prepare: view => view.SetCompany(companyData, companyBeanLv, isUnLock));

    public void OnOpenPhoneCompanyBooks() => OpenOverBottomButtons(IUimPhoneCompanyView);

    public void OnOpenRichManView() => Open(IUimRichManView);

    /// <summary>Opens the meeting offer.</summary>
    public void OnOpenHuiYiView() => Open(IUimHuiYiView);

    /// <summary>Opens the offer to skip the night.</summary>
    public void OnOpenMoonChangeView() => Open(IUimMoonChangeViewView);

    public void OnOpenBigMap()
    {
        var template = (Template<UIBigMap>)Templates.Find(BigMapPath)!;
        // Index 0 puts the map behind the other views of the mid layer, including those opened
        // before it.
        Open(template, closed: () => UIEventMgr.TriggerEvent(UIEventType.更新ui按钮)).Node.SiblingIndex = 0;
        // Nothing here shows the pack buttons again: closing the map raises 更新ui按钮, and its
        // listeners have to do so.
        _UIMainMenu.obj_rightPackLayout.SetActive(false);
    }

    public void OnOpenMission() => Open(IUimMissionView);

    /// <summary>
    /// The callback is assigned once the view is already open, so the view may read it on a click
    /// but not while it takes its data.
    /// </summary>
    public void OnOpenMissionDoubleAwardView(MainTaskNew mainTaskNew, Action<bool>? successCallBack) =>
        Open(IUimMissionDoubleAwardView, mainTaskNew)._successCallBack = successCallBack;

    public void OnOpenMoneyFullView(Action? successCallBack) => Open(UimPackMoneyFullView)._successCallBack = successCallBack;

    /// <summary>
    /// The index is one of the ShopSection constants, for example 3 for Gems. The source is set
    /// first, so that it is known by the time the shop receives the index.
    /// </summary>
    public void OnOpenShop(int index, EventShopSource source) => Open(IUifmShopView, index, view => view.eventShopSource = source);

    public void OnOpenAwheel() => Open(IUimAwheelView);

    /// <summary>Opens the wheel's odds.</summary>
    public void OnOpenAwheelGl() => Open(IUimAwheelGLInfo);

    /// <summary>Opens the piggy bank.</summary>
    public void OnOpenCunQianGuan() => Open(UimPackCunQianGuan);

    public void OnOpenNoAds() => Open(UimPackNoAds);

    public void OnOpenShopPackSuccessView(int shopPackID) => Open(UimShopPackBuySuccess, shopPackID);

    public void OnOpenExitUI() => Open(UimExit);

    /// <summary>Offers the reward for an absence, which the clock has already added to the unclaimed seconds.</summary>
    public void OnOpenOffLine(object? obj)
    {
        var isGuiding = GuideM.instance.IsRunGuide();
        GameLog.Verbose($"离线界面准备弹出, 是否有教学:{isGuiding}");
        // The event is dropped here, not queued, and current_OffLineTime keeps its old value. A
        // later opening still has a time to show, since it asks GameBean.
        if (isGuiding || current_UimPackOffLine is { IsAlive: true })
            return;
        // The event has to carry a boxed long; null or a boxed int would throw at this cast.
        current_OffLineTime = (long)obj!;
        OnOpenOffLine();
    }

    /// <summary>The offline reward is shown as made and never listed, so the back key leaves it alone.</summary>
    public void OnOpenOffLine()
    {
        // The living window is checked again because this overload can also be called without the
        // event. Until Guide1 is finished nothing is shown, though the event's time has been
        // stored by then.
        if (current_UimPackOffLine is { IsAlive: true } || !GuideM.instance.IsFinished(GuideType.Guide1))
            return;
        GameLog.Verbose("离线界面弹出");
        // The layer and the listener are the ones that Open would use, but OnOpen is not called,
        // so no closing callback is attached.
        current_UimPackOffLine = UimPackOffLine.Instantiate(_parentUIMid);
        current_UimPackOffLine.OnSetData(GameBean.Instance.GetOffLineTime(), this);
    }
}
