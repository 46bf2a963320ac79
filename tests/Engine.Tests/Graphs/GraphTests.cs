/*
 * Checks the timing and order in which a tree runner plays its graph. Each test builds a graph
 * from small recording steps, starts it on a runner in the shared stage, advances the stage by
 * frames of 0.1 seconds and compares the trace the steps left. Start already plays one frame, so
 * later frame counts come on top of that.
 */
using static Leasehold.Engine.Graph;

namespace Leasehold.Engine.Tests;

public sealed class GraphTests : IDisposable
{
    readonly TreeRunner _runner = Stage.Root.Add(new TreeRunner());
    readonly List<string> _trace = [];

    public void Dispose() => Stage.Clear();

    [Fact]
    public void InstantStepsShareAFrameAndASelectorTakesTheFirstBranchThatHolds()
    {
        Start(Note("a"), Selector(Guard(new When(() => false), Note("no")), Guard(new When(() => true), Note("b")), Note("no")));
        Assert.Equal(["a", "b"], _trace);
        Assert.False(_runner.IsPlaying);
    }

    [Fact]
    public void AnEventReachesOnlyTheStepThatIsAlreadyWaiting()
    {
        // The first event finds the wait still running and is lost. The second ends "first"; the
        // third comes before a frame has let "second" begin waiting, so "second" is still playing
        // at the end.
        Start(Wait(0.15f), Await("first"), Await("second"));
        _runner.SendEvent("go");
        Frames(3);
        _runner.SendEvent("go");
        _runner.SendEvent("go");
        Frames(3);
        Assert.Equal(["first stopped"], _trace);
        Assert.True(_runner.IsPlaying);
    }

    [Fact]
    public void ATimeOutInterruptsItsBodyAndPausesDoNotCount()
    {
        // The twenty disabled frames would make two seconds, far past the limit. Counted from
        // resuming, four frames give 0.4 seconds and the fifth passes 0.45.
        Start(TimeOut(0.45f, Await("slow")), Note("after"));
        _runner.Enabled = false;
        Frames(20);
        _runner.Enabled = true;
        Frames(4);
        Assert.Equal(["slow paused"], _trace);
        Frames(1);
        Assert.Equal(["slow paused", "slow stopped", "after"], _trace);
    }

    [Fact]
    public void ATransitionComesBeforeTheRunningStepAndOnlyAnEndedStateIsReentered()
    {
        var state = 0;
        // The frame after the change would also complete the 0.25 second wait, so a missing "end
        // 0" proves that the transition was checked first. State 1 ends at once and is entered
        // again on the next frame.
        Start(StateMachine(
            State(new When(() => state == 0), Note("enter 0"), Wait(0.25f), Note("end 0")),
            State(new When(() => state == 1), Note("enter 1"))));
        Frames(2);
        state = 1;
        Frames(2);
        Assert.Equal(["enter 0", "enter 1", "enter 1"], _trace);
    }

    [Fact]
    public void AStepMayRestartOrStopItsOwnGraph()
    {
        var runs = 0;
        Start(Note("start"), new Do(() =>
        {
            if (++runs == 1)
                _runner.Run();
            else
                _runner.Stop();
        }), Note("never"));
        Assert.True(_runner.IsPlaying);
        Frames(3);
        Assert.Equal(["start", "start"], _trace);
        Assert.False(_runner.IsPlaying);
    }

    static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Stage.Step(0.1f);
    }

    void Start(params GraphStep[] steps)
    {
        _runner.Root = Sequence(steps);
        _runner.Run();
        Frames(1);
    }

    Do Note(string text) => new(() => _trace.Add(text));

    Listen Await(string name) => new(name, _trace);

    sealed class Do(Action action) : ActionStep
    {
        protected override void OnExecute()
        {
            // The action may already have restarted or stopped the graph by the time EndAction is
            // called.
            action();
            EndAction();
        }
    }

    sealed class When(Func<bool> holds) : ConditionStep
    {
        protected override bool OnCheck() => holds();
    }

    sealed class Listen(string name, List<string> trace) : ActionStep
    {
        protected override void OnExecute() => Subscribe((_, _) => EndAction());

        protected override void OnPause() => trace.Add($"{name} paused");

        protected override void OnStop() => trace.Add($"{name} stopped");
    }
}
