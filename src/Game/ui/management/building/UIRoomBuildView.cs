/*
 * Fills a panel from a room's build row, then keeps its buttons in step with the player's money.
 * OnSetData writes the texts and takes the power figures once; UpdateView, which the base class
 * hooks to the clock's short tick while the view is enabled, then only rereads the money. OnClick
 * takes the cost, announces the change, reports mission progress, saves, and may start a tutorial.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>Shows what a room costs in money, time and power, and starts its construction.</summary>
public sealed class UIRoomBuildView : TickingRoomView
{
    public Func<string, Sprite?> sAtlas_roomIcon = Sprites.Find;
    public Image im_icon = null!;
    public MyText tx_roomName = null!, tx_roominfo = null!, tx_power = null!, tx_time = null!, tx_buyNum = null!;
    public MyButton bt_click = null!, bt_noPower = null!;

    Office1New _officeData = null!;
    /// <summary>
    /// Both are taken in OnSetData and not on the tick, so the choice between the two buttons holds
    /// until the data is set again.
    /// </summary>
    double _lastPower, _needPower;

    bool HasMoney => GameBeanRes.Instance.GetMoney() >= _officeData.buildCost;

    bool HasPower => _lastPower >= _needPower;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _officeData = _roomBase.iRoomBean.CurrentRow()!;
        var info = OfficeData.Instance.GetRoomInfo(_officeData.roomId)!;
        im_icon.Sprite = sAtlas_roomIcon(info.iconName);
        tx_roomName.Follow(info.nameKey);
        tx_roominfo.Follow(info.infoKey);
        tx_time.Text = Utils.GetFormatTime(TimeSpan.FromSeconds(_officeData.buildTime), showAll: true);
        tx_buyNum.Text = $"{_officeData.buildCost:N0}";
        (_needPower, _lastPower) = (GameBean.Instance.GetRoomBuildPowerNeed(_roomBase.iRoomBean), UIRoomTools.FreePower());
        // Equal figures are enough: a need of 20 with 20 free stays plain, while 30 with 20 free
        // turns red.
        tx_power.Text = HasPower ? $"{_needPower}" : $"<color=#ff0000>{_needPower}</color>";
        UpdateView();
    }

    public override void UpdateView()
    {
        // Read on each tick, so the button wakes up as soon as income reaches the cost.
        bt_click.Interactable = HasMoney;
        bt_click.Node.SetActive(HasPower);
        bt_noPower.Node.SetActive(!HasPower);
    }

    public override void OnClick()
    {
        // The money is compared again here, because it can have changed since the tick that last
        // set the button.
        if (IsClosing || !HasMoney)
            return;
        base.OnClick();
        GameBeanRes.Instance.SetCutMoney(-_officeData.buildCost);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
        GameBean.Instance.SetMissionProgress(MissionType.BuildRoom, _officeData.roomId);
        GameBean.Instance.SetMissionProgress(MissionType.BuildRoomType, (int)_officeData.roomType);
        // The saves follow the charge and the mission progress; moved above them, they would miss
        // both.
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        if (!GuideM.instance.IsFinished(GuideType.Guide3))
            GuideM.instance.StartGuide(GuideType.Guide3);
        OxaMgr.Event_room($"{_officeData.roomId}", EventRoomType.put_up, 0);
    }

    public void OnClickNoPower() => UIRoomTools.GoToPowerRoom(this);
}
