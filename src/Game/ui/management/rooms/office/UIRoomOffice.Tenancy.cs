/*
 * Keeps the company block in step with the contract. Signing, renewing and ending each open a
 * dialog whose callback changes the room's contract and then calls ContractChanged, which saves
 * and redraws. DrawTenancy records the company id and expiry it drew in _drawnTenancy; OnFrame and
 * UpDateCompanySignView compare the live Tenancy with it to catch changes made elsewhere.
 */
namespace Leasehold.Game;

// The company block, and the contract's three turns: signing, renewing and ending.
public sealed partial class UIRoomOffice
{
    public UIRoomCompanyUnSign roomCompanyUnSign = null!;
    public UIRoomCompanyInfo roomCompanyInfo = null!;

    (int CompanyId, bool IsExpired) _drawnTenancy;

    (int CompanyId, bool IsExpired) Tenancy => (_roomBase.iRoomBean.iCompanyBean.iId, _roomBase.GetIsXuYue());

    public void initCompanySign()
    {
        // Both must hold, the signed flag and a company id of 0 or more; otherwise the empty
        // office's block shows.
        var isLet = _roomBase.isSgin && Tenancy.CompanyId >= 0;
        roomCompanyInfo.Node.SetActive(isLet);
        roomCompanyUnSign.Node.SetActive(!isLet);
        if (isLet)
            roomCompanyInfo.setData(this);
        else
            roomCompanyUnSign.setData(this);
    }

    public void UpDateCompanySignView()
    {
        // A changed tenancy needs the full redraw; otherwise only the visible block refreshes, as
        // on an experience event.
        if (Tenancy != _drawnTenancy)
            DrawTenancy();
        else if (roomCompanyInfo.Node.ActiveSelf)
            roomCompanyInfo.UpdateView();
        else
            roomCompanyUnSign.UpdateView();
    }

    public void AddRoomCompanyExp(object? payload) => UpDateCompanySignView();

    public void OnSignCompany() => UIMgr.instance.OnOpenCompanyList(_roomBase, fromView: this, successCallBack: companyId =>
    {
        _roomBase.MoveIn(companyId);
        GameLog.Verbose("刷新 roomOffice view");
        ContractChanged();
    });

    public void OnUnSignCompany() => UIMgr.instance.OnOpenCpmpanyJieyue(_roomBase, () =>
    {
        _roomBase.Evict();
        ContractChanged();
    });

    /// <summary>Offers to renew the contract.</summary>
    public void OnXuYueCompany() => UIMgr.instance.OnOpenCpmpanyXuYue(_roomBase, () =>
    {
        GameLog.Verbose("续约成功");
        _roomBase.SetCompanyXuYue();
        ContractChanged();
    });

    public void OnCompanyExpInfo() => UIMgr.instance.OnOpenCompanyExpInfo(_roomBase, null);

    /// <summary>A contract also runs out by itself, and the renewal dialog can swap the company without telling the panel.</summary>
    protected override void OnFrame()
    {
        if (Tenancy != _drawnTenancy)
            DrawTenancy();
    }

    void ContractChanged()
    {
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        // The saves above do not depend on the panel; one that is gone when the dialog answers is
        // not redrawn.
        if (IsAlive)
            DrawTenancy();
    }

    void DrawTenancy()
    {
        _drawnTenancy = Tenancy;
        roomCompanyTitle.UpdateView();
        initCompanySign();
        obj_MoodNeed.SetActive(!_roomBase.iRoomBean.GetIsMoodNeed());
        // Rebuilds the worker page only while it is selected; OnInitPage fills it when it is
        // opened.
        if (pageIndex == WorkerPage)
            obj_PageWorker.InitNeedBuild();
    }
}
