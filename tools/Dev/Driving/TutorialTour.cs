namespace Leasehold.Dev;

/// <summary>Sets off every tutorial through its real trigger, from a new game, granting only what would take time to earn.</summary>
/// <param name="follow">Plays the running tutorial to its end.</param>
public sealed class TutorialTour(GameDriver game, Action follow)
{
    const int FirstOffice = 4, SecondOffice = 5, ThirdOffice = 7;
    const long Fortune = 1_000_000_000;

    static GameBeanRes Player => GameBeanRes.Instance;

    public void Opening()
    {
        game.EnterGame(withTutorials: true);
        Play(GuideType.Guide0);
    }

    /// <summary>The rich visitor, the missions, the repair and the first star.</summary>
    public void SecondTenant()
    {
        game.TapRoom(SecondOffice);
        game.Click("build");
        Play(GuideType.Guide3);

        AwaitBuilt(SecondOffice);
        BuyDesks(SecondOffice, 1);
        game.ClickThrough("findTenant", "offer_1", "signContract");
        Play(GuideType.Guide2);
        game.ClickThrough("close");
        Play(GuideType.Guide2_1);

        var tenant = Room(FirstOffice).iRoomBean.iCompanyBean;
        while (!Room(FirstOffice).GetIsCompanyLvup())
            tenant.SetAddExp(100);
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
        Play(GuideType.Guide4);
    }

    /// <summary>Better companies, mood and the power cut.</summary>
    public void ThirdTenant()
    {
        Grant(reputation: 11);
        game.TapRoom(ThirdOffice);
        game.ClickThrough("build");
        AwaitBuilt(ThirdOffice);
        BuyDesks(ThirdOffice, 2, 3);
        Play(GuideType.Guide5);

        UIEventMgr.TriggerEvent(UIEventType.全房间停电);
        Play(GuideType.GuideNoPower_1);
        game.ClickThrough("close");
    }

    /// <summary>The bank, the new area and the two later buildings.</summary>
    public void MovingUp()
    {
        Grant(reputation: 14);
        Play(GuideType.GuideBank1_1);
        game.Click("closeMap");
        game.Wait(4);

        Grant(reputation: 18);
        Play(GuideType.GuideMap1_1);
        game.Click("buyGate");
        Play(GuideType.GuideM2_1);
        game.ClickThrough("closeBox", "close");

        GameMgr.instance.SetcChangeMap(2);
        Play(GuideType.GuideM3_1);
    }

    static RoomBase Room(int id) => RoomMgr.instance.GetRoom(id)!;

    void Play(GuideType tutorial)
    {
        game.WaitUntil(() => GuideM.instance.IsRunGuide(tutorial), what: $"{tutorial} to start");
        follow();
        game.Wait(1);
    }

    void Grant(int reputation)
    {
        Player.SetAddShengWang(Math.Max(reputation - Player.GetShengWang(), 0));
        Player.SetAddMoney(Fortune);
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态);
        UIEventMgr.TriggerEvent(UIEventType.更新ui按钮);
        game.Step();
    }

    void AwaitBuilt(int room) => game.WaitUntil(() => Room(room).IsBuilt, seconds: 90);

    void BuyDesks(int room, params int[] slots)
    {
        game.TapRoom(room);
        foreach (var slot in slots)
            game.ClickThrough($"facilityItem_room{room}_type{FacilityType.Desk}_index{slot}", "buyFacility");
    }
}
