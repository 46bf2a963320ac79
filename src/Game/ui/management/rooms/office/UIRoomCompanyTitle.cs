namespace Leasehold.Game;

/// <summary>The office panel's header, with the room's income and the arrows to its neighbours.</summary>
public sealed class UIRoomCompanyTitle : RoomProgressHeader
{
    public MyText tx_addMoney = null!;
    public Node obj_badMood = null!;

    public override void UpdateView()
    {
        base.UpdateView();
        obj_badMood.SetActive(!Record.GetIsMoodNeed());
        tx_addMoney.Text = PerPayment(Math.Truncate(GameBean.Instance.GetRoomAllInCome_zhuLi(Record)));
    }

    /// <summary>A tap on an arrow.</summary>
    public void OnClickJianTou(int direction) => ((UIRoomOffice)_room).OnClickNextRoom(direction);

    public void OnClickInfo() => GameLog.Verbose("点击了详情");
}
