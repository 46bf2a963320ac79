namespace Leasehold.Game.Tests;

static class Clicks
{
    const float WindowSeconds = 0.5f;

    /// <summary>Double-clicks a button, and waits for the window that it closes.</summary>
    public static void ClickTwice(this GameDriver game, string name)
    {
        var point = game.Targets().Single(target => target.Name == name).Centre;
        game.Click(point);
        game.Click(point);
        game.Wait(WindowSeconds);
    }
}
