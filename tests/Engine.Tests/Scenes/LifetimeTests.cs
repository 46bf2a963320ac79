/*
 * Checks when components, scenes, delays, tweens and pools act over a node's life, and what
 * destruction or deactivation cuts short. The tests build small trees on the stage, step it by
 * hand and compare a shared list of events, written by probes, callbacks and the log of errors.
 * Time passes only through those steps, so a single long step shows what is caught up within a
 * frame and what is not.
 */
namespace Leasehold.Engine.Tests;

public sealed class LifetimeTests : StageFixture
{
    [Fact]
    public void HooksRunInOrderFromInstantiationToDestruction()
    {
        var parent = new Template<Probe>("a", () => new Probe("a", Events).Holding(new Probe("b", Events), new Probe("c", Events).Hidden())).Instantiate();
        // Creation and enabling come at once, parent before child, while the start waits for the
        // first step. The hidden c gets no hook, not even when the tree is destroyed.
        Assert.Equal(["a create", "a enable", "b create", "b enable"], Events);

        Events.Clear();
        parent.Node.Destroy();
        // Destruction only takes effect in the next step, so the nodes still get their start and
        // one frame. Every disable then comes before the first destroy.
        Assert.True(parent.IsAlive);
        Stage.Step(0.01f);

        Assert.Equal(["a start", "b start", "a frame", "b frame", "a disable", "b disable", "a destroy", "b destroy"], Events);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void ARehearsedTemplateIsBuiltWithoutAHookAndLeavesTheStageAsItWas()
    {
        var builds = 0;
        var template = new Template<Probe>("a", () =>
        {
            builds++;
            return new Probe("a", Events).Holding(new Probe("b", Events));
        });
        var stage = Stage.Root.ChildList.Count;

        template.Rehearse();
        // Gives anything that the rehearsal might have put off the time to show itself.
        Run(0.1f);
        Assert.Equal(1, builds);
        Assert.Empty(Events);
        Assert.Equal(stage, Stage.Root.ChildList.Count);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenGetsOneResumeBeforeItsFirstFrame()
    {
        Scenes.Register("held", () => new Probe("a", Events).Node);
        var load = Scenes.Load("held");
        load.AllowActivation = false;
        Run(0.1f);
        // Not even the create hook may run while activation is held back, though the load already
        // reports that it is ready.
        Assert.Empty(Events);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);

        load.AllowActivation = true;
        Stage.Step(0.01f);
        Assert.Equal(["a create", "a enable", "a resume", "a start", "a frame"], Events);
    }

    [Fact]
    public void ATimedWaitNeverCatchesUpAndEndsWithDeactivation()
    {
        var owner = Stage.Root.Add(new AlphaGroup());
        owner.StartSequence(Ticks());
        // The step is three waits long but adds only one tick to the first: a wait is counted anew
        // from when the sequence goes on, so the time left over is lost. The second after it adds
        // ten.
        Stage.Step(0.3f);
        Assert.Equal(2, Events.Count);
        Run(1);
        Assert.Equal(12, Events.Count);

        owner.Node.SetActive(false);
        // Switching the node on again does not revive the sequence, which ended when it was
        // switched off.
        owner.Node.SetActive(true);
        Run(1);
        Assert.Equal(12, Events.Count);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                Events.Add("tick");
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void AFailureIsLoggedAndDestructionCancelsWhatWasPending()
    {
        AlphaGroup kept = Stage.Root.Add(new AlphaGroup()), doomed = Stage.Root.Add(new AlphaGroup());
        // Both calls fall due together, so the second also shows that a failure does not stop
        // those after it.
        kept.Delay(0.1f, () => throw new InvalidOperationException());
        kept.Delay(0.1f, () => Events.Add("kept"));
        doomed.Delay(0.1f, () => Events.Add("call"));
        doomed.TweenAlpha(0, 0.1f).OnComplete(() => Events.Add("tween"));
        doomed.Node.Destroy();
        Run(1);
        Assert.Equal(["error", "kept"], Events);
    }

    [Fact]
    public void ATweenStartsFromTheValueItFindsAndAStoppedOneNeverCompletes()
    {
        // The node is hidden, and its tweens must run all the same.
        var node = Stage.Root.Add(new Node().Hidden());
        node.TweenLocalX(20, 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => Events.Add("moved"));
        node.TweenRotation(720, 0).OnComplete(() => Events.Add("turned"));
        node.TweenScale(2, 1).OnComplete(() => Events.Add("scaled")).Stop();
        Run(0.5f);
        // Set while the delay still runs, so the tween goes from 10 and not from 0: at 1.5 s it is
        // half-way to 20, which is 15.
        node.LocalPosition = new(10, 0);
        Run(1);
        Assert.Equal(15, node.LocalPosition.X, 0.01f);
        Run(1);
        // The rotation stays 720, not brought back into one turn, and the stopped scale keeps its
        // 1.
        Assert.Equal((20, 720, 1), (node.LocalPosition.X, node.Rotation, node.Scale.X));
        Assert.Equal(["turned", "moved"], Events);
    }

    [Fact]
    public void ATweenSequenceSkipsNoCallInALongFrame()
    {
        var node = Stage.Root.Add(new Node());
        Tween Slide(float x) => node.TweenLocalX(x, 0.05f).OnComplete(() => Events.Add($"{node.LocalPosition.X}"));
        // The whole sequence takes 0.2 s and fits in the one step. Each callback notes the
        // position it finds, so a slide must write its end value before it completes and before
        // the next one begins.
        new TweenSequence(node).Append(Slide(1)).AppendInterval(0.1f).Append(Slide(2));
        Stage.Step(0.3f);
        Assert.Equal(["1", "2"], Events);
    }

    [Fact]
    public void ATweenStoppedAsItStartsWritesNothing()
    {
        var node = Stage.Root.Add(new Node());
        // With no duration the tween would start and end in the same step, so it has to notice the
        // stop between its start and its first write.
        node.TweenLocalX(1, 0).OnStart(node.StopTweens);
        Run(0.1f);
        Assert.Equal(0, node.LocalPosition.X);
    }

    [Fact]
    public void AComponentEnabledAgainInTheSameFrameGetsNoSecondTurn()
    {
        var first = Stage.Root.Add(new Hooks());
        first.Frame = () =>
        {
            Events.Add("turn");
            first.Enabled = false;
        };
        // This component comes after the first, so it switches that one back on while the same
        // frame's turns are still being given.
        Stage.Root.Add(new Hooks { Frame = () => first.Enabled = true });
        Stage.Step(0.01f);
        Assert.Single(Events);
    }

    [Fact]
    public void AHookCannotKeepADestroyedNodeRunning()
    {
        var hooks = Stage.Root.Add(new Hooks());
        // The disable hook runs as part of the destruction, and tries to switch its own node back
        // on in the middle of it.
        hooks.Disable = () => hooks.Node.SetActive(true);
        hooks.Node.Destroy();
        Stage.Step(0.01f);
        Assert.False(hooks.IsRunning);
    }

    [Fact]
    public void APoolNeverHandsOutWhatWasDestroyed()
    {
        var pool = Stage.Root.Add(new SpawnPool(new Template<Node>("coin", () => new Node())));
        var parent = Stage.Root.Add(new Node());
        var coin = pool.Spawn("coin", parent);
        parent.Destroy();
        // The coin goes with its parent, and only once the stage steps. Handing it back afterwards
        // must not put it among those to be used again, or the next spawn could return a dead
        // node.
        Stage.Step(0.01f);
        pool.Despawn(coin);
        Assert.True(pool.Spawn("coin", Stage.Root).IsActive);
    }

    /// <summary>
    /// Lets a test give a component its behaviour after it is made, so that the behaviour can refer
    /// to the component; a hook left null does nothing.
    /// </summary>
    sealed class Hooks : Component
    {
        public Action? Frame { get; set; }

        public Action? Disable { get; set; }

        protected internal override void OnFrame() => Frame?.Invoke();

        protected internal override void OnDisable() => Disable?.Invoke();
    }

    /// <summary>
    /// Writes its name and the hook to the list it is given; probes sharing one list show the order
    /// between nodes.
    /// </summary>
    sealed class Probe(string name, List<string> events) : Component
    {
        protected internal override void OnCreate() => events.Add($"{name} create");

        protected internal override void OnEnable() => events.Add($"{name} enable");

        protected internal override void OnPause(bool isPaused) => events.Add($"{name} {(isPaused ? "pause" : "resume")}");

        protected internal override void OnStart() => events.Add($"{name} start");

        protected internal override void OnFrame() => events.Add($"{name} frame");

        protected internal override void OnDisable() => events.Add($"{name} disable");

        protected internal override void OnDestroy() => events.Add($"{name} destroy");
    }
}
