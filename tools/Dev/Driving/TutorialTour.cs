namespace Leasehold.Dev;

/// <summary>Sets off every tutorial through its real trigger, from a new game, granting only what would take time to earn.</summary>
/// <param name="follow">Plays the running tutorial to its end.</param>
public sealed class TutorialTour(GameDriver game, Action follow)
{
    const int FirstOffice = 4, SecondOffice = 5, ThirdOffice = 7;
    const int ThirdOfficeReputation = 11, BankReputation = 14, NewAreaReputation = 18;
    const long Savings = 500_000;

    static GameBeanRes Player => GameBeanRes.Instance;

    public void Opening()
    {
        game.EnterGame(withTutorials: true);
        Play(GuideType.Guide0);
    }

    /// <summary>The rich visitor, the missions, the repair and the first star.</summary>
    public void SecondTenant()
    {
        Play(GuideType.Guide3);
        Play(GuideType.Guide2);
        game.ClickThrough("close");
        Play(GuideType.Guide2_1);
        Play(GuideType.Guide4);
    }

    /// <summary>Better companies, mood and the power cut.</summary>
    public void ThirdTenant()
    {
        Play(GuideType.Guide5);
        Play(GuideType.GuideNoPower_1);
        game.ClickThrough("close");
    }

    /// <summary>The bank, the new area and the two later buildings.</summary>
    public void MovingUp()
    {
        Play(GuideType.GuideBank1_1);
        game.Click("closeMap");
        game.Wait(4);

        Play(GuideType.GuideMap1_1);
        Grant();
        game.Click("buyGate");
        Play(GuideType.GuideM2_1);
        game.ClickThrough("closeBox", "close");
        Play(GuideType.GuideM3_1);
    }

    /// <summary>Does what starts the tutorial, also when an earlier attempt was cut short, and waits until it runs.</summary>
    public void SetOff(GuideType tutorial)
    {
        switch (tutorial)
        {
            case GuideType.Guide3:
                Build(Room(SecondOffice).roomState == RoomState.解锁 ? SecondOffice : AnotherPlot());
                break;
            case GuideType.Guide2:
                Furnish(SecondOffice);
                game.ClickThrough("findTenant", "offer_1");
                game.Click("signContract");
                break;
            case GuideType.Guide4:
                while (!Room(FirstOffice).GetIsCompanyLvup())
                    Room(FirstOffice).iRoomBean.iCompanyBean.SetAddExp(100);
                UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
                break;
            case GuideType.Guide5:
                Grant(ThirdOfficeReputation);
                Furnish(ThirdOffice);
                break;
            case GuideType.GuideNoPower_1:
                UIEventMgr.TriggerEvent(UIEventType.全房间停电);
                break;
            case GuideType.GuideBank1_1:
                Grant(BankReputation);
                break;
            case GuideType.GuideMap1_1:
                Grant(NewAreaReputation);
                break;
            case GuideType.GuideBank1_2 or GuideType.GuideMap1_2:
                game.Click("map");
                break;
            case GuideType.GuideM3_1:
                GameMgr.instance.SetcChangeMap(2);
                break;
        }

        game.WaitUntil(() => GuideM.instance.IsRunGuide(tutorial), what: $"{tutorial} to start");
    }

    static RoomBase Room(int id) => RoomMgr.instance.GetRoom(id)!;

    void Play(GuideType tutorial)
    {
        SetOff(tutorial);
        follow();
        game.Wait(1);
    }

    void Grant(int reputation = 0)
    {
        Player.SetAddShengWang(Math.Max(reputation - Player.GetShengWang(), 0));
        Player.SetAddMoney(Savings);
        RoomAddRes.instance.GameResSave();
        UIEventMgr.TriggerEvent(UIEventType.更新ui声望);
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态);
        UIEventMgr.TriggerEvent(UIEventType.更新ui按钮);
        game.Step();
    }

    int AnotherPlot()
    {
        AwaitBuilt(SecondOffice);
        Grant(ThirdOfficeReputation);
        return RoomMgr.instance.allRooms.First(room => room.roomState == RoomState.解锁).roomId;
    }

    void Build(int room)
    {
        game.TapRoom(room);
        game.Click("build");
    }

    void AwaitBuilt(int room) => game.WaitUntil(() => Room(room).IsBuilt, seconds: 90);

    /// <summary>Leaves the office standing, with the desks that a tenant needs and its panel open.</summary>
    void Furnish(int office)
    {
        if (Room(office).roomState == RoomState.解锁)
            Build(office);
        AwaitBuilt(office);
        Grant();
        game.TapRoom(office);
        var record = Room(office).iRoomBean;
        for (var slot = record.GetHasFacilityNum(FacilityType.Desk); slot < record.CurrentRow()!.requiredSeatNum; slot++)
            game.ClickThrough($"facilityItem_room{office}_type{FacilityType.Desk}_index{slot}", "buyFacility");
    }
}
