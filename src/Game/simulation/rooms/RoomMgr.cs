/*
 * Gathers the rooms under the map's root once, sorts them into lists by kind and by what can
 * happen to them, and answers lookups from those lists. OnCreate publishes the static instance,
 * and OnStart then subscribes to the day's notifications and runs Init. Until Init has run the
 * lists are empty, which is why GameMgr lets two frames pass after instantiating a map. After
 * that, this class changes only the lists of broken and powerless rooms, through the Add methods
 * and ClearIncidents.
 */
namespace Leasehold.Game;

/// <summary>The registry of the loaded map's rooms. It sits on the map's root.</summary>
public sealed class RoomMgr : Component
{
    public const int GroundFloor = 0;

    /// <summary>
    /// Bounds the walk in GetNextRoom, so that it ends even when no office is built. A list of up
    /// to 21 rooms is covered in full, the current room included; in a longer one, offices further
    /// away are not reached.
    /// </summary>
    const int MostStepsToNextOffice = 21;

    public static RoomMgr instance = null!;

    public readonly List<RoomBase> allOfficeRooms = [];
    public readonly List<DeskCtr> desks = [];

    /// <summary>The rooms now broken, in the order they broke.</summary>
    public readonly List<RoomBase> roomBroken = [];

    /// <summary>The rooms now without power, in the order they lost it.</summary>
    public readonly List<RoomBase> roomNoPower = [];

    public List<RoomBase> allRooms = [];

    /// <summary>The rooms with desks, by id.</summary>
    public List<RoomCtr> rooms = [];

    public List<RoomToilet> roomToilets = [];
    public List<RoomMeeting> roomMeetings = [];

    /// <summary>The lounges.</summary>
    public List<RoomXiuXiShi> roomXiuXiShi = [];

    /// <summary>The entertainment rooms.</summary>
    public List<RoomYuLeShi> roomYuLeShis = [];

    public List<RoomBase> roomAllCanBroken = [];
    public List<RoomBase> roomAllCanNoPower = [];
    public List<RoomBase> roomAllCanMeeting = [];

    public static bool GetIsRoomTypeCanBroken(RoomType roomType) =>
        roomType is not (RoomType.Boss or RoomType.Maintenance or RoomType.Power);

    /// <summary>
    /// Shares the rule for breaking, so a change there also changes which rooms can lose power.
    /// </summary>
    public static bool GetIsRoomTypeCanNoPower(RoomType roomType) => GetIsRoomTypeCanBroken(roomType);

    public static bool GetIsRoomTypeCanMeeting(RoomType roomType) => roomType == RoomType.Office;

    /// <summary>
    /// Must run once per registry: desks and allOfficeRooms are appended to, so a second run would
    /// double their entries, while the other lists are replaced.
    /// </summary>
    public void Init()
    {
        allRooms = GetAllInChildren<RoomBase>();
        // GetNextRoom steps through this list by position, so the sorting is what makes its order
        // follow the ids.
        rooms = [.. allRooms.OfType<RoomCtr>().OrderBy(room => room.roomId)];
        foreach (var room in rooms)
        {
            room.Init();
            // Read after the room's Init, so the list reflects whatever that did to deskCtrs.
            desks.AddRange(room.deskCtrs);
        }

        roomToilets = InitQueueRooms<RoomToilet>();
        roomMeetings = InitQueueRooms<RoomMeeting>();
        roomXiuXiShi = InitQueueRooms<RoomXiuXiShi>();
        roomYuLeShis = InitQueueRooms<RoomYuLeShi>();

        allOfficeRooms.AddRange(allRooms.Where(room => room.roomType == RoomType.Office));
        roomAllCanBroken = allRooms.FindAll(room => GetIsRoomTypeCanBroken(room.roomType));
        roomAllCanNoPower = allRooms.FindAll(room => GetIsRoomTypeCanNoPower(room.roomType));
        roomAllCanMeeting = allRooms.FindAll(room => GetIsRoomTypeCanMeeting(room.roomType));
    }

    /// <summary>
    /// Null for an unknown id. Unlike rooms, allRooms also holds the rooms without desks.
    /// </summary>
    public RoomBase? GetRoom(int roomdID) => allRooms.Find(room => room.roomId == roomdID);

    public RoomMeeting? GetRoomMeeting(int floor) => FirstOn(floor, roomMeetings);

    public RoomToilet? GetRoomToilet(int floor) => FirstOn(floor, roomToilets);

    /// <summary>The floor's lounge.</summary>
    public RoomXiuXiShi? GetRoomXiuXiShi(int floor) => FirstOn(floor, roomXiuXiShi);

    /// <summary>The floor's entertainment room.</summary>
    public RoomYuLeShi? GetRoomYuLeShi(int floor) => FirstOn(floor, roomYuLeShis);

    public RoomBase? GetPowerRoom(int floor) =>
        allRooms.Find(room => room.floor == floor && room.roomType == RoomType.Power);

    /// <summary>The room that the assistant is appointed to.</summary>
    public RoomBase? GetZhuLiInRoom(int zhuLiId) =>
        rooms.Find(room => room.iRoomBean.GetHasZhuLi() && room.iRoomBean.iRoleBean_ZhuLi!.iId == zhuLiId);

    /// <summary>The next built office by id, or the previous for a negative <paramref name="type"/>, going round.</summary>
    public RoomBase? GetNextRoom(int type, RoomBase currentRoom)
    {
        var index = rooms.FindIndex(room => room == currentRoom);
        if (index < 0)
        {
            // Reached for a room that is no RoomCtr, since rooms holds only those.
            GameLog.Verbose($"没有找到 当前room 在列表中位置:{index}");
            return null;
        }

        GameLog.Verbose($"当前room 在列表中位置:{index}");
        for (var step = 0; step < MostStepsToNextOffice; step++)
        {
            // Adding Count - 1 steps back without the index turning negative: among 5 rooms, index
            // 0 leads back to (0 + 4) % 5 = 4, and index 4 leads on to (4 + 1) % 5 = 0.
            index = (index + (type >= 0 ? 1 : rooms.Count - 1)) % rooms.Count;
            // The walk can come round to currentRoom, so a lone built office is returned as its
            // own neighbour.
            if (rooms[index] is { roomType: RoomType.Office, IsBuilt: true } office)
                return office;
        }
        return null;
    }

    /// <summary>Any office with a company; <paramref name="isTimeOut"/> leaves out those whose contract has ended.</summary>
    public RoomBase? GetRandomHasCompanyRoom(bool isTimeOut)
    {
        var signed = allOfficeRooms.FindAll(room => room.isSgin && !(isTimeOut && room.GetIsXuYue()));
        if (signed.Count > 0)
            return Utils.GetRandomElement(signed);
        GameLog.Verbose("当前地图没有签约公司的房间");
        return null;
    }

    /// <summary>
    /// Add a room once per incident: duplicates are kept, and ClearIncidents takes out one entry
    /// from each list.
    /// </summary>
    public void AddBrokenRoom(RoomBase room) => roomBroken.Add(room);

    public void AddNoPowerRoom(RoomBase room) => roomNoPower.Add(room);

    public int GetBrokenRoomCount() => roomBroken.Count;

    public int GetNoPowerRoomCount() => roomNoPower.Count;

    public RoomBase GetBrokenRoom(int index) => roomBroken[index];

    public RoomBase GetNoPowerRoom(int index) => roomNoPower[index];

    /// <summary>
    /// Hands out the live list, so a loop over it must not call ClearIncidents or AddBrokenRoom.
    /// </summary>
    public List<RoomBase> GetBrokenRoomList() => roomBroken;

    public List<RoomBase> GetNoPowerRoomList() => roomNoPower;

    /// <summary>
    /// Works for either incident, as removing a room that is not listed does nothing.
    /// </summary>
    public void ClearIncidents(RoomBase room)
    {
        roomNoPower.Remove(room);
        roomBroken.Remove(room);
    }

    /// <summary>Ends a repair.</summary>
    public void RoomBrandNew(RoomBase room)
    {
        room.SetRoomState(RoomState.正常);
        room.setRepair(false);
        room.SetBrandNew();
        RoomAddRes.instance.GameSave();
    }

    public void OnDataModifyNotify(NotifyType notifyType)
    {
        if (notifyType != NotifyType.正常下班)
            return;
        foreach (var room in allRooms)
            room.ResetRoom();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        NotifyMgr.OnDataModifyHandleSingle += OnDataModifyNotify;
        Init();
    }

    /// <summary>
    /// The event is static and outlives the map; still subscribed, a destroyed registry would go on
    /// resetting its old rooms.
    /// </summary>
    protected override void OnDestroy() => NotifyMgr.OnDataModifyHandleSingle -= OnDataModifyNotify;

    /// <summary>
    /// With several matches on a floor, the first in the order of allRooms wins; with none, the
    /// result is null.
    /// </summary>
    static T? FirstOn<T>(int floor, List<T> candidates) where T : RoomBase => candidates.Find(room => room.floor == floor);

    List<T> InitQueueRooms<T>() where T : QueueRoom
    {
        List<T> found = [.. allRooms.OfType<T>()];
        foreach (var room in found)
            room.Init();
        return found;
    }
}
