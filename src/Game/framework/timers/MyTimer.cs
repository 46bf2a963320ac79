namespace Leasehold.Game;

/// <summary>Counts up to a duration, once or many times, on the steps that <see cref="MZTimer"/> gives it.</summary>
public sealed class MyTimer(float te, bool isgoon, int loopnum, bool remove, Action<int>? action, string? name = null)
{
    public const int Endless = -1;

    public readonly MyStackFrameInfo stackInfo = MyStackFrameInfo.OfCaller();

    /// <summary>The loops to run; 0 counts as one.</summary>
    public readonly int loopTraget = Math.Max(loopnum, Endless);

    /// <summary>Whether it leaves the service's list when it finishes.</summary>
    public readonly bool isRemove = remove;

    /// <summary>Runs at the end of each loop, with the loop's number from 1.</summary>
    public Action<int>? loopNumEvent = action;

    /// <summary>Runs at each step.</summary>
    public Action? realTimeEvent;

    /// <summary>The time counted in the current loop.</summary>
    public float timeStart;

    public float timeEnd = te;
    public float timeRate = 1;
    public int loopNum;
    public int reStartNum;
    public bool isUpdate = isgoon;
    public bool isPause;
    public bool isdestroy;

    public string? Name { get; set; } = name;

    public Action? FinishedEvent { get; set; }

    public float TimeRate
    {
        get => timeRate;
        set => timeRate = value;
    }

    public float Rate => timeEnd == 0 ? 1 : Math.Clamp(timeStart / timeEnd, 0, 1);

    internal bool IsCounting => isUpdate && !isPause && !isdestroy && timeEnd >= 0;

    public void SetFinished(Action? callback) => FinishedEvent = callback;

    public void Pause() => isPause = true;

    public void GoOn() => isPause = false;

    public void Stop()
    {
        isUpdate = false;
        FinishedEvent?.Invoke();
    }

    /// <summary>The next step removes it, calling nothing.</summary>
    public void Destroy() => isdestroy = true;

    /// <param name="restart">Whether to count this in <see cref="reStartNum"/>.</param>
    public void ReStart(bool restart = false) => ReStart(timeEnd, restart);

    public void ReStart(float te, bool restart = false)
    {
        if (loopTraget != 0)
            loopNum = 0;
        (timeStart, timeEnd, isUpdate, isPause) = (0, te, true, false);
        if (restart)
            reStartNum++;
    }

    public void Update(float timev)
    {
        timeStart += timeRate * timev;
        realTimeEvent?.Invoke();
    }

    /// <summary>Takes one step and says whether the timer is to leave the list.</summary>
    internal bool Step(float seconds)
    {
        if (isdestroy)
            return true;
        if (timeEnd < 0)
        {
            Stop();
            return isRemove && loopNum >= loopTraget;
        }
        if (!IsCounting)
            return false;

        Update(seconds);
        if (timeStart < timeEnd)
            return false;

        EndLoop();
        if (loopTraget == Endless || loopNum < loopTraget)
            return false;
        Stop();
        return isRemove;
    }

    void EndLoop()
    {
        timeStart = 0;
        loopNum++;
        try
        {
            loopNumEvent?.Invoke(loopNum);
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Log.Error(failure.Message);
            Log.Error(failure.StackTrace ?? "");
        }
    }
}
