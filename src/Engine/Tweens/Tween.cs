namespace Leasehold.Engine;

/// <summary>A change over time. It plays from the moment it is made, and ends with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> Live = [];

    readonly SceneObject _owner;
    Ease _ease;
    LoopKind _loopKind;
    int _loops = 1, _loopsDone;
    float _delay, _elapsed;
    bool _hasBegun, _isKept, _isNested;
    Action? _onStart, _onUpdate, _onComplete;

    private protected Tween(SceneObject owner, Ease ease)
    {
        _owner = owner;
        _ease = ease;
        Live.Add(this);
    }

    public static int LiveCount => Live.Count;

    /// <summary>False once it has been stopped, or has completed and was not kept.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => _delay + Duration * Rounds;

    /// <summary>How many loops it takes up on a timeline, where an endless tween counts as one.</summary>
    int Rounds => Math.Max(_loops, 1);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> write) =>
        Of(owner, () => from, write, to, seconds, float.Lerp);

    /// <summary>Runs any value to a target, from what it is when the tween begins.</summary>
    public static Tween Of<T>(
        SceneObject owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(owner, read, write, to, seconds, blend);

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    public Tween Looped(int loops = Forever, LoopKind kind = LoopKind.Restart) =>
        Set(ref _loops, loops).Set(ref _loopKind, kind);

    /// <summary>Keeps the tween after it completes, so that it can be restarted.</summary>
    public Tween Kept() => Set(ref _isKept, true);

    public Tween OnStart(Action? action) => Set(ref _onStart, action);

    public Tween OnUpdate(Action? action) => Set(ref _onUpdate, action);

    public Tween OnComplete(Action? action) => Set(ref _onComplete, action);

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        IsPlaying = IsAlive;
        return this;
    }

    /// <summary>Plays again from the start value that it first read.</summary>
    public Tween Restart()
    {
        Rewind();
        return Play();
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => IsAlive = IsPlaying = false;

    internal static void StopAll(SceneObject owner)
    {
        foreach (var tween in Live)
        {
            if (tween._owner == owner && !tween._isNested)
                tween.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            var tween = Live[i];
            if (!tween._owner.IsAlive)
                tween.Stop();
            else if (tween.IsPlaying && !tween._isNested)
                Log.Guard(tween, static each => each.Seek(each._elapsed + Clock.Delta));
        }
        Live.RemoveAll(static tween => !tween.IsAlive || tween._isNested);
    }

    /// <summary>Hands the tween over to a sequence, which drives it from then on.</summary>
    internal void Nest() => _isNested = _isKept = IsPlaying = true;

    internal virtual void Rewind() => (_elapsed, _loopsDone, IsPlaying) = (0, 0, IsAlive);

    /// <summary>
    /// Shows the tween as it is that long after it was made, and runs the callbacks that have come due.
    /// </summary>
    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - _delay;
        if (time < 0 || !_owner.IsAlive)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(_onStart);
            Begin();
        }

        var isOver = _loops != Forever && elapsed + Sequence.Tolerance >= TotalDuration;
        var loop = isOver ? Rounds - 1 : LoopAt(time);
        if (loop > _loopsDone && _loopKind == LoopKind.Restart)
            NextLoop();
        _loopsDone = loop;
        var progress = isOver || Duration <= 0 ? 1 : time / Duration - loop;
        if (_loopKind == LoopKind.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;

        // Any callback may have stopped the tween, and a stopped one writes nothing more.
        if (!IsAlive)
            return;
        Log.Guard((Tween: this, Amount: _ease.At(progress)), static step => step.Tween.Apply(step.Amount));
        Log.Guard(_onUpdate);
        if (!isOver || !IsAlive)
            return;
        (IsPlaying, IsAlive) = (false, _isKept);
        Log.Guard(_onComplete);
    }

    private protected virtual void Begin() { }

    private protected virtual void NextLoop() { }

    private protected abstract void Apply(float amount);

    int LoopAt(float time) => Duration > 0 ? (int)(time / Duration) : 0;

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
