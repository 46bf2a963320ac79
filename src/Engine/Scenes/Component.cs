namespace Leasehold.Engine;

/// <summary>
/// A behaviour on a node. Override the hooks it needs; an exception in one is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    Node? _node;
    bool _isCreated, _hasStarted;

    /// <summary>
    /// The node it is attached to. One that has not been attached gets a node of its own, named after its type.
    /// </summary>
    internal Node Holder => _node ?? new Node(GetType().Name).Attach(this).Holder;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The frame lists that the stage currently holds this component in.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>False while an object initialiser runs, when asking for the node would make one.</summary>
    protected bool IsAttached => _node is not null;

    internal bool IsTicking => IsRunning && _hasStarted;

    /// <summary>
    /// Runs the steps to their first wait now, and on from there until they end or the node is deactivated.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => Sequence.Start(this, steps);

    public void StopSequences() => Sequence.StopAll(this);

    /// <summary>Calls the action later, also when the node has become inactive, unless it is destroyed first.</summary>
    public void Delay(float seconds, Action action) => DelayedCalls.Add(this, seconds, action);

    /// <summary>Cancels the delayed calls of that method, or all of this component's.</summary>
    public void CancelDelay(Action? action = null) => DelayedCalls.Cancel(this, action);

    /// <summary>Once, when the node is first active. Template fields are already set.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first frame and after every pending creation hook.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after frame hooks, sequences and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application's pause (true) or resume (false) notice.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on '{_node}'.");

    /// <summary>Runs whichever hooks the node's activity and the component's switch now call for.</summary>
    internal void Refresh()
    {
        if (_node is null || !IsAlive)
            return;
        if (_node.IsActive && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!_node.IsActive && _isCreated)
            StopSequences();

        var shouldRun = _node.IsActive && Enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Enlist(this, needsStart: !_hasStarted);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (!IsRunning || _hasStarted)
            return;
        _hasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Dismantle()
    {
        if (_isCreated && IsAlive)
            Log.Guard(this, static component => component.OnDestroy());
        IsAlive = false;
    }
}
