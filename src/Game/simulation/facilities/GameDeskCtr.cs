/*
 * Links an entertainment device's places to it and marks them bought when a level is set, which
 * opens them to workers.
 */
namespace Leasehold.Game;

/// <summary>A device of the entertainment room.</summary>
public sealed class GameDeskCtr : FacilityBase
{
    /// <summary>Its places.</summary>
    public GameDeskPosCtr[] obj_desk = [];

    public RoomYuLeShi room = null!;

    /// <summary>What its users are seen doing.</summary>
    public PlayerAnim playItemAnim;

    public override void setFacilityLv(int lv)
    {
        base.setFacilityLv(lv);
        setDeskLv(lv);
    }

    public void setDeskLv(int lv)
    {
        foreach (var seat in obj_desk)
        {
            seat.SetGameDeskCtr(this);
            seat.setBuy();
        }
        if (lv == 0)
            room.Refresh_YuLeShi(obj_desk);
    }

    public PlayerAnim GetPlayItemAnim() => playItemAnim;

    public void SetGameItemPlay() => GameLog.Verbose($"娱乐室设备Type:{type}打开");

    /// <summary>
    /// Reads the places' use flags, so the last user's place must be released before this call for
    /// it to log 关闭.
    /// </summary>
    public void SetGameItemStop() =>
        GameLog.Verbose($"娱乐室设备Type:{type}{(obj_desk.Any(seat => seat.isUse) ? "还有人在使用" : "关闭")}");
}
