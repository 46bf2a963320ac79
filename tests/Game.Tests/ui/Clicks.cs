namespace Leasehold.Game.Tests;

/// <summary>Clicks that wait for the windows they open or close.</summary>
static class Clicks
{
    const float WindowSeconds = 0.5f;

    public static void Tap(this GameDriver game, string name)
    {
        game.Click(name);
        game.Wait(WindowSeconds);
    }

    public static void ClickTwice(this GameDriver game, string name)
    {
        var point = game.Targets().Single(target => target.Name == name).Centre;
        game.Click(point);
        game.Click(point);
        game.Wait(WindowSeconds);
    }
}
