/*
 * Drives iterators that yield a Wait at each pause. Start runs the steps at once up to their first
 * wait; later AdvanceAll resumes those whose time has come, and FinishFrame those waiting for the
 * frame's end. Stopping only clears a flag, and FinishFrame then drops the stopped entries from
 * the shared list.
 */
namespace Leasehold.Engine;

/// <summary>Steps that wait and go on in later frames, for as long as their owner's node stays active.</summary>
public sealed class Sequence
{
    /// <summary>Keeps six frames of 1/60 s from falling just short of a tenth of a second.</summary>
    internal const double Tolerance = 1e-4;

    static readonly List<Sequence> Running = [];

    readonly Component _owner;
    readonly Stack<IEnumerator<Wait>> _steps = [];
    Wait _wait;
    double _due;
    long _waitedInFrame;
    bool _hasPassedFrameEnd;

    Sequence(Component owner) => _owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Even a wait of zero length holds until a later frame. Half a second begun at 2.0 is over in
    /// the first frame whose clock reads at least 2.4999.
    /// </summary>
    bool IsDue => !_wait.IsEndOfFrame && _waitedInFrame < Clock.Frame && _due <= Clock.Elapsed + Tolerance;

    public void Stop() => IsRunning = false;

    internal static Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        // Under an inactive node the sequence starts out stopped, so none of its steps run.
        var sequence = new Sequence(owner) { IsRunning = owner.Node.IsActive };
        sequence._steps.Push(steps);
        Running.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var sequence in Running)
        {
            if (sequence._owner == owner)
                sequence.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        // Goes by index, because a resumed step may start another sequence and lengthen the list.
        for (var i = 0; i < Running.Count; i++)
        {
            var sequence = Running[i];
            sequence._hasPassedFrameEnd = false;
            if (sequence.IsDue)
                sequence.Resume();
        }
    }

    internal static void FinishFrame()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var sequence = Running[i];
            if (!sequence._wait.IsEndOfFrame || sequence._hasPassedFrameEnd)
                continue;
            sequence._hasPassedFrameEnd = true;
            sequence.Resume();
        }
        Running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void Resume()
    {
        try
        {
            // An unmet condition leaves the wait in place, to be asked again next frame. Once met,
            // it is cleared before an inner sequence's steps run, or it would be asked again.
            while (IsRunning && _wait.Condition?.Invoke() != false && !RunToNextWait())
                _wait = default;
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    /// <summary>False when the steps only entered or left an inner sequence, and so go on at once.</summary>
    bool RunToNextWait()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            // Combined rather than assigned, so that a Stop made during an inner sequence's last
            // step holds although outer steps remain.
            IsRunning &= _steps.Count > 0;
            return false;
        }
        if (steps.Current.Inner is { } inner)
        {
            _steps.Push(inner);
            return false;
        }
        _wait = steps.Current;
        _due = Clock.Elapsed + _wait.Duration;
        _waitedInFrame = Clock.Frame;
        return true;
    }
}
