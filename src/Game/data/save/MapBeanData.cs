namespace Leasehold.Game;

/// <summary>The saved state of one building.</summary>
public sealed class MapBeanData
{
    /// <summary>The colour of the log's line about a room record made anew.</summary>
    const string NewRecordColor = "#00ff00";

    public int iMapId = -1;
    /// <summary>The rooms by id, in the order they were created.</summary>
    public Dictionary<int, RoomBeanData> iListRoomBeanDatas = [];

    public void InitBean(int mapId) => SetNewMapBean(mapId);

    /// <summary>Fills the record from the building's room table.</summary>
    public void SetNewMapBean(int mapId)
    {
        iMapId = mapId;
        iListRoomBeanDatas.Clear();
        foreach (var roomId in (OfficeData.Instance.GetDicOfficeID(mapId) ?? []).Keys)
            CreateRoomBeanData(mapId, roomId);
    }

    /// <summary>Creates and keeps a room's record; null when the building has no such room.</summary>
    public RoomBeanData? CreateRoomBeanData(int mapId, int roomId)
    {
        MzStatic.RictDebug(NewRecordColor, $"创建新的RoomID:{roomId} 的房间数据");
        if (NewRoom(mapId, roomId) is not { } room)
        {
            Log.Info($"<color#=ff0000>当前地图没有包含id:{roomId}的房间</color>");
            return null;
        }
        iListRoomBeanDatas.Add(roomId, room);
        return room;
    }

    /// <summary>A room's record, created if the save is older than the room.</summary>
    public RoomBeanData? GetRoomBean(int mapId, int roomId)
    {
        if (iListRoomBeanDatas.TryGetValue(roomId, out var room))
            return room;
        MzStatic.RictDebug(MzStatic.MissColor, $" 没有找到roomID={roomId}的房间数据");
        return CreateRoomBeanData(mapId, roomId);
    }

    public List<RoomBeanData> GetRoomBeanDatas(RoomType type) =>
        [.. iListRoomBeanDatas.Values.Where(room => room.iRoomType == type)];

    public CompanyBean? GetCompanyBean_roomID(int mapId, int roomId) => GetRoomBean(mapId, roomId)?.iCompanyBean;

    public CompanyBean? GetCompanyBean_companyID(int companyId) =>
        iListRoomBeanDatas.Values.FirstOrDefault(room => room.iCompanyBean.iId == companyId)?.iCompanyBean;

    public int GetCompanyIsSignNum() => iListRoomBeanDatas.Values.Count(room => room.iCompanyBean.iId >= 0);

    /// <summary>The power that the building's power rooms produce, built or not.</summary>
    public int GetMapAllPowerAdd()
    {
        var power = 0;
        foreach (var room in iListRoomBeanDatas.Values)
        {
            if (room.iRoomType == RoomType.Power)
                power += GetPowerRoomPowerAdd(room);
        }
        return power;
    }

    public int GetPowerRoomPowerAdd(RoomBeanData room)
    {
        var power = 0;
        foreach (var slot in room.iListFacilityBeans)
        {
            if (FacilityType.MakesPower(slot.iType))
                power += slot.BoughtRow()?.powerAdd ?? 0;
        }
        return power;
    }

    /// <summary>
    /// Makes a salvaged record one that the game can run on, putting back the least that it must: a facility, a worker,
    /// or at most a room starts again as its table starts it.
    /// </summary>
    internal void Mend(int mapId)
    {
        iMapId = mapId;
        iListRoomBeanDatas = (iListRoomBeanDatas ?? []).Select(entry =>
            {
                var row = OfficeData.Instance.GetDicOfficeNew(mapId, entry.Key);
                entry.Value?.Mend(row);
                return entry.Value?.iRoomID == entry.Key && entry.Value.IsUsable(row)
                    ? entry
                    : KeyValuePair.Create(entry.Key, NewRoom(mapId, entry.Key)!);
            })
            .Where(entry => entry.Value is not null)
            .ToDictionary();
    }

    internal bool IsUsable(int mapId) => iMapId == mapId && iListRoomBeanDatas is { Count: > 0 }
        && iListRoomBeanDatas.All(room =>
            room.Value?.iRoomID == room.Key && room.Value.IsUsable(OfficeData.Instance.GetDicOfficeNew(mapId, room.Key)));

    /// <summary>A room's record as its table row starts it; null when the building has no such room.</summary>
    static RoomBeanData? NewRoom(int mapId, int roomId)
    {
        if (OfficeData.Instance.GetDicOfficeNew(mapId, roomId) is not { } row)
            return null;
        var room = new RoomBeanData();
        room.InitNewBean(mapId, roomId, row.roomType);
        return room;
    }
}
