/*
 * Runs one frame at a time through Step, which advances the clock, brings in scenes, and then
 * calls the hooks in a fixed order. Components come in through Enlist, which queues their start
 * and offers them to the three hook lists. Nodes to be destroyed wait in a queue until the frame's
 * hooks are over. Pause, resume and quit notices go straight to the active components of a
 * subtree.
 */
namespace Leasehold.Engine;

/// <summary>Everything that is live, and the order in which a frame treats it.</summary>
public static class Stage
{
    /// <summary>A hitch longer than this is not made up for.</summary>
    const float LongestFrame = 1 / 3f;

    static readonly HookList FrameList = new(FrameHooks.Frame, nameof(Component.OnFrame), each => each.OnFrame());
    static readonly HookList LateList =
        new(FrameHooks.LateFrame, nameof(Component.OnLateFrame), each => each.OnLateFrame());
    static readonly HookList FixedList =
        new(FrameHooks.FixedStep, nameof(Component.OnFixedStep), each => each.OnFixedStep());
    static readonly Queue<Component> Starting = [];
    static readonly Queue<Node> Doomed = [];
    static float _fixedTime;

    /// <summary>Its children are the loaded scenes and the objects kept across scene loads.</summary>
    public static Node Root { get; } = Node.CreateStageRoot();

    public static void Step(float delta)
    {
        Clock.BeginFrame(Math.Min(delta, LongestFrame));
        Scenes.Advance();
        // Repeated ahead of the later hook passes, so that components enlisted in between are
        // started before those passes run.
        StartPending();
        // The remainder carries over to the next frame. With a step of 0.02 s, a first frame of
        // 0.05 s runs two steps and keeps 0.01 s.
        for (_fixedTime += Clock.Delta; _fixedTime >= Clock.FixedStep; _fixedTime -= Clock.FixedStep)
            FixedList.Run();
        Input.Dispatch();
        StartPending();
        FrameList.Run();
        DelayedCalls.Advance();
        Sequence.AdvanceAll();
        Tween.AdvanceAll();
        StartPending();
        LateList.Run();
        Sequence.FinishFrame();
        StartPending();
        // Comes before the layouts are rebuilt, since taking a node out marks its parent's layout
        // stale.
        DestroyPending();
        Layout.Rebuild();
        Label.HandOverWritten();
    }

    public static void Pause() => Notify(Root, static component => component.OnPause(true));

    public static void Resume() => Resume(Root);

    public static void Quit() => Notify(Root, static component => component.OnQuit());

    /// <summary>
    /// The first active node of that name, or at the end of that path of names; null when there is none.
    /// </summary>
    public static Node? Find(string nameOrPath)
    {
        // "hud/clock/hand" splits into "hud", sought at any depth, and "clock/hand", followed
        // child by child from there. If one "hud" has no active node at that path, the next is
        // tried.
        var (head, rest) = nameOrPath.Split('/', 2) is [var first, var others] ? (first, others) : (nameOrPath, null);
        return Root.Descendants()
            .Where(node => node.Name == head)
            .Select(node => rest is null ? node : node.Find(rest))
            .FirstOrDefault(node => node is { IsActive: true });
    }

    /// <summary>Destroys everything at once.</summary>
    public static void Clear()
    {
        // Copied first, because DestroyNow takes each node out of the list being walked.
        foreach (var node in Root.ChildList.ToList())
            node.DestroyNow();
        DestroyPending();
    }

    internal static void Resume(Node subtree) => Notify(subtree, static component => component.OnPause(false));

    internal static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Starting.Enqueue(component);
        FrameList.Offer(component);
        LateList.Offer(component);
        FixedList.Offer(component);
    }

    internal static void DestroyLater(Node node) => Doomed.Enqueue(node);

    static void StartPending()
    {
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    static void DestroyPending()
    {
        // A node queued twice does no harm, as DestroyNow returns at once for a dead one.
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    static void Notify(Node subtree, Action<Component> hook)
    {
        foreach (var component in subtree.GetAllInChildren<Component>())
        {
            // The components were gathered before the first hook ran, and an earlier hook may have
            // switched this one's node off since.
            if (component.Node.IsActive)
                Log.Guard(component, hook);
        }
    }
}
