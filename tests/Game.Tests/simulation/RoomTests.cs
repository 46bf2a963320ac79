/*
 * Checks the life of rooms: building, signing, breaking down, losing power, queueing, meetings and
 * assistants, and how the camera and toasts answer a click on a room. Most tests enter a game,
 * often with a full building saved beforehand, then drive rooms through UIEventMgr events or
 * direct calls on the room. Results are read from the room, its saved bean and the lists on
 * RoomMgr. Steps within a test build on each other, because the room keeps its state from one
 * assertion to the next.
 */
namespace Leasehold.Game.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// Room ids in the building's data. The tests rely on 4 and 5 being offices and on room 1 being
    /// locked until 5 is built.
    /// </summary>
    const int LockedBehindSecondOffice = 1, Office = 4, SecondOffice = 5, LockedBehindRestroom = 8;

    static RoomBase Room(int id) => RoomMgr.instance.GetRoom(id)!;

    /// <summary>
    /// The save is written in prepare, before the game starts, so EnterGame loads the full building
    /// of the given map.
    /// </summary>
    static void InFullBuilding(int mapId, Action<GameDriver> play) => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            play(game);
        },
        prepare: () => FullBuilding.Save(mapId));

    /// <summary>
    /// Uses three sessions: the first leaves a build half done, the second finds it finished after
    /// two minutes away, and the third checks that loading again pays no second reward.
    /// </summary>
    [Fact]
    public void StandingRoomsAreRewardedOnceAndABuildFinishesWhileTheGameIsClosed()
    {
        using var save = new FreshGame();
        var reputation = 0;
        save.Run(game =>
        {
            game.EnterGame();
            var room = RoomMgr.instance.GetRoomToilet(RoomMgr.GroundFloor)!;
            room.roomCanvas.StartBuilding();
            room.SetRoomState(RoomState.建造中);
            // Half the build time should fill about half the bar; 0.4 to 0.6 leaves room for frame
            // steps.
            game.Wait(room.iOfficeData.buildTime / 2f);
            Assert.InRange(room.roomCanvas.im_buildProgress.FillAmount, 0.4f, 0.6f);
            Assert.False(room.goUnlock.IsActive);
        });
        save.StayAway(TimeSpan.FromMinutes(2));
        save.Run(game =>
        {
            game.EnterGame();
            var room = RoomMgr.instance.GetRoomToilet(RoomMgr.GroundFloor)!;
            Assert.Equal((RoomState.正常, 0), (room.iRoomBean.iRoomState, room.iRoomBean.iRoombuild));
            Assert.True(room.goUnlock.IsActive && room.isSgin);
            // Reputation already held and the experience waiting in rooms are added up, so an
            // amount moving from one to the other does not look like a new reward.
            reputation = GameBeanRes.Instance.GetShengWang() + (int)RoomMgr.instance.allRooms.Sum(each => each.iRoomBean.iExp);
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(
                reputation, GameBeanRes.Instance.GetShengWang() + (int)RoomMgr.instance.allRooms.Sum(each => each.iRoomBean.iExp));
        });
    }

    [Fact]
    public void ARoomKindWithNothingToInitialiseStillStoresItsFinishedBuild() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var plot = Room(SecondOffice);
        // This room shares the plot's bean and canvas but has its own lock and unlock nodes. The
        // bean shows that the finished build was stored, and goUnlock shows that the finish
        // reached this room and not just the plot.
        var room = new FunctionRoomCtr
        {
            iRoomBean = plot.iRoomBean,
            iOfficeData = plot.iOfficeData,
            goLock = new(),
            goUnlock = new(),
            goMask = new(),
            roomCanvas = plot.roomCanvas,
        };
        room.SetRoomState(RoomState.解锁);
        room.roomCanvas.BuildFinish();
        Assert.Equal(RoomState.正常, room.iRoomBean.iRoomState);
        Assert.True(room.goUnlock.ActiveSelf);
    });

    /// <summary>
    /// Walks one office through its needs without clearing the earlier ones, so the order of the
    /// steps also tests which need wins. A due contract gives way to a possible level-up, and both
    /// give way to a breakdown.
    /// </summary>
    [Fact]
    public void TheBubbleSaysWhatAnOfficeNeeds() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var office = Room(Office);
        var company = office.iRoomBean.iCompanyBean;
        (string?, bool) Bubble()
        {
            // The icon is refreshed by this event, so it must be raised before the figure is read.
            // An inactive figure counts as no bubble, whatever skin it still carries.
            UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
            var figure = office.roomCanvas.iFigureRoomState;
            return (figure.Node.IsActive ? figure.Skin : null, office.roomCanvas.ip_iconBtn.Node.IsActive);
        }

        Assert.Equal((RoomBubble.NeedsDesks, false), Bubble());
        office.setBuyFacility(1);
        Assert.Equal((RoomBubble.ReadyToSign, true), Bubble());
        // A bought desk stays empty until a company has signed.
        Assert.False(office.deskCtrs[1].IsUse);

        office.SetCompany(office, 0);
        office.SetSign(true);
        Assert.Equal((null, false), Bubble());
        // The company bean was fetched before signing, yet changes to it show in the bubble, so
        // SetCompany must keep the same object.
        company.iEndTime = Clock.Now;
        Assert.Equal((RoomBubble.ContractDue, true), Bubble());
        // Adds just the experience that the first star level asks for. The contract is still due
        // at this point.
        company.SetAddExp(company.Row()!.allStarUpLvExp[0]);
        Assert.Equal((RoomBubble.CanLevelUp, true), Bubble());

        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, Office);
        Assert.Equal((RoomBubble.Broken, true), Bubble());
        // Starting the repair is enough to remove the bubble; the room need not be finished.
        office.setRepair(true);
        Assert.Null(Bubble().Item1);
    });

    [Fact]
    public void APowerCutSparesARoomUnderRepairAndANormalRoomLeavesBothLists() => InFullBuilding(0, game =>
    {
        var registry = RoomMgr.instance;
        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, Office);
        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, SecondOffice);
        // Only the second office is under repair when the power fails, so it stays in the broken
        // list but must not join the list without power.
        Room(SecondOffice).setRepair(true);
        UIEventMgr.TriggerEvent(UIEventType.全房间停电);
        Assert.Equal([Room(Office), Room(SecondOffice)], registry.roomBroken);
        Assert.Equal(registry.roomAllCanNoPower.Except([Room(SecondOffice)]), registry.roomNoPower);

        // By now the first office is both broken and without power, so one change to the normal
        // state has to clear two lists.
        Room(Office).SetRoomState(RoomState.正常);
        Assert.DoesNotContain(Room(Office), registry.roomBroken.Concat(registry.roomNoPower));
    });

    [Fact]
    public void ARepairedRoomIsSafeFromRandomBreakdownsForAMinute() => InFullBuilding(0, game =>
    {
        var incidents = RoomMgr.instance.Require<RoomBroken>();
        // Marks every room that can break as just repaired. A room left out could still be picked,
        // and the check at 59 seconds would prove nothing.
        foreach (var room in RoomMgr.instance.roomAllCanBroken)
            UIEventMgr.TriggerEvent(UIEventType.房间修理完毕, room.roomId);
        game.Wait(59, frameSeconds: 0.1f);
        Assert.False(incidents.RoomRandomBroken());
        // 59 and 2 make 61 seconds, just past the minute of grace.
        game.Wait(2, frameSeconds: 0.1f);
        Assert.True(incidents.RoomRandomBroken());
    });

    [Fact]
    public void ALineLongerThanItsPlacesSharesTheLastAndWaitsOutABreakdown() => InFullBuilding(0, game =>
    {
        // Ten workers must have arrived before the first eight can be taken for the line.
        game.WaitUntil(() => CharacterMgr.instance.allWorkers.Count >= 10);
        var toilet = RoomMgr.instance.GetRoomToilet(RoomMgr.GroundFloor)!;
        // Two places for eight people force the line to outgrow its places.
        toilet.queuePos = toilet.queuePos[..2];
        var line = CharacterMgr.instance.allWorkers[..8];
        foreach (var worker in line)
        {
            // The flag and the list entry are set together, because the test later checks that
            // they still agree.
            worker.SetIsToiletQueue(true);
            toilet.AddQueueList(worker);
        }
        Assert.Same(toilet.queuePos[^1], toilet.getQueuePos());

        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, toilet.roomId);
        // While the toilet is broken, asking for the next in line must move nobody.
        toilet.SetNextQueue();
        Assert.Equal(line, toilet.listObj);

        RoomMgr.instance.RoomBrandNew(toilet);
        var stalls = toilet.wcCtrs.Length;
        // Once the room works again, as many people leave the line as there are stalls, from the
        // front. With three stalls, for example, the first three would go in and the other five
        // would keep their order and their flag.
        Assert.Equal(line[stalls..], toilet.listObj);
        Assert.Equal(line[stalls..], line.Where(worker => worker.GetIsToiletQueue()));
        Assert.Equal(toilet.queuePos[0].Position, toilet.listObj[0].navAgent.Destination);
        // The last in line shares the second place with those between, as there is no place
        // further back.
        Assert.Equal(toilet.queuePos[1].Position, toilet.listObj[^1].navAgent.Destination);
    });

    [Fact]
    public void EachCompanyMeetsOnceUntilTheClockStartsANewDay() => InFullBuilding(0, game =>
    {
        var meetings = RoomMgr.instance.Require<RoomRandomMeeting>();
        RoomCtr? Call()
        {
            UIEventMgr.TriggerEvent(UIEventType.随机公司开会);
            // Marks the meeting as over at once, so that it does not stand in the way of the next
            // call.
            meetings.currentRoomCtr!.isMeetingFinish = true;
            return meetings.currentRoomCtr;
        }

        // With nobody in, every office is free to meet.
        RoomMgr.instance.desks.ForEach(desk => desk.ReleaseFacility());
        var offices = RoomMgr.instance.roomAllCanMeeting;
        Assert.Equal(offices, offices.Select(_ => Call()).ToList());
        // After each office has had its turn, a further call picks nobody and the last office
        // stays current.
        Assert.Same(offices[^1], Call());
        // The new day clears the record of who has met, so the round starts again at the first
        // office.
        NotifyMgr.OnDataChangeHandle(NotifyType.游戏新的一天);
        Assert.Same(offices[0], Call());
    });

    [Fact]
    public void DismissingTheAssistantFreesTheDeskForTheNext() => InFullBuilding(1, game =>
    {
        var office = Room(Office);
        var desk = office.deskCtrs.Single(desk => desk.type == FacilityType.AssistantDesk);
        game.WaitUntil(() => desk.IsUse, seconds: 60);
        // Keep the record before the dismissal, which sets the room's own reference to null.
        var record = office.iRoomBean.iRoleBean_ZhuLi;

        office.SetRoomZhuLiRemove();
        game.Step();
        Assert.Equal((false, null, null), (desk.IsUse, desk.player, office.iRoomBean.iRoleBean_ZhuLi));

        // Handing the record back must seat a living assistant within the call, as no frame is
        // stepped before the check.
        office.SetRoomZhuLi(record);
        Assert.True(desk.player is { IsAlive: true });
    });

    [Fact]
    public void ATapFocusesTheRoomAndADragDoesNot() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (room, camera) = (Room(SecondOffice), GameMgr.instance.gameCamera);
        room.roomCanvas.StartBuilding();
        room.SetRoomState(RoomState.建造中);
        var floor = room.Require<Collider>().Center + new Vector2(-3, 0);
        // Turns a world point into a pointer position by flipping y: on a screen 1000 high, y 200
        // becomes 800. It is a function because the camera moves between uses, which changes the
        // result.
        Vector2 OnScreen() => camera.WorldToScreen(floor) * new Vector2(1, -1) + new Vector2(0, Screen.Height);

        // Begins with a focus already set, so the check after the drag shows that no target is
        // left and that the drag chose none.
        GameMgr.instance.FocusTargetForGuideWithToPos(room._tfCameraFocus);
        game.Drag(OnScreen(), OnScreen() + new Vector2(30, 0));
        game.Wait(2);
        Assert.Null(ZoomInOut.Instance.TargetTransform);

        game.Click(OnScreen());
        game.Wait(1);
        Assert.InRange(Vector2.Distance(room._tfCameraFocus.Position, camera.Node.Position), 0, 0.01f);
    });

    [Fact]
    public void ALockedRoomNamesItsPrerequisitesAndShowsTheFirstNotBuilt() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (locked, camera) = (Room(LockedBehindSecondOffice), GameMgr.instance.gameCamera);
        // These three checks pin down the building's data first, so a changed table fails here and
        // not in the toast text.
        Assert.Equal(RoomState.锁定, locked.roomState);
        Assert.Equal([SecondOffice], locked.iOfficeData.AllPrecondition);
        Assert.False(Room(SecondOffice).IsBuilt);

        GameMgr.instance.OnRoomClick_only(locked);
        game.Wait(1);
        Assert.Equal(
            LanguageMgr.GetText("k_tips_qianzhifangjian") + LanguageMgr.GetText(OfficeData.Instance.GetRoomInfo(SecondOffice)!.nameKey),
            Stage.Find("UIMTips")!.Require<UIMTips>().tx_info.Text);
        // The camera goes to the missing prerequisite, not to the locked room that was clicked.
        Assert.InRange(Vector2.Distance(Room(SecondOffice)._tfCameraFocus.Position, camera.Node.Position), 0, 0.01f);
    });

    /// <summary>
    /// Zoomed out, the room that the camera glides to has others round it, whose signs the toast at its own place
    /// covered: the restroom's toast lay on the lot that needs office 103.
    /// </summary>
    [Fact]
    public void ALockedRoomsToastCoversNoRoomsSignWhereTheCameraStops() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var camera = GameMgr.instance.gameCamera;
        var locked = TestBuilding.Rooms.Where(room => room.roomState == RoomState.锁定).ToList();
        // With no locked rooms the loops below would pass without checking anything.
        Assert.NotEmpty(locked);
        foreach (var zoom in (float[])[10, 14, 20])
        {
            foreach (var room in locked)
            {
                // Each click moves the camera, so the zoom is set again for every room.
                ZoomInOut.Instance.SetNewZoom(zoom);
                game.Wait(0.5f);
                GameMgr.instance.OnRoomClick_only(room);
                // Long enough for the camera to arrive while the toast is still up.
                game.Wait(0.8f);
                // Measures the parent of the text, which is the toast's whole box. Interface and
                // world rectangles are both turned into screen ones, as they can only be compared
                // in the same space.
                var shown = Stage.Find("UIMTips")!.Require<UIMTips>().tx_info.Node.Parent!.ShownRect();
                var toast = Rect.Between(Screen.FromInterface(shown.Min), Screen.FromInterface(shown.Max));
                var covered = Stage.Root.GetAllInChildren<RoomCanvas>()
                    .Where(canvas => RoomCanvases.Extent(canvas) is { } world
                        && Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)).Overlaps(toast))
                    .Select(canvas => canvas.roomBase.Node.Name);
                Assert.True(!covered.Any(), $"At zoom {zoom}, the toast of {room.Node.Name} covers {string.Join(", ", covered)}");
                // Lets this toast go before the next room is clicked.
                game.Wait(1.5f);
            }
        }
    });

    /// <summary>A window over the map hides the rooms' signs, and a toast that moved off them would lie on the window.</summary>
    [Fact]
    public void AToastOverAnOpenWindowStaysAtItsPlace() => FreshGame.Play(game =>
    {
        game.EnterGame();
        ZoomInOut.Instance.SetNewZoom(14);
        game.Wait(0.5f);
        GameMgr.instance.OnRoomClick_only(Room(LockedBehindRestroom));
        game.Wait(0.8f);
        // Shows that a toast does move aside at this zoom when no window is open; without this,
        // the zero position at the end would prove little.
        Assert.NotEqual(Vector2.Zero, Toast().LocalPosition);
        game.Wait(2);

        UIMgr.instance.OnOpenBigMap();
        game.Wait(1);
        UIMgr.instance.OnOpenTips(LanguageMgr.GetText("k_tips_qianzhifangjian"));
        game.Wait(0.3f);
        Assert.Equal(Vector2.Zero, Toast().LocalPosition);

        // Looks the toast up at each call, so the second reading does not depend on a node held
        // from the first.
        static Node Toast() => Stage.Find("UIMTips")!.Require<UIMTips>().tx_info.Node.Parent!;
    });

    [Fact]
    public void ZoomingBackReturnsToTheZoomBeforeTheFirstFocus() => InFullBuilding(1, game =>
    {
        var (zoomer, camera) = (ZoomInOut.Instance, GameMgr.instance.gameCamera);
        zoomer.SetNewZoom(14);
        zoomer.FocusTargetWithScale(Room(Office)._tfCameraFocus, 10);
        game.Wait(1);
        // A zoom of 1 is below the smallest allowed, so the camera stops at GetCameraMinSize.
        zoomer.FocusTargetWithScale(Room(SecondOffice)._tfCameraFocus, 1);
        game.Wait(1);
        Assert.Equal(zoomer.GetCameraMinSize, camera.Zoom);
        GameMgr.instance.CameraZoomSizeRest();
        game.Wait(1);
        // The zoom goes back to 14, not to the 10 of the first focus: a second focus must not
        // overwrite the remembered value.
        Assert.Equal(14, camera.Zoom);
    });

    [Fact]
    public void MovingToTheNextBuildingReplacesTheMapAndKeepsTheTenants() => InFullBuilding(0, game =>
    {
        // Taken before the move, as the old map's rooms are destroyed with it. Afterwards
        // Room(Office) finds the new map's room with the same id.
        var (oldRoom, tenant) = (Room(Office), Room(Office).iRoomBean.iCompanyBean.iId);
        GameMgr.instance.SetcChangeMap(1);
        game.Wait(6);
        Assert.False(oldRoom.IsAlive);
        Assert.Equal(1, GameBeanRes.Instance.GetMapID());
        Assert.Equal((true, tenant), (Room(Office).isSgin, Room(Office).iRoomBean.iCompanyBean.iId));
    });

    [Fact]
    public void TheFirstRandomBreakdownComesOnThe601stTickInsideItsWindow() => InFullBuilding(0, game =>
    {
        var incidents = RoomMgr.instance.Require<RoomBroken>();
        // Calls Refresh directly, one call a tick, with no frames in between. The tick count
        // carries over from call to call, so the order of the four checks matters.
        int BrokenAfter(int ticks, int hour, int minute)
        {
            TestBuilding.SetClock(hour, minute);
            for (var i = 0; i < ticks; i++)
                incidents.Refresh();
            return RoomMgr.instance.GetBrokenRoomCount();
        }

        Assert.Equal(0, BrokenAfter(600, 18, 0));
        // 600 ticks have passed, yet ticks at 18:01 and 09:59 break nothing, as both lie outside
        // the window. The first tick at 10:00 then does.
        Assert.Equal(0, BrokenAfter(5, 18, 1));
        Assert.Equal(0, BrokenAfter(5, 9, 59));
        Assert.Equal(1, BrokenAfter(1, 10, 0));
    });

    [Fact]
    public void AnAssistantsFacilityBringsOnlyTheAppointedAssistantAndLeavesItsRecordAlone() => InFullBuilding(1, game =>
    {
        var office = Room(Office);
        var desk = office.deskCtrs.Single(desk => desk.type == FacilityType.AssistantDesk);
        game.WaitUntil(() => desk.IsUse, seconds: 60);
        var record = office.iRoomBean.iRoleBean_ZhuLi!;
        // A text copy is needed because the record is put back as the same object; comparing it
        // with itself would hide a change.
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(record);
        office.iRoomBean.iListFacilityBeans[0].iType = FacilityType.AssistantDeskFiller;

        office.SetRoomZhuLiRemove();
        office.setBuyFacility(0);
        // With no assistant appointed, buying the facility must neither seat anyone nor invent a
        // record.
        Assert.Equal((false, null), (desk.IsUse, office.iRoomBean.iRoleBean_ZhuLi));

        // Sets only the record, so the assistant who appears must come from buying the facility.
        office.iRoomBean.iRoleBean_ZhuLi = record;
        office.setBuyFacility(0);
        Assert.Equal(PlayerType.Assistant, desk.player?.playerType);
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(office.iRoomBean.iRoleBean_ZhuLi));
    });

    [Fact]
    public void APowerCutSurvivesARestartWithTheRoomsStillStanding()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterAtWork();
            UIEventMgr.TriggerEvent(UIEventType.全房间停电);
        });
        save.Run(game =>
        {
            game.EnterGame();
            // Compared as sets because the order may differ after loading. Sets hide duplicates,
            // so the next check looks for those.
            Assert.Equal(RoomMgr.instance.roomAllCanNoPower.ToHashSet(), RoomMgr.instance.roomNoPower.ToHashSet());
            Assert.Distinct(RoomMgr.instance.roomNoPower);
            Assert.All(RoomMgr.instance.roomNoPower, room => Assert.True(room.goUnlock.IsActive && !room.goLock.IsActive));
        });
    }
}
