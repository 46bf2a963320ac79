namespace Leasehold.Engine;

/// <summary>
/// Owns one behaviour graph and runs it a step further each frame. The graph pauses while this is disabled.
/// </summary>
public sealed class TreeRunner : Component
{
    readonly List<(GraphStep Step, Action<string, object?> Handler)> _listeners = [];
    bool _isPaused;

    /// <summary>Raised when the graph ends or is stopped, with whether it succeeded.</summary>
    public event Action<bool>? Finished;

    public GraphStep Root { get; set; } = null!;

    /// <summary>Whether being enabled starts a graph that is not running.</summary>
    public bool RunsWhenEnabled { get; set; }

    /// <summary>True from <see cref="Run"/> until the graph ends or is stopped, pauses included.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Runs the graph from its beginning. The first steps follow in the runner's next frame, so a step may call this.
    /// </summary>
    public void Run()
    {
        Root.Interrupt();
        (IsPlaying, _isPaused) = (true, false);
    }

    public void Stop(bool success = true)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Root.Interrupt();
        Finished?.Invoke(success);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>
    /// Hands a named event, at once, to the steps that are listening now. It is not kept for later ones.
    /// </summary>
    public void SendEvent(string name, object? data = null)
    {
        foreach (var listener in _listeners.ToArray())
            if (_listeners.Contains(listener))
                listener.Handler(name, data);
    }

    internal void Subscribe(GraphStep step, Action<string, object?> handler)
    {
        if (step.IsRunning)
            _listeners.Add((step, handler));
    }

    /// <summary>Removes one handler of a step, or for null all of them.</summary>
    internal void Unsubscribe(GraphStep step, Action<string, object?>? handler)
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
            if (_listeners[i].Step == step && (handler is null || _listeners[i].Handler == handler))
                _listeners.RemoveAt(i);
    }

    protected internal override void OnEnable()
    {
        if (IsPlaying)
            Resume();
        else if (RunsWhenEnabled)
            Run();
    }

    protected internal override void OnDisable() => Pause();

    protected internal override void OnDestroy() => Stop(success: false);

    protected internal override void OnFrame()
    {
        if (!IsPlaying || _isPaused)
            return;
        var outcome = Root.Tick(this);
        if (outcome is StepStatus.Success or StepStatus.Failure)
            Stop(outcome == StepStatus.Success);
    }

    void SetPaused(bool paused)
    {
        if (!IsPlaying || _isPaused == paused)
            return;
        _isPaused = paused;
        if (Root.IsRunning)
            Root.SetPaused(paused);
    }
}
