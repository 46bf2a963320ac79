namespace Leasehold.Game;

// What a visit to a stall, a sofa or an entertainment device takes and gives.
public sealed partial class GameBean
{
    const double ShortestVisit = 1;

    /// <summary>The mood gained at an entertainment device: its own and that of the room's add-ons.</summary>
    public int GetRoomYuLeShiMood(RoomBeanData room, int slot)
    {
        var own = room.iListFacilityBeans[slot].BoughtRow()?.moodAdd ?? 0;
        var total = own + SumBought(room, static row => row.type == FacilityType.EntertainmentAddOn ? row.moodAdd : 0);
        GameLog.Verbose($"自身设备增加Mood值{own}");
        GameLog.Verbose($"自身设备+附加设备总共Mood值{total}");
        return total;
    }

    /// <summary>Seconds taken off a visit, by one slot alone or by all bought slots but those of one type.</summary>
    public double GetRoomTiletAddTime(RoomBeanData room, bool ownSlot, int slot, int excludedType) => ownSlot
        ? room.iListFacilityBeans[slot].BoughtRow()?.subUseTime ?? 0
        : SumBought(room, static row => row.subUseTime, excludedType);

    /// <summary>Seconds in a toilet stall.</summary>
    public double GetRoomTiletUseTime(RoomBeanData room, int slot) => UseTime(room, slot, GameDefine.WC_timeMax, null);

    /// <summary>Seconds on a lounge sofa.</summary>
    public double GetRoomShaFaUseTuime(RoomBeanData room, int slot) =>
        UseTime(room, slot, GameDefine.XIUXISHI_timeMax, "休息室最大时长:");

    /// <summary>Seconds at an entertainment device.</summary>
    public double GetRoomGameitemUseTuime(RoomBeanData room, int slot) =>
        UseTime(room, slot, GameDefine.PLAYGAME_timeMax, "娱乐室最大时长:");

    double UseTime(RoomBeanData room, int slot, float longest, string? logLabel)
    {
        var type = room.iListFacilityBeans[slot].iType;
        var own = GetRoomTiletAddTime(room, ownSlot: true, slot, type);
        var others = GetRoomTiletAddTime(room, ownSlot: false, slot, type);
        var seconds = longest - (own + others);
        if (logLabel is not null)
            GameLog.Verbose($"{logLabel}{longest}设备本身减少时长{own} 其余设备减少时长:{others} 最终:{seconds}");
        return Math.Max(ShortestVisit, seconds);
    }
}
