namespace Leasehold.Game;

/// <summary>The boss office's header, which also shows the room's income.</summary>
public sealed class UIRoomBossTitle : RoomProgressHeader
{
    public MyText tx_addMoney = null!;

    public string GetAddMoneyStr() => PerPayment(GameBean.Instance.GetRoomAllInCome(Record));

    public override void UpdateView()
    {
        base.UpdateView();
        tx_addMoney.Text = GetAddMoneyStr();
    }
}
