/*
 * Tests the harness that plays the game: scripts, restarts on one save, errors in the log and
 * clicks by name. A FreshGame holds the save between calls of Run, while Play and Script.Play take
 * a game through one test.
 */
namespace Leasehold.Game.Tests;

public sealed class FreshGameTests
{
    [Fact]
    public void AScriptGoesOnAfterARestartAndNamesTheLineThatFails()
    {
        var lines = new StringReader("save early\nwait 8\nkill\nstart 5\nwait 8\nexpect 3,000\nexpect no such text");
        var failure = Assert.ThrowsAny<Exception>(() => Script.Play(new(), lines, TextWriter.Null));
        Assert.StartsWith("Line 7,", failure.Message);
    }

    [Fact]
    public void ARunIsARealRestartOnTheSameSave()
    {
        using var save = new FreshGame();
        var (language, quitAt) = (MyLanguage.Thai, default(DateTimeOffset));
        save.Run(game =>
        {
            game.Wait(1);
            Prefs.SetInt("kept by quitting", (int)language);
            // A static set in one run must not be seen in the next, or the restart would not be
            // real.
            Device.Region = "a static";
            quitAt = Clock.Now;
        });
        save.StayAway(TimeSpan.FromHours(1));
        save.Run(game =>
        {
            Assert.Equal((int)MyLanguage.Thai, Prefs.GetInt("kept by quitting"));
            Assert.NotEqual("a static", Device.Region);
            Assert.Equal(3600, (Clock.Now - quitAt).TotalSeconds, tolerance: 0.1);
            Prefs.SetInt("lost by a kill", 1);
            // The run before ended normally and kept its value, while a kill must drop what was
            // set just before it.
            game.Kill();
        });
        save.Run(_ => Assert.False(Prefs.Has("lost by a kill")));
    }

    [Fact]
    public void AnErrorInTheLogFailsTheRun()
    {
        var failure = Assert.ThrowsAny<Exception>(() => FreshGame.Play(_ => Log.Error("out of desks")));

        Assert.Contains("out of desks", failure.Message);
    }

    [Fact]
    public void AClickByNameDoesNotReachThroughACover() => FreshGame.Play(game =>
    {
        var clicks = 0;
        // The highest order puts this layer over the game's own canvases, so that only "cover" can
        // block the button.
        var layer = Stage.Root.Add(new Node().Attach(new Canvas(order: short.MaxValue))).Node;
        var button = layer.Add(Box("buy")).Attach(new Button());
        button.Clicked.Add(() => clicks++);

        game.Click("buy");
        layer.Add(Box("cover"));

        Assert.Throws<DriverException>(() => game.Click("buy"));
        Assert.Equal(1, clicks);
    });

    static Node Box(string name) => new Node(name) { Size = new(200) }.Attach(new Image { CatchesPointer = true }).Node;
}
