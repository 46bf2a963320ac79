/*
 * Checks the people of the building: workers, repairers, the boss, the rich visitor and the
 * night-skip character. Tests usually start at work, set the clock or call a person's action
 * directly, and then use PlayUntil to run frames until a condition holds. The static import
 * supplies helpers such as Workers, Staff and SetClock. Many checks concern claims on desks,
 * stalls and chairs, which must be given up when a person leaves.
 */
using static Leasehold.Game.Tests.TestBuilding;

namespace Leasehold.Game.Tests;

public sealed class StaffTests
{
    [Fact]
    public void EachWorkerWhoWantsAMeetingClaimsOneChairOrPlaceAndFreesIt() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var room = RoomMgr.instance.GetRoomMeeting(0)!;
        var callers = Workers.Take(room.hydCtrs.Length + 2).ToList();
        // Stops workers from going to meetings of their own accord, so that only the callers below
        // take part; doMeeting still works when called directly.
        foreach (var worker in Workers)
            worker.Require<PlayerMeeting>().Enabled = false;
        foreach (var worker in callers)
            worker.Require<PlayerMeeting>().doMeeting();
        // There are two more callers than chairs, so exactly two have to wait.
        Assert.Equal(2, room.GetQueueLength());

        game.PlayUntil(() =>
        {
            // Checked throughout the run: nobody may hold two chairs, or a chair and a place in
            // line, at the same time.
            Assert.Distinct(room.listObj.Concat(room.hydCtrs.Select(chair => chair.player).OfType<PlayerCtr>()));
            return callers.TrueForAll(worker => worker.roleData.mIsDayToMeeting);
        }, 70);
        Assert.Equal(0, room.GetQueueLength());
        Assert.DoesNotContain(room.hydCtrs, chair => chair.IsUse);
    });

    [Fact]
    public void AWorkerSentAwayLeavesTheListsAndPassesOnAnUnusedTurn() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var toilet = RoomMgr.instance.GetRoomToilet(0)!;
        // With the stalls all marked as taken, everyone sent to the toilet has to wait.
        foreach (var stall in toilet.wcCtrs)
            stall.SetUse(true);
        foreach (var worker in Workers)
            worker.Require<PlayerMeeting>().Enabled = false;
        foreach (var worker in Workers)
            worker.Require<PlayerToilet>().doToilet();
        Assert.Equal(5, toilet.GetRunningObjCount());

        toilet.listRunningObj[0].ReleasePlayer();
        Assert.Equal(4, toilet.GetRunningObjCount());
        game.PlayUntil(() => toilet.GetQueueLength() == 4);
        var (first, second) = (toilet.listObj[0], toilet.listObj[1]);
        Assert.True(second.GetIsNeedMood() && second.IRoleBean.iMoodVal < second.IRoleBean.iMoodValMAx);

        // Frees a single stall and gives the turn to the first in line, who is then sent away
        // before using it. The second can reach a stall only if that turn is passed on.
        toilet.wcCtrs[0].ReleaseFacility();
        toilet.SetNextQueue();
        first.ReleasePlayer();
        game.PlayUntil(() => second.roleData.mIsDayToToilet);
        // A full mood shows that the visit really took place, as it was below the maximum before.
        Assert.Equal(second.IRoleBean.iMoodValMAx, second.IRoleBean.iMoodVal);
    });

    [Fact]
    public void TheEndOfWorkStopsArrivalsAndTheNextBusStillComes() => FreshGame.Play(game =>
    {
        FullBuilding.Save(0);
        game.EnterGame();
        game.PlayUntil(() => Staff.Count > 0);
        // Jumps to the end of work as soon as the first people appear, while others may still be
        // on their way.
        SetClock(22, 59);
        game.PlayUntil(() => Now.hour == 23 && Staff.Count == 0);

        SetClock(7, 59);
        // Stops at two arrivals, so that the end of work falls in the middle of the bus's
        // unloading.
        game.PlayUntil(() => Staff.Count == 2);
        SetClock(22, 59);
        game.PlayUntil(() => Now.hour == 23);
        // From 23:00 to midnight people may leave, but nobody outside this list may appear.
        var arrived = Staff.ToList();
        game.PlayUntil(() =>
        {
            Assert.Empty(Staff.Except(arrived));
            return Now.hour == 0;
        });
        AssertNothingIsClaimed();
        Assert.True(CarMgr.instance.GetBusIdle());

        SetClock(7, 59);
        // The next morning fills each desk, so the interrupted bus has not blocked later ones.
        game.PlayUntil(() => Staff.Count == Seats.OfType<DeskCtr>().Count());
    });

    [Theory]
    [InlineData(23, 200)] // the sleep skips the rest of the night
    [InlineData(12, 1195)] // it ends moments before 08:00, and so starts the walk-out itself
    public void ADayThatBeginsDuringTheWalkOutStillGetsItsStaff(int hour, int asleep) => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var yesterdays = Staff.ToList();
        // Starts a minute early and plays into the hour, so that the change of hour happens in the
        // running game.
        SetClock(hour - 1, 59);
        game.PlayUntil(() => Now.hour == hour, 5);
        game.Wait(0.5f, Frame);
        // At a game minute for each second, 1195 seconds from just after 12:00 lead to about
        // 07:55.
        game.Away(asleep);
        game.PlayUntil(TimeMgr.instance.GetIsWorking, 5);
        Assert.NotEmpty(Staff);

        game.PlayUntil(() => Staff.Except(yesterdays).Count() == yesterdays.Count && CarMgr.instance.GetBusIdle(), 90);
        // As many new people as yesterday's staff have come, so an equal total means that the old
        // staff have all gone.
        Assert.Equal(yesterdays.Count, Staff.Count);
    });

    [Fact]
    public void ADeskThatIsOnlyHighlightedGetsNoWorker() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var office = RoomMgr.instance.GetRoom(4)!;
        var desk = office.deskCtrs[1];
        office.ResetRoom();
        // Empties the room, then sets this desk's level to -1 and selects it, which leaves it
        // highlighted only.
        office.iRoomBean.iListFacilityBeans[desk.GetIndex()].iLv = -1;
        office.SetCurrentSelectedFacility(desk);

        CharacterMgr.instance.CreateSignRooMWorker(office);
        NotifyMgr.OnDataChangeHandle(NotifyType.上班时进游戏);
        game.PlayUntil(CarMgr.instance.GetBusIdle);
        Assert.Equal([desk], office.deskCtrs.Where(each => !each.IsUse));
    });

    [Fact]
    public void TheBossRepairsInFiveSecondsAndCanBeSentOnAtOnce() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var boss = CharacterMgr.instance.getRepairBoss(0)!;
        // Without the repairmen, only the boss can be the one who mends the room.
        foreach (var repairman in Staff.FindAll(person => person.playerType == PlayerType.Repairman))
            repairman.ReleasePlayer();

        // The second room breaks as soon as the first is mended, so the boss is sent on with no
        // rest between.
        foreach (var room in new[] { RoomMgr.instance.GetRoom(4)!, RoomMgr.instance.GetRoom(6)! })
        {
            UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, room.roomId);
            CharacterMgr.instance.RepairRoom_BossClick(room);
            game.Step();
            // Timing starts only when he stands at the spot and is repairing, so the walk is not
            // counted.
            game.PlayUntil(() => boss.tempAnimEnum == PlayerAnim.修理 && boss.Node.Position == room.repairPos.Position);
            var began = Clock.Elapsed;
            game.PlayUntil(() => room.roomState == RoomState.正常);
            Assert.Equal(5, Clock.Elapsed - began, tolerance: 0.11);
        }
    });

    [Fact]
    public void AHappyWorkerBurstsForTwentySecondsAndThenCoolsDown() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var worker = Workers[0];
        var mood = worker.Require<PlayerMood>();
        // Keeps this worker at the desk: both his own meetings and the randomly called ones would
        // interrupt the wait for a burst.
        worker.Require<PlayerMeeting>().Enabled = false;
        RoomMgr.instance.Require<RoomRandomMeeting>().waitTimeMax = int.MaxValue;
        worker.IRoleBean.SetRoleMoodAdd(100);
        mood._randomVal = 99;

        game.PlayUntil(() => mood.isbaoJi, 150);
        var began = Clock.Elapsed;
        Assert.Equal(PlayerAnim.暴击工作, worker.tempAnimEnum);
        Assert.Single(mood._listMoodEff, effect => effect.IsActive);
        game.PlayUntil(() => !mood.isbaoJi);
        Assert.InRange(Clock.Elapsed - began, 20, 22);
        Assert.DoesNotContain(mood._listMoodEff, effect => effect.IsActive);
        game.PlayUntil(() => mood.isbaoJi, 150);
        // Measured from the start of the first burst: 20 seconds of burst leave at least 120
        // before the next.
        Assert.InRange(Clock.Elapsed - began, 140, 155);
    });

    [Theory]
    [InlineData(RichmanState.移动)]
    [InlineData(RichmanState.下车去目的地)]
    [InlineData(RichmanState.跳舞)]
    public void TheRichVisitorGoesBackFromAnyStateAndHisCarLeaves(RichmanState state) => FreshGame.Play(game =>
    {
        game.EnterGame();
        var cars = CarMgr.instance;
        cars.SetCarRichmanInMap(null);
        // Waits for the state under test, so that he is called back in the middle of it.
        game.PlayUntil(() => cars._CurrentPlayerRichman?.playerState == state, 20);
        cars.SetCarRichmanOutMap();
        game.PlayUntil(() => Vector2.Distance(cars.CarRichman.Node.Position, cars.tf_carRichmanEndtPos.Position) < 0.01f, 20);
        // The field still refers to him after he has gone, so IsAlive is what tells.
        Assert.False(cars._CurrentPlayerRichman!.IsAlive);
    });

    [Fact]
    public void TheNightSkipCharacterStaysUntilHeIsSentAway() => FreshGame.Play(game =>
    {
        game.EnterGame();
        CarMgr.instance.SetNpcTiaoGuoYeWanInMap();
        var skipper = CarMgr.instance._CurrentPlayerTiaoGuoYeWan!;
        game.Wait(8, Frame);
        Assert.True(skipper.IsAlive);
        CarMgr.instance.SetNpcTiaoGuoYeWanOutMap();
        game.PlayUntil(() => !skipper.IsAlive, 3);
    });

    [Fact]
    public void NobodyMovesIntoAnOfficeWhoseContractEndsBeforeTheBusArrives() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var office = RoomMgr.instance.GetRoom(4)!;
        var tenant = office.iRoomBean.iCompanyBean.iId;
        // The three calls run without a frame between them, so the contract is over before any new
        // staff can arrive.
        office.Evict();
        office.MoveIn(tenant);
        office.Evict();
        game.PlayUntil(CarMgr.instance.GetBusIdle);
        Assert.DoesNotContain(office.deskCtrs, desk => desk.IsUse);
    });

    [Fact]
    public void AMoveAtTheVeryStartOfWorkStillBringsTheStaff() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        // The pause holds the clock at 08:00, so the move happens right as work begins.
        TimeMgr.instance.SetGameTimePause();
        SetClock(8, 0);
        game.Wait(1, Frame);
        // The move must fit within one second of the wall clock, or it counts as a game minute away.
        game.PlayUntil(() => Clock.Now.Millisecond < 100);
        GameMgr.instance.SetcChangeMap(1);
        game.PlayUntil(() => GameBeanRes.Instance.GetMapID() == 1);
        game.PlayUntil(() => Staff.Count > 0, 10);
    });

    [Fact]
    public void ARepairerWhoWasSentHomeDoesNotCallOffHisSuccessor() => FreshGame.Play(game =>
    {
        game.EnterAtWork();
        var room = RoomMgr.instance.GetRoom(4)!;
        var boss = CharacterMgr.instance.getRepairBoss(0)!;
        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, room.roomId);
        CharacterMgr.instance.RepairRoom_BossClick(room);
        // Resetting the room calls off the boss's repair but leaves him in the game, so he can be
        // released later.
        boss.IRoomBase.ResetRoom();
        Assert.False(room.isRepairing);

        CharacterMgr.instance.RepairRoom_workerClick(room);
        // Releasing the boss now must not clear the flag, which belongs to the worker sent after
        // him.
        boss.ReleasePlayer();
        Assert.True(room.isRepairing);
    });
}
