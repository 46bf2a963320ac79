namespace Leasehold.Game;

// The rooms and seats that the character is using, and its queue flags.
public sealed partial class PlayerCtr
{
    public GameDeskPosCtr? _gamePosCtr;

    public Node? _gamePosTf;

    /// <summary>The entertainment room.</summary>
    public RoomYuLeShi? _roomYuLeShi;

    public SofaPosCtr? _sofaPosCtr;

    public Node? _sofaPosTf;

    /// <summary>The lounge.</summary>
    public RoomXiuXiShi? _roomXiuXiShi;

    public WcCtr? _wcCtr;

    public Node? _wcPosTf;

    public RoomToilet? _roomToilet;

    /// <summary>The meeting chair.</summary>
    public HuiYiDeskCtr? _hyDeskCtr;

    /// <summary>The meeting chair's seat point, or the slot in the queue.</summary>
    public Node? _hyDeskPosTf;

    public RoomMeeting? _roomMeeting;

    public GameDeskPosCtr? GetGamePosCtr() => _gamePosCtr;

    public void SetGamePosCtr(GameDeskPosCtr? seat) => _gamePosCtr = seat;

    public Node? GetGamePosTf() => _gamePosTf;

    public void SetGamePosTf(Node? point) => _gamePosTf = point;

    /// <summary>The entertainment room.</summary>
    public RoomYuLeShi? GetRoomYuLeShi() => _roomYuLeShi;

    /// <inheritdoc cref="_roomYuLeShi"/>
    public void SetRoomYuLeShi(RoomYuLeShi? room) => _roomYuLeShi = room;

    public SofaPosCtr? GetSofaPosCtr() => _sofaPosCtr;

    public void SetSofaPosCtr(SofaPosCtr? seat) => _sofaPosCtr = seat;

    public Node? GetSofaPosTf() => _sofaPosTf;

    public void SetSofaPosTf(Node? point) => _sofaPosTf = point;

    /// <summary>The lounge.</summary>
    public RoomXiuXiShi? GetRoomXiuXiShi() => _roomXiuXiShi;

    /// <inheritdoc cref="_roomXiuXiShi"/>
    public void SetRoomXiuXiShi(RoomXiuXiShi? room) => _roomXiuXiShi = room;

    public WcCtr? GetWcCtr() => _wcCtr;

    public void SetWcCtr(WcCtr? seat) => _wcCtr = seat;

    public Node? GetWcTf() => _wcPosTf;

    public void SetWcTf(Node? point) => _wcPosTf = point;

    public RoomToilet? GetRoomTilet() => _roomToilet;

    public void SetRoomTilet(RoomToilet? room) => _roomToilet = room;

    /// <summary>The meeting chair.</summary>
    public HuiYiDeskCtr? GetHuiYiDeskCtr() => _hyDeskCtr;

    /// <inheritdoc cref="_hyDeskCtr"/>
    public void SetHuiYiDeskCtr(HuiYiDeskCtr? seat) => _hyDeskCtr = seat;

    /// <summary>The meeting chair's seat point, or the slot in the queue.</summary>
    public Node? GetHyDeskTf() => _hyDeskPosTf;

    /// <inheritdoc cref="_hyDeskPosTf"/>
    public void SetHyDeskTf(Node? point) => _hyDeskPosTf = point;

    public RoomMeeting? GetRoomMeeting() => _roomMeeting;

    public void SetRoomMeeting(RoomMeeting? room) => _roomMeeting = room;

    public bool GetIsToiletQueue() => roleData.mIsQueue;

    public void SetIsToiletQueue(bool waits) => roleData.mIsQueue = waits;

    public bool GetIsQueueMeeting() => roleData.mIsQueueMeeting;

    public void SetIsQueueMeeting(bool waits) => roleData.mIsQueueMeeting = waits;

    /// <inheritdoc cref="RoleData.mIsQueueXiuXiShi"/>
    public bool GetIsXiuXiShiQueue() => roleData.mIsQueueXiuXiShi;

    /// <inheritdoc cref="RoleData.mIsQueueXiuXiShi"/>
    public void SetIsXiuXiShiQueue(bool waits) => roleData.mIsQueueXiuXiShi = waits;

    /// <inheritdoc cref="RoleData.mIsQueueYuLeShi"/>
    public bool GetIsYuLeShiQueue() => roleData.mIsQueueYuLeShi;

    /// <inheritdoc cref="RoleData.mIsQueueYuLeShi"/>
    public void SetIsYuLeShiQueue(bool waits) => roleData.mIsQueueYuLeShi = waits;
}
