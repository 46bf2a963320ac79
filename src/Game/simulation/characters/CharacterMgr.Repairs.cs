/*
 * Assigns a character to a faulty room, either the boss on the player's tap or a repairman. Both
 * paths check that the room has no repair under way, pick someone through FirstFree and hand over
 * to SendToRepair. Only the boss's path tells the player when nobody can be sent.
 */
namespace Leasehold.Game;

public sealed partial class CharacterMgr
{
    /// <summary>The player has tapped a faulty room: sends the boss, or says why not.</summary>
    public void RepairRoom_BossClick(RoomBase room)
    {
        if (room.isRepairing)
            UIMgr.instance.OnOpenTips(LanguageMgr.GetText("k_tips_weiXiuzhong"));
        else if (getRepairBoss(room.floor) is { } boss)
            SendToRepair(boss, room);
        else
            UIMgr.instance.OnOpenTips(LanguageMgr.GetText("k_tips_weixiumang"));
    }

    /// <summary>Sends a repairman, if one is free and nobody is on the job yet.</summary>
    public void RepairRoom_workerClick(RoomBase room)
    {
        if (!room.isRepairing && getRepairWorker(room.floor) is { } repairman)
            SendToRepair(repairman, room);
    }

    public PlayerCtr? getRepairBoss(int floor) => FirstFree(PlayerType.Boss, floor);

    public PlayerCtr? getRepairWorker(int floor) => FirstFree(PlayerType.Repairman, floor);

    /// <summary>
    /// Takes the first match in allWorkers, not the nearest. A character who already has a broken
    /// room is passed over, as is one neither working nor heading to the desk.
    /// </summary>
    PlayerCtr? FirstFree(int playerType, int floor)
    {
        foreach (var character in allWorkers)
            if (character.floor == floor && character.playerType == playerType && character.GetBrokenRoom() is null
                && character.playerState is PlayerState.工作中 or PlayerState.去工位)
                return character;
        return null;
    }

    /// <summary>
    /// The room is assigned before the state changes, so the repair state starts with its target
    /// known.
    /// </summary>
    static void SendToRepair(PlayerCtr character, RoomBase room)
    {
        character.SetBrokenRoom(room, room.roomState);
        room.setRepair(true);
        character.SetPlayerState(PlayerState.去维修);
    }
}
