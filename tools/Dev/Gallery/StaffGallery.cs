/*
 * Follows the staff of a finished building from the bus to their desks, through their needs and
 * the queue rooms, to a repair and the night's visitors. WaitUntil runs the game until people have
 * reached a condition, while Wait lets a fixed time pass, often in long frames. Look then centres
 * the camera on a node and shoots.
 */
namespace Leasehold.Dev;

/// <summary>A working day from close by: the bus, the desks, the queue rooms, a repair and the visitors.</summary>
sealed class StaffGallery : GalleryPage
{
    const int Building = 1;
    const float Zoom = 7;
    /// <summary>
    /// Three seconds at this length take 60 steps.
    /// </summary>
    const float LongFrame = 0.05f;

    static List<PlayerCtr> Staff => CharacterMgr.instance.allWorkers;

    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(Building);
        game.EnterGame();
        var (rooms, cars) = (RoomMgr.instance, CarMgr.instance);

        game.Wait(3, LongFrame);
        Look(game, cars.tf_busDoorPos, "bus");

        // Both halves are needed, since people can still be walking to their desks when the bus is
        // idle.
        game.WaitUntil(() => cars.GetBusIdle() && Staff.TrueForAll(person => person.playerState != PlayerState.去工位), 90);
        var workers = Staff.FindAll(person => person.playerType == PlayerType.Worker);
        foreach (var (number, worker) in workers.Take(2).Index())
        {
            // Pairs worker 0 with effect 0 and worker 1 with effect 1, so that two different moods
            // show.
            worker.Require<PlayerMood>()._listMoodEff[number].SetActive(true);
        }
        workers[2].setAddExp(2500);
        Look(game, workers[0].Node, "bursts");

        // The first four workers are left out, and the others are asked for all four needs in
        // turn. At least ten workers must exist, as index 9 is pictured.
        foreach (var worker in workers.Skip(4))
        {
            worker.Require<PlayerToilet>().doToilet();
            worker.Require<PlayerXiuXiShi>().doXiuXiShi();
            worker.Require<PlayerYuLeShi>().doThing();
            worker.Require<PlayerMeeting>().doMeeting();
        }
        game.Wait(2, LongFrame);
        Look(game, workers[9].Node, "needs");
        foreach (var room in rooms.allRooms.OfType<QueueRoom>().OrderByDescending(room => room.roomType))
        {
            var seats = room.GetAllInChildren<SeatCtr>();
            // Someone counts as seated only at the seat's exact position. A running count of zero
            // ends the wait as well.
            game.WaitUntil(() => seats.Exists(seat => seat.player?.Node.Position == seat.transSeatPos.Position)
                || room.GetRunningObjCount() == 0, 60);
            game.Wait(3, LongFrame);
            Look(game, seats[0].transSeatPos, room.roomType.ToString().ToLowerInvariant());
        }

        var office = rooms.allOfficeRooms[0];
        // The damage has to come first, so that the call below has a broken office to send someone
        // to.
        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, office.roomId);
        CharacterMgr.instance.RepairRoom_BossClick(office);
        game.WaitUntil(() => Staff.Exists(person => person.tempAnimEnum == PlayerAnim.修理));
        game.Wait(2, LongFrame);
        Look(game, office.repairPos, "repair");

        cars.SetCarRichmanInMap(null);
        cars.SetNpcTiaoGuoYeWanInMap();
        // The pattern also fails on null, so the wait goes on while there is no rich man yet.
        game.WaitUntil(() => cars._CurrentPlayerRichman is { playerState: RichmanState.跳舞 });
        Look(game, cars.tf_richmanDancePos, "visitors");
    }

    void Look(GameDriver game, Node subject, string state)
    {
        var camera = GameMgr.instance.gameCamera;
        (camera.Node.Position, camera.Zoom) = (subject.Position, Zoom);
        game.Wait(0.2f);
        Shot(state);
    }
}
