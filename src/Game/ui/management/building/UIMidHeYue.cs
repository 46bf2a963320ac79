namespace Leasehold.Game;

/// <summary>A room's contract panel. Nothing opens it.</summary>
public sealed class UIMidHeYue : TickingRoomView
{
    /// <summary>The groups for signing and for terminating.</summary>
    public Node _obj_gQianYue = null!, _obj_gJieYue = null!;

    public MyText _txt_signTime = null!, _txt_coin = null!, _txt_exp = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _obj_gJieYue.SetActive(_roomBase.isSgin);
        _obj_gQianYue.SetActive(!_roomBase.isSgin);
    }

    public void OnBuyItem() => GameLog.Verbose("点击购买");

    public void OnlvUpItem() => GameLog.Verbose("点击升级");
}
