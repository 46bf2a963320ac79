/*
 * Forces one office through its states with SetRoomState instead of playing up to them. The local
 * Show sets a state, gives the game 0.55 seconds to display it and shoots. The calls between the
 * pictures supply what a state alone does not, such as StartBuilding.
 */
namespace Leasehold.Dev;

/// <summary>One office in each of its states, and with a facility picked out.</summary>
sealed class RoomStatesGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        var room = Stage.Find("Room7")!.Require<RoomBase>();
        Camera.Main!.Node.Position = room.GetCameraFocus().Position;
        Show(RoomState.锁定, "locked");
        Show(RoomState.解锁, "unlocked");
        room.roomCanvas.StartBuilding();
        Show(RoomState.建造中, "building");
        Show(RoomState.正常, "normal");

        // The state stays the same as in the picture before, so only the selection of the fourth
        // facility differs.
        room.SetCurrentSelectedFacility(room.allFacilityBase[3]);
        Show(RoomState.正常, "unbought");
        room.RestoreCurrentSelectedFacility();
        Show(RoomState.损坏, "broken");
        Show(RoomState.停电, "powerless");
        room.setRepair(true);
        room.SetRepairEff(1);
        Show(RoomState.停电, "repairing");

        void Show(RoomState state, string name)
        {
            room.SetRoomState(state);
            game.Wait(0.55f);
            Shot(name);
        }
    }
}
