namespace Leasehold.Dev;

/// <summary>Ways to the world map and the lucky wheel, for the gallery and the tests.</summary>
public static class WorldMapSteps
{
    public static void OpenWorldMap(this GameDriver game, int reputation, long money)
    {
        var player = GameBeanRes.Instance;
        (player._ShengWang, player._Money) = (reputation, money);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui按钮);
        game.Wait(1);
        game.Click("map");
        game.Wait(4);
    }

    public static void ScrollMapTo(this GameDriver game, string name)
    {
        UIEventMgr.TriggerEvent(UIEventType.大地图移动位置, name);
        game.Wait(1);
    }

    public static void OpenWheel(this GameDriver game)
    {
        UIMgr.instance.OnOpenAwheel();
        game.Wait(1);
    }

    /// <summary>Clicks one of the wheel's buttons, sits out any advert and the spin, and puts the reward away.</summary>
    public static void Spin(this GameDriver game, string button, Action? atReward = null)
    {
        game.Click(button);
        game.Wait(9);
        atReward?.Invoke();
        MzUIManager.Ins.AllCloseView();
        game.Wait(1);
    }
}
