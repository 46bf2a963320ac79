namespace Leasehold.Game;

/// <summary>A boss office that gets no staff: the registry brings them only to a <see cref="RoomCtr"/>.</summary>
public sealed class RoomBoss : RoomBase
{
    public override void Init()
    {
        GatherDesks();
        isSgin = roomType != RoomType.Office;
        SetRoomState(roomState);
    }

    public override void ResetRoom()
    {
        foreach (var desk in deskCtrs)
        {
            if (desk.player is { IsAlive: true } occupant)
                occupant.SetPlayerState(PlayerState.下班回家);
            desk.ReleaseFacility();
        }
    }
}
