namespace Leasehold.Game;

/// <summary>Drives step timers on the fixed step, apart from the game clock.</summary>
public sealed class MZTimer : Component
{
    public static MZTimer Ins = null!;

    readonly List<MyTimer> myTimers = [];
    readonly List<int> removeList = [];

    public IReadOnlyList<MyTimer> TimerList => myTimers;

    /// <summary>How many timers advanced in the last step.</summary>
    public int _update { get; private set; }

    /// <inheritdoc cref="AddTimer(float, bool, int, bool, Action{int}, string)"/>
    public MyTimer AddTimer(float te, bool isgoon, bool remove, Action<int>? action, string? name = null) =>
        AddTimer(te, isgoon, 0, remove, action, name);

    /// <param name="te">The length of a loop, in seconds.</param>
    /// <param name="isgoon">Whether it starts running.</param>
    /// <param name="loopnum">The loops to run; negative for no end.</param>
    /// <param name="remove">Whether it leaves the list when it finishes.</param>
    public MyTimer AddTimer(float te, bool isgoon, int loopnum, bool remove, Action<int>? action, string? name = null)
    {
        var timer = new MyTimer(te, isgoon, loopnum, remove, action, name);
        myTimers.Add(timer);
        return timer;
    }

    /// <summary>One loop, with <paramref name="rt"/> run at each step of it.</summary>
    public MyTimer AddTimer(float te, bool isgoon, bool remove, Action? rt, Action<int>? action, string? name = null)
    {
        var timer = AddTimer(te, isgoon, remove, action, name);
        timer.realTimeEvent = rt;
        return timer;
    }

    public void UpdateTimers(float seconds)
    {
        _update = 0;
        try
        {
            // A timer added by a callback waits for the next step.
            for (int i = 0, count = myTimers.Count; i < count; i++)
            {
                if (myTimers[i].IsCounting)
                    _update++;
                if (myTimers[i].Step(seconds))
                    removeList.Add(i);
            }
        }
        finally
        {
            for (var i = removeList.Count - 1; i >= 0; i--)
                myTimers.RemoveAt(removeList[i]);
            removeList.Clear();
        }
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnFixedStep() => UpdateTimers(Clock.FixedStep);
}
