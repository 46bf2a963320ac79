/*
 * Shows the chosen assistant beside its next level, or beside the assistant who holds the office
 * now, and acts on the level-up and manage buttons. OnOpen stores the office and the chosen
 * record, and GetRoleState compares that record with the office's own to settle what UpdateView
 * draws. A level-up is saved at once but revealed by a sequence, and _isRevealDue lets OnClose
 * tell the other panels if the reveal has not got that far. OnClickManage changes the offices
 * through Reassign, saves, informs the panels and closes this one and the list.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>Levels the chosen assistant up, and appoints, replaces or dismisses the office's assistant.</summary>
public sealed class AssitLevelUp_View : AssistantView<AssitLevelUp>, IAssitLevelUpInterface
{
    const float RevealSeconds = 0.5f;

    RoomBase? _roomBase;

    /// <summary>The chosen assistant.</summary>
    RoleBean? _roleZhuLi1;

    Rig _skeletonEff = null!;

    /// <summary>Whether a level is paid for that the other panels do not show yet.</summary>
    bool _isRevealDue;

    public override void OnInit(params object?[] args) => _skeletonEff = UI.figureLvUpEff.Require<Rig>();

    public override void OnOpen(params object?[] args)
    {
        if (args is not [var office, int id, ..])
            return;
        (_roomBase, _roleZhuLi1) = (office as RoomBase, GameBean.Instance.GetZhuLiBean(id));
        GameLog.Verbose($"<准备操作房间的iD:{_roomBase?.roomId}>");
        UI.LvUpParticleEff.SetActive(false);
        _skeletonEff.Play(EffectResting);
        UpdateView();
    }

    public override void OnClose(params object?[] args)
    {
        if (_isRevealDue)
            Announce();
    }

    /// <summary>
    /// Whether the office has an assistant. If that is not the chosen one, it comes first and the chosen one second.
    /// </summary>
    public bool GetRoleState(out RoleBean? first, out RoleBean? second)
    {
        // A record with a negative id means that the office has no assistant.
        var present = _roomBase?.iRoomBean.iRoleBean_ZhuLi is { iId: >= 0 } record ? record : null;
        (first, second) = present is null || present.iId == _roleZhuLi1?.iId ? (_roleZhuLi1, null) : (present, _roleZhuLi1);
        return present is not null;
    }

    public void UpdateView()
    {
        var isStaffed = GetRoleState(out var first, out var second);
        // The chosen assistant already works here, so the button dismisses. With another one in
        // place it replaces, and in an empty office it appoints.
        var dismisses = isStaffed && second is null;
        UI.managerTxt.Text = LanguageMgr.GetText(dismisses ? "k_zl_xieren" : isStaffed ? "k_zl_tihuan" : "k_zl_renzhi");
        Show(UI.manage.Require<Image>(), dismisses ? "bt_red" : "bt_lan");
        UI.itemcard2.SetActive(second is not null);
        // Hidden during a comparison, because the first card is then the office's assistant while
        // OnClickLvUp would raise the chosen one.
        UI.lvUp.SetActive(second is null);
        if (first is null)
            return;

        var assistant = AssistantDisplay.Of(first);
        DrawCard(assistant, UI.itemcard1, UI.levelbg1, UI.icon, UI.asName, UI.level);
        var isTop = DrawLevelUpButton(assistant);
        // With nobody to compare, the second side previews the next level: level 3 is set against
        // level 4. At the top there is no next level to look up, so the assistant is set against
        // itself.
        var compared = second is not null ? AssistantDisplay.Of(second)
            : isTop ? assistant
            : assistant with { Level = assistant.Level + 1 };
        DrawCard(compared, UI.itemcard2, UI.levelbg2, UI.icon2, UI.asName2, UI.level2);
        Show(UI.buffIcon1, assistant.BonusIcon);
        Show(UI.buffIcon2, compared.BonusIcon);
        (UI.buffAdd1.Text, UI.buffAdd2.Text) = (assistant.BonusText(), compared.BonusText());
    }

    public void OnClickBg() => MzUIManager.Ins.CloseView<AssitLevelUp_View>();

    public void OnClickLvUp()
    {
        if (_roleZhuLi1 is null)
            return;
        GameBeanRes.Instance.LvUpZhuLi(_roleZhuLi1.iId, (paid, record) =>
        {
            // Nothing is saved or shown unless the level was paid for and a record came back.
            if (!paid || record is null)
                return;
            RoomAddRes.instance.GameSave();
            RoomAddRes.instance.GameResSave();
            // Set before the sequence starts, so that closing the panel during the wait still
            // announces the level.
            _isRevealDue = true;
            UI.StartSequence(waitLvUpEff(record));
        });
    }

    /// <summary>Lets the sparks fly before the new level is shown.</summary>
    public IEnumerator<Wait> waitLvUpEff(RoleBean record)
    {
        // Switched off and on again so that the effect restarts if it is still active from the
        // level before.
        UI.LvUpParticleEff.SetActive(false);
        UI.LvUpParticleEff.SetActive(true);
        yield return Wait.Seconds(RevealSeconds);
        _skeletonEff.Play(EffectPlaying);
        // The record is replaced only after the wait; UpdateView then draws the new level from it.
        _roleZhuLi1 = record;
        UpdateView();
        Announce();
    }

    public void OnClickManage()
    {
        // Without an office or an owned assistant there is nothing to assign, so the overview of
        // assistants opens instead.
        if (_roomBase is not { } office || _roleZhuLi1 is not { } chosen)
        {
            MzUIManager.Ins.OpenView<UIAssistantInfo_View>();
            return;
        }

        GuideM.instance.ClickGuide(GuideEvent.clickEvent);
        var appointedIn = Reassign(office, chosen);
        // A dismissal returns no offices and is not reported. A swap returns two, but only the
        // office of this panel is reported.
        if (appointedIn.Count > 0)
            OxaMgr.Event_room($"{office.roomId}", EventRoomType.position_assistant, office.iRoomBean.iLv);

        RoomAddRes.instance.GameSave();
        Announce();
        MzUIManager.Ins.CloseView<AssitLevelUp_View>();
        MzUIManager.Ins.CloseView<UIAssitList_View>();
        // Comes after the panels above are closed, and plays the effect for the offices that
        // gained someone. GetView may find no such panel, hence the null check.
        MzUIManager.Ins.GetView<UIAssistantInfo_View>()?.UpDatePlayEff(appointedIn);
    }

    /// <summary>Dismisses, moves or swaps, and returns the offices that gained an assistant.</summary>
    static List<RoomBase> Reassign(RoomBase office, RoleBean chosen)
    {
        // Example: X works in office A and Y in office B, and Y is chosen for A. B is emptied, A
        // gets Y, B gets X, and both offices are returned. Had A been empty, B would stay empty
        // and only A be returned.
        var former = RoomMgr.instance.GetZhuLiInRoom(chosen.iId);
        former?.SetRoomZhuLiRemove();
        if (former == office)
            return [];

        // Read before SetRoomZhuLi puts the chosen assistant in this place, or the one to be moved
        // would be lost.
        var displaced = office.iRoomBean.GetHasZhuLi() ? office.iRoomBean.iRoleBean_ZhuLi : null;
        office.SetRoomZhuLi(chosen);
        if (former is null || displaced is null)
            return [office];
        former.SetRoomZhuLi(displaced);
        return [office, former];
    }

    /// <summary>Tells the panels that are still open.</summary>
    void Announce()
    {
        // Cleared first, so that OnClose does not announce the same change again.
        _isRevealDue = false;
        MzUIManager.Ins.GetView<UIAssitList_View>()?.UpdateView();
        MzUIManager.Ins.GetView<UIAssistantInfo_View>()?.UpdateView(isTop: false);
        UIEventMgr.TriggerEvent(UIEventType.助理变更, _roomBase);
    }

    void DrawCard(AssistantDisplay assistant, Image frame, Image plate, Image portrait, MyText name, MyText level)
    {
        Show(frame, assistant.Frame);
        Show(plate, assistant.LevelPlate);
        Show(portrait, assistant.Row.cardIconName);
        (name.Text, level.Text) = (assistant.Name, assistant.LevelText);
    }

    /// <returns>Whether the assistant is at the top level.</returns>
    bool DrawLevelUpButton(AssistantDisplay assistant)
    {
        var isTop = GameBeanRes.Instance.ZhuLiMax(assistant.Row.id, out var held, out var needed);
        // Needs enough cards as well as a level to go to: 4 held of 5 needed leaves the button
        // disabled, 5 of 5 enables it.
        UI.lvUp.MySetInteractable(!isTop && held >= needed, UI.lvUp.SetState);
        UI.state2.SetActive(!isTop);
        UI.lvmaxTxt.SetActive(isTop);
        Show(UI.expIcon, assistant.Row.spIconName);
        AssistantDisplay.ShowCards(UI.expBar, UI.expTxt, held, needed);
        return isTop;
    }
}
