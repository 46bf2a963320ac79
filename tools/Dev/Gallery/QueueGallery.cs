/*
 * Holds the camera on the waiting places of a finished building's meeting room and runs the game
 * until two conditions come true, with a picture at each.
 */
namespace Leasehold.Dev;

/// <summary>The largest staff at its most crowded: on the way to the morning's meeting, and queueing for it.</summary>
sealed class QueueGallery : GalleryPage
{
    const int Building = 2, LongQueue = 6;
    const float Zoom = 8;

    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(Building);
        game.EnterGame();
        var staff = CharacterMgr.instance.allWorkers;
        var places = RoomMgr.instance.allRooms.OfType<RoomMeeting>().First().waitPos.Children;
        // Index LongQueue is the seventh place, just behind the six that have to fill up.
        var camera = GameMgr.instance.gameCamera;
        (camera.Node.Position, camera.Zoom) = (places[LongQueue].Position, Zoom);

        game.WaitUntil(() => staff.Count(person => Vector2.Distance(person.Node.Position, camera.Node.Position) < 4
            && person.playerState == PlayerState.去开会) >= LongQueue, 150);
        Shot("arriving");
        // Equal positions mean that a person stands on the place itself, so someone still walking
        // up does not count.
        game.WaitUntil(() => places.Take(LongQueue).All(place => staff.Exists(person => person.Node.Position == place.Position)), 150);
        Shot("waiting");
    }
}
