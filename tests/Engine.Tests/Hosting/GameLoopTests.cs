/*
 * Runs a real game loop over a temporary folder and a hand-driven clock, to check its start, sleep
 * detection, quitting and pointer input. The clock source and the stage are shared static state,
 * so Dispose restores the one and clears the other after each test.
 */
namespace Leasehold.Engine.Tests;

public sealed class GameLoopTests : IDisposable
{
    const float Frame = 1 / 60f;
    static readonly DateTimeOffset Start = new(2030, 1, 1, 9, 0, 0, TimeSpan.Zero);

    readonly string _folder = Directory.CreateTempSubdirectory("leasehold-").FullName;
    readonly ManualTime _time = new(Start, TimeZoneInfo.Utc);
    readonly GameLoop _loop;

    public GameLoopTests()
    {
        // The clock is replaced before the loop is built, so that the loop has no chance to read
        // system time first.
        Clock.Source = _time;
        _loop = new GameLoop(_folder);
    }

    public void Dispose()
    {
        Stage.Clear();
        // The loop works in this folder, so it is disposed before the folder is deleted.
        _loop.Dispose();
        Clock.Source = TimeProvider.System;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// A start that stops on a save it cannot open says that it has changed nothing in the folder: no lock file and no
    /// log are left there.
    /// </summary>
    [Fact]
    public void AStartThatStopsLeavesTheFolderAsItFoundIt()
    {
        var folder = Directory.CreateTempSubdirectory("leasehold-").FullName;
        var save = Path.Combine(folder, StoreFolder.MainName);
        File.WriteAllText(save, "{ \"coins\": 1 }");
        try
        {
            // Holding the save open with no sharing is what makes it impossible for the loop to
            // open.
            using (new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                var refusal = Assert.Throws<StoreOutOfReachException>(() => new GameLoop(folder));
                Assert.Contains("The game has changed nothing", refusal.Message);
            }
            Assert.Equal([save], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(2, false)]
    [InlineData(-3600, false)]
    public void OnlyALongJumpForwardIsASleepAndItsPauseIsStampedAtTheLastFrame(int seconds, bool isSleep)
    {
        var witness = Stage.Root.Add(new Node().Attach(new Witness()));
        _loop.Step(Frame);

        _time.Advance(TimeSpan.FromSeconds(seconds));
        _loop.Step(Frame);

        // The clock already reads the later time when the pause is noticed, yet OnPause(true) must
        // see the time of the last frame, and only OnPause(false) the new one.
        Assert.Equal(isSleep ? [(true, Start), (false, Start.AddSeconds(seconds))] : [], witness.Pauses);
    }

    [Fact]
    public void WhatTheQuitNoticeStoresIsWritten()
    {
        Stage.Root.Add(new Node().Attach(new Witness()));

        Assert.True(_loop.Quit());

        // The file is read before Dispose runs, so Quit itself must have written the note.
        Assert.Contains("goodbye", File.ReadAllText(Path.Combine(_folder, StoreFolder.MainName)));
    }

    [Fact]
    public void AHeldPointerStaysAtItsPressUntilItHasReallyMoved()
    {
        // Half the screen's size, with a bar of 100 on either side.
        var mouse = new Mouse { WindowSize = new(740, 960) };
        Vector2 After(Action<Vector2> action, float x)
        {
            action(new(x, 240));
            _loop.Step(Frame);
            return Vector2.Round(Input.Position);
        }

        // Window x maps to (x - 100) * 2 and y to (960 - y) * 2, so 200, 240 becomes 200, 1440. A
        // move to 205 is 10 units and is held back; 206 is 12 and gets through. After that the
        // release at 201 gives 202 without snapping back to the press.
        Assert.Equal(new(200, 1440), After(mouse.Press, 200));
        Assert.Equal(new(200, 1440), After(mouse.Move, 205));
        Assert.Equal(new(212, 1440), After(mouse.Move, 206));
        Assert.Equal(new(202, 1440), After(mouse.Release, 201));
        // At 50 the press falls in the left bar, outside the game's picture, so it holds nothing.
        After(mouse.Press, 50);
        Assert.False(Input.IsHeld);
    }

    sealed class Witness : Component
    {
        public List<(bool Paused, DateTimeOffset At)> Pauses { get; } = [];

        protected internal override void OnPause(bool paused) => Pauses.Add((paused, Clock.Now));

        protected internal override void OnQuit() => Prefs.SetString("note", "goodbye");
    }
}
