namespace Leasehold.Game;

/// <summary>The header of a room panel, which starts with the room's name.</summary>
public abstract class RoomHeader : Component
{
    public MyText tx_name = null!;

    protected RoomPanel _room = null!;

    protected RoomBeanData Record => _room._roomBase.iRoomBean;

    public void setData(RoomPanel panel)
    {
        _room = panel;
        UpdateView();
    }

    public virtual void UpdateView() => tx_name.Follow(OfficeData.Instance.GetRoomInfo(_room.officeData.roomId)!.nameKey);
}
