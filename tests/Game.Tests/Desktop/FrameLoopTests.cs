/*
 * Runs three frames of FrameLoop on an offscreen window and checks the order of updating, drawing
 * and showing. The Recorder window and the update callback write to one list, Done, so their steps
 * can be compared as a single sequence.
 */
using Leasehold.Desktop;
using SDL;
using static SDL.SDL3;

namespace Leasehold.Game.Tests;

public sealed unsafe class FrameLoopTests
{
    /// <summary>The first whole frame, which shows the window, has no later one to wait for.</summary>
    [Fact]
    public void EachFrameComesOnTheScreenOnlyAfterTheNextOnesInputAndUpdate()
    {
        // SDL chooses its video driver when the subsystem starts, so the hint must come first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        try
        {
            using var window = new Recorder(SDL_CreateWindow("", 54, 96, 0));
            var frames = new FrameLoop(window);
            for (var frame = 1; frame <= 3; frame++)
                frames.Run(_ => window.Done.Add($"update {frame}"), 1 / 60f);

            // Frame 2 is drawn but held until update 3 is done. Frame 3 stays unshown, as no
            // fourth update follows.
            Assert.Equal(
                ["update 1", "draw 1", "show 1", "update 2", "draw 2", "update 3", "show 2", "draw 3"],
                window.Done);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>A window that notes what it is asked to do.</summary>
    sealed class Recorder : GameWindow
    {
        readonly SoftwareTarget _target = new();

        public Recorder(SDL_Window* handle) : base(handle) => SDL_ShowWindow(handle);

        public List<string> Done { get; } = [];

        public override DrawTarget Target => _target;

        public override void Dispose()
        {
            _target.Dispose();
            base.Dispose();
        }

        protected override bool Draw(int width, int height)
        {
            Done.Add($"draw {Drawn + 1}");
            return true;
        }

        protected override void PutOnScreen() => Done.Add($"show {Shown + 1}");

        /// <summary>
        /// The number comes from the log itself: "draw" alone starts with 'd', "show" with 's' and
        /// "update" with 'u'.
        /// </summary>
        int Drawn => Done.Count(done => done.StartsWith('d'));

        int Shown => Done.Count(done => done.StartsWith('s'));
    }
}
