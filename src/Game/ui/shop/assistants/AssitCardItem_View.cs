/*
 * Draws one assistant in the catalogue for the office from which it was opened. OnOpen stores the
 * office and the id, and UpdateView then looks the record up afresh, so it can be called again
 * after a change. A click on an owned assistant opens AssitLevelUp_View with the same office and
 * id.
 */
namespace Leasehold.Game;

/// <summary>One assistant's card in the catalogue; a silhouette until the assistant is owned.</summary>
public sealed class AssitCardItem_View : AssistantView<AssitCardItem>, IAssitCardItemInterface
{
    int _zhuliId = -1;
    RoomBase? _roomBase;
    Color _defaultIconColor;

    /// <summary>
    /// A record with a negative id counts as not owned, just as a missing one does.
    /// </summary>
    RoleBean? Owned => GameBean.Instance.GetZhuLiBean(_zhuliId) is { iId: >= 0 } record ? record : null;

    /// <summary>
    /// Taken before UpdateView can blacken the icon, since this colour is what an owned assistant
    /// gets back.
    /// </summary>
    public override void OnInit(params object?[] args) => _defaultIconColor = UI.icon.Color;

    public override void OnOpen(params object?[] args)
    {
        if (args is not [var office, int id, ..])
            return;
        (_roomBase, _zhuliId) = (office as RoomBase, id);
        // Without an office or an assistant in it the left side is null, which equals no id, so
        // the mark stays off.
        UI.select.SetActive(_roomBase?.iRoomBean.iRoleBean_ZhuLi?.iId == id);
        UpdateView();
    }

    public void UpdateView()
    {
        // An assistant not yet owned is drawn with the data of level 0.
        var assistant = new AssistantDisplay(OfficeData.Instance.GetZhuLiData(_zhuliId), Owned?.ilv ?? 0);
        var isOwned = Owned is not null;
        UI.mask.SetActive(!isOwned);
        UI.state1.SetActive(!isOwned);
        UI.state2.SetActive(isOwned);
        UI.buffbg.SetActive(isOwned);
        UI.levelbg.SetActive(isOwned);
        UI.rongyu.SetActive(isOwned && IsInUse(_zhuliId));
        UI.icon.Color = isOwned ? _defaultIconColor : Color.Black;

        Show(UI.Require<Image>(), isOwned ? assistant.Frame : AssistantDisplay.EmptyFrame);
        Show(UI.icon, assistant.Row.cardIconName);
        Show(UI.expIcon, assistant.Row.spIconName);
        Show(UI.levelbg, assistant.LevelPlate);
        Show(UI.buffIcon, assistant.BonusIcon);
        (UI.asName.Text, UI.level.Text, UI.buffAdd.Text) = (assistant.Name, assistant.LevelText, assistant.BonusText());
        AssistantDisplay.ShowCards(UI.expBar, UI.expTxt, GameBeanRes.Instance.GetZhuLiCardNum(_zhuliId), assistant.LevelRow.lvupNeed);
        DrawAvailability();
    }

    public bool IsInUse(int id) => RoomMgr.instance.allOfficeRooms.Exists(office => office.iRoomBean.iRoleBean_ZhuLi?.iId == id);

    public void OnClickManage()
    {
        GuideM.instance.ClickGuide(GuideEvent.clickEvent);
        if (Owned is not null)
            MzUIManager.Ins.OpenView<AssitLevelUp_View>(_roomBase, _zhuliId);
    }

    void DrawAvailability()
    {
        var isLocked = GameBeanRes.Instance.GetZhuLiState(_zhuliId) == GameBeanRes.AssistantOfLaterBuilding;
        UI.lockImg.SetActive(isLocked);
        // The building is named only if the assistant is locked and its map id is not negative;
        // otherwise the general text appears.
        UI.stxt1.Text = isLocked && GameBeanRes.Instance.GetZhuLiUnLockMapID(_zhuliId) is >= 0 and var mapId
            ? LanguageMgr.Format("k_zl_huode", LanguageMgr.GetText(OfficeData.Instance.GetMapUnlock(mapId).nameKey))
            : LanguageMgr.GetText("k_zl_zanweihuode");
    }
}
