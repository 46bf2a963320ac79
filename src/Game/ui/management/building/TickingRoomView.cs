namespace Leasehold.Game;

/// <summary>A view of one room that redraws on the clock's short tick.</summary>
public abstract class TickingRoomView : UIBase
{
    protected RoomBase _roomBase = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _roomBase = (RoomBase)objData!;
    }

    public virtual void UpdateView() { }

    protected override void OnEnable() => TimeMgr.refreshTimeNoParam += UpdateView;

    protected override void OnDisable() => TimeMgr.refreshTimeNoParam -= UpdateView;
}
