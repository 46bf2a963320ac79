namespace Leasehold.Game;

/// <summary>A dialog about one office, which is its data.</summary>
public abstract class OfficeDialog : UIBase
{
    protected RoomBase _roomBase = null!;

    protected CompanyBean Tenant => _roomBase.iRoomBean.iCompanyBean;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _roomBase = (RoomBase)objData!;
    }
}
