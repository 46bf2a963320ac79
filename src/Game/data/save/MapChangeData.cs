namespace Leasehold.Game;

/// <summary>Carries the player's rooms into a building that is entered for the first time.</summary>
public sealed class MapChangeData
{
    public static MapChangeData Instance { get; } = new();

    /// <summary>Call it while the building being left is still the current one. It saves nothing.</summary>
    public void MapChange(int nextMapId)
    {
        var old = GameBean.Instance.GetMapBeanData(GameBeanRes.Instance.GetMapID());
        var next = GameBean.Instance.GetMapBeanData(nextMapId);
        GameLog.Verbose($"下一章存档房间存档数量:{next.iListRoomBeanDatas.Count}");
        GameLog.Verbose($"新地图存档:{RecordCodec.Write(next)}");
        foreach (var room in old.iListRoomBeanDatas.Values)
            next.GetRoomBean(nextMapId, room.iRoomID)?.SetBeanJiCheng(room);
        Log.Info($"最终新地图存档:{RecordCodec.Write(next)}");
    }
}
