using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// An office's company and its assistant.
public partial class RoomBase
{
    IEnumerable<DeskCtr> AssistantDesks =>
        allFacilityBase.OfType<DeskCtr>().Where(desk => desk.type == FacilityType.AssistantDesk);

    /// <summary>Signs the company into this room, or ends the contract when no room is given.</summary>
    public void SetCompany(RoomBase? roomBase, int companyId)
    {
        if (roomBase is null)
            iRoomBean.iCompanyBean.SetUnSignCompany();
        else
            iRoomBean.iCompanyBean.SetSignCompany(companyId, iRoomBean);
    }

    /// <summary>Signs a company and sends for its workers.</summary>
    public void MoveIn(int companyId)
    {
        isSgin = true;
        SetCompany(this, companyId);
        SetRoomState(RoomState.正常);
        CharacterMgr.instance.CreateSignRooMWorker(this);
        iRoomBean.iCompanyBean.GetCompanyBeanLv()!.isSigned = 1;
    }

    /// <summary>Ends the contract and sends the workers away.</summary>
    public void Evict()
    {
        isSgin = false;
        SetCompany(null, -1);
        SetRoomState(RoomState.正常);
        ResetRoom();
        UIEventMgr.TriggerEvent(UIEventType.公司解约);
    }

    /// <summary>Renews the contract.</summary>
    public void SetCompanyXuYue() => iRoomBean.iCompanyBean.SetConCompany();

    public void SetCompanyLvUp(Action? callback) => iRoomBean.iCompanyBean.SetStarLvup(callback);

    /// <summary>Whether the contract is due for renewal.</summary>
    public bool GetIsXuYue() => roomType == RoomType.Office && iRoomBean?.iCompanyBean.iEndTime <= Clock.Now;

    /// <summary>Whether the company has the experience for its next star.</summary>
    public bool GetIsCompanyLvup() =>
        roomType == RoomType.Office
        && iRoomBean.iCompanyBean is { iId: >= 0 } company
        && company.GetCompanyBeanLv() is { } progress
        && company.Row()?.allStarUpLvExp is { } needed
        && progress.iStar < needed.Length
        && progress.iExp >= needed[progress.iStar];

    /// <summary>Appoints an assistant in place of the present one.</summary>
    public void SetRoomZhuLi(RoleBean? zhuliRoleBean)
    {
        SetRoomZhuLiRemove();
        iRoomBean.iRoleBean_ZhuLi = zhuliRoleBean;
        BringAssistant(0, onSeat: false);
    }

    /// <summary>Dismisses the assistant.</summary>
    public void SetRoomZhuLiRemove()
    {
        if (!iRoomBean.GetHasZhuLi())
            return;
        foreach (var desk in AssistantDesks)
        {
            if (desk.player is { IsAlive: true } assistant)
                assistant.ReleasePlayer();
            desk.ReleaseFacility();
            iRoomBean.iRoleBean_ZhuLi = null;
        }
    }

    /// <summary>The slot of the assistant's desk.</summary>
    public FacilityBean? GetZhuLiZhuoBean()
    {
        var slot = Slots.Find(slot => slot.iType == FacilityType.AssistantDesk);
        if (slot is null)
            GameLog.Verbose($"<color=#00ff00><当前房间{roomId}没有助理桌></color>");
        return slot;
    }

    /// <summary>Buys or upgrades the assistant's desk. The caller has taken the gems, and saves.</summary>
    public void SetBuyRoomZhuLiZhuo(int gem)
    {
        if (GetZhuLiZhuoBean() is not { } slot)
            return;

        var (index, oldLevel) = (Slots.IndexOf(slot), slot.iLv);
        var isNew = oldLevel < 0;
        if (isNew)
            slot.iLv = 0;
        else
            iRoomBean.SetFacilityLvUp(index, 1);

        var roomEvent = isNew ? EventRoomType.gem_buy_assistant : EventRoomType.gem_up_assistant;
        OxaMgr.Event_room(roomId.ToString(), roomEvent, iRoomBean.iLv);
        OxaMgr.Event_gem_use(isNew ? OxaGemType.消耗钻石购买助理桌 : OxaGemType.消耗钻石升级助理桌, gem);
        GameLog.Verbose($"购买的装饰物type: {slot.iType} lv={oldLevel}  新等级=0");

        ShowFacility(index);
        GameBeanRes.Instance.SetAddShengWang(1);
        UIMgr.instance.OnCreateEffectBigShengwangFly(Vector2.Zero, RefreshReputation);
    }

    void BringAssistant(int destinationIndex, bool onSeat)
    {
        if (!iRoomBean.GetHasZhuLi())
            return;
        foreach (var desk in AssistantDesks.Where(desk => !desk.IsUse))
            CharacterMgr.instance.CreateDeskWorker(desk, destinationIndex, this, onSeat);
    }
}
