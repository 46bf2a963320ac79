/*
 * Plays a fully built map for ten days without touching it, one subclass to a map, and checks what
 * its staff do and what they earn. Watch moves the game from one fixed time to the next with
 * PlayTo, which calls Observe for each member of staff before every frame. Observe only records
 * who sat down, met, queued or visited, in sets that Watch owns and asserts on. Meanwhile a Ledger
 * listens for payments and experience, and is asked at the end whether their number fits the time
 * played.
 */
using static Leasehold.Game.Tests.TestBuilding;

namespace Leasehold.Game.Tests;

/// <summary>Each finished building, left to itself for ten days. The driver fails on any error in the log.</summary>
public abstract class TenDaysTests(int mapId)
{
    const int Days = 10;
    const int DayOfThePowerCut = 2;
    /// <summary>
    /// The limit on one call of PlayTo, not on a whole day.
    /// </summary>
    const int SecondsInADay = 1300;

    [Fact]
    public void TheBuildingRunsItself()
    {
        // With a copy, the lambdas capture a local and not the test instance.
        var map = mapId;
        FreshGame.Play(game => Watch(game, map), prepare: () => FullBuilding.Save(map));
    }

    static void Watch(GameDriver game, int map)
    {
        game.EnterGame();
        var desks = Seats.OfType<DeskCtr>().Count();
        // The ledger empties money and experience as it is made, so it comes after the game is
        // entered and just before the time is taken.
        var ledger = new Ledger(map);
        var repairs = 0;
        UIEventMgr.AddListener(UIEventType.房间修理完毕, _ => repairs++);
        // These two are filled over all ten days, while seated and met start empty each morning.
        HashSet<RoomBase> visited = [], queuedFor = [];
        var startedAt = Clock.Elapsed;

        for (var day = 0; day < Days; day++)
        {
            HashSet<PlayerCtr> seated = [], met = [];
            // The condition also does the observing. It waits for the exact minute, which it
            // cannot skip because a frame is shorter than the clock's tick.
            void PlayTo(int hour, int minute) => game.PlayUntil(() =>
            {
                foreach (var person in Staff)
                    Observe(person, seated, met, visited, queuedFor);
                return Now.hour == hour && Now.minute == minute;
            }, SecondsInADay);

            PlayTo(11, 0);
            Assert.Equal(desks, Staff.Count);
            if (day == DayOfThePowerCut)
            {
                UIEventMgr.TriggerEvent(UIEventType.全房间停电, null);
                Assert.Equal(RoomMgr.instance.roomAllCanNoPower.Count, RoomMgr.instance.GetNoPowerRoomCount());
            }

            PlayTo(22, 59);
            Assert.Equal(desks, seated.Count);
            Assert.True(met.Count >= Workers.Count / 2, $"Only {met.Count} workers met on day {day}.");
            // This covers the rooms that lost their power at 11:00 too: they must be repaired by
            // the same evening.
            Assert.All(Rooms, room => Assert.Equal(RoomState.正常, room.roomState));

            // A player who skips the night has 08:00 about thirty seconds after 23:00.
            PlayTo(0, 30);
            AssertNothingIsClaimed();
            Assert.True(CarMgr.instance.GetBusIdle());

            PlayTo(8, 0);
            // Stops on the first frame that has staff, since the door check below needs them
            // before they walk off.
            game.PlayUntil(() => Staff.Count > 0, 5);
            Assert.Equal(CarMgr.MorningRun, CarMgr.instance.busState);
            Assert.True(Vector2.Distance(Staff[0].Node.Position, CharacterMgr.instance.tf_doorPos.Position) < 0.5f);
        }

        Assert.Equal(Rooms.OfType<QueueRoom>().Count(), visited.Count);
        Assert.Contains(RoomMgr.instance.GetRoomMeeting(0)!, queuedFor);
        // The power cut alone accounts for one repair per room it hit. If it hit 12, a 13th shows
        // that a room also broke down by itself.
        Assert.True(repairs > RoomMgr.instance.roomAllCanNoPower.Count, "No breakdown was repaired.");
        ledger.AssertPaidFor(Clock.Elapsed - startedAt);
    }

    static void Observe(
        PlayerCtr person, HashSet<PlayerCtr> seated, HashSet<PlayerCtr> met, HashSet<RoomBase> visited, HashSet<RoomBase> queuedFor)
    {
        // Add is true only the first time, so the seat is checked once a day, on the frame where
        // the person is first seen working.
        if (IsWorking(person) && seated.Add(person))
            Assert.True(Vector2.Distance(person.Node.Position, person.GetDeskCtr().transSeatPos.Position) < 0.1f);
        if (person.roleData.mIsDayToMeeting)
            met.Add(person);
        if (VisitKind.Of(person.playerState) is not { } visit || visit.Room(person) is not { } room)
            return;
        if (room.listObj.Contains(person))
            queuedFor.Add(room);
        // Without a held seat the left side is null and the comparison false. Positions must match
        // exactly, so someone still walking there does not count.
        if (visit.HeldSeat(person)?.transSeatPos.Position == person.Node.Position)
            visited.Add(room);
    }

    /// <summary>Checks every payment and every gain of experience against the formulas, as it is announced.</summary>
    sealed class Ledger
    {
        readonly int _map;
        readonly RoomBeanData[] _offices = [.. RoomMgr.instance.allOfficeRooms.Select(room => room.iRoomBean)];
        int _payments, _experienceSteps;

        public Ledger(int map)
        {
            _map = map;
            GameBeanRes.Instance._Money = 0;
            TakeExperience();
            UIEventMgr.AddListener(UIEventType.房间飘金币, _ => CheckPayment());
            UIEventMgr.AddListener(UIEventType.更新办公室经验, _ => CheckExperience());
        }

        public void AssertPaidFor(double seconds)
        {
            // A step is due from the tick that paid the last one, so each can be up to a tick late.
            Assert.InRange(_payments, seconds / 30.2 - 1, seconds / 30 + 1);
            // For 3000 seconds this allows 2500 to 3001 steps.
            Assert.InRange(_experienceSteps, seconds / 1.2, seconds + 1);
        }

        void CheckPayment()
        {
            _payments++;
            // The balance was zeroed after the last payment, so it is this payment alone.
            Assert.Equal((long)GameBean.Instance.GetAllInCome(_map, true), GameBeanRes.Instance.GetMoney());
            Assert.True(GameBeanRes.Instance.GetMoney() > 0);
            GameBeanRes.Instance._Money = 0;
        }

        void CheckExperience()
        {
            // The gains since the last notice are either the formula's for every office at once,
            // which is a timed step, or a meeting's. Then just one office may have gained: [0, 40,
            // 0] is filtered to [40].
            var gains = TakeExperience();
            if (gains.SequenceEqual(_offices.Select(office => GameBean.Instance.GetRoomAddAllExp_zhuLi(office, false))))
                _experienceSteps++;
            else
                Assert.Equal([GameBean.Instance.GetRoomMeetingExp(RoomMgr.instance.GetRoomMeeting(0)!.iRoomBean)], gains.Where(gain => gain != 0));
        }

        long[] TakeExperience() => Array.ConvertAll(_offices, office =>
        {
            var progress = office.iCompanyBean.GetCompanyBeanLv()!;
            (var gained, progress.iExp) = (progress.iExp, 0);
            return gained;
        });
    }

    // One class to a map, so that they run side by side.
    public sealed class Suburb() : TenDaysTests(0);

    public sealed class Downtown() : TenDaysTests(1);

    public sealed class Waterfront() : TenDaysTests(2);
}
