namespace Leasehold.Game.Tests;

/// <summary>The loaded map, as the tests of its staff look at it.</summary>
static class TestBuilding
{
    /// <summary>Long frames get through a day sooner; they are still shorter than the clock's tick.</summary>
    public const float Frame = 0.05f;

    public static List<PlayerCtr> Staff => CharacterMgr.instance.allWorkers;

    public static List<PlayerCtr> Workers => Staff.FindAll(person => person.playerType == PlayerType.Worker);

    public static IEnumerable<RoomBase> Rooms => RoomMgr.instance.allRooms;

    public static IEnumerable<SeatCtr> Seats => Rooms.SelectMany(room => room.GetAllInChildren<SeatCtr>(includeInactive: true));

    public static GameTimeData Now => TimeMgr.instance._gameTime;

    /// <summary>Enters a fully built map and plays until the staff are at their desks, before any need has come up.</summary>
    public static void EnterAtWork(this GameDriver game, int mapId = 0)
    {
        FullBuilding.Save(mapId);
        game.EnterGame();
        game.PlayUntil(() => Staff.Count > 0 && CarMgr.instance.GetBusIdle() && Staff.TrueForAll(IsWorking), 58);
    }

    public static bool IsWorking(PlayerCtr person) => person.playerState == PlayerState.工作中;

    /// <summary>Sets the hands of the clock without raising any notice.</summary>
    public static void SetClock(int hour, int minute) => (Now.hour, Now.minute) = (hour, minute);

    public static void PlayUntil(
        this GameDriver game,
        Func<bool> condition,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.Elapsed + seconds; !condition(); game.Step(Frame))
            if (Clock.Elapsed > end)
                Assert.Fail($"At {Now}, waited in vain for {what}. {Census()}");
    }

    public static void AssertNothingIsClaimed()
    {
        Assert.True(Staff.Count == 0, $"Still here at {Now}: {Census()}");
        Assert.DoesNotContain(Seats, seat => seat.IsUse || seat.player is not null);
        Assert.DoesNotContain(Rooms.OfType<QueueRoom>(), room => room.GetQueueLength() + room.GetRunningObjCount() > 0);
        Assert.DoesNotContain(Rooms, room => room.isRepairing || !room.GetRoomPlayerMeetingFinish());
    }

    static string Census() => string.Join(", ", Staff.CountBy(person => person.playerState));
}
