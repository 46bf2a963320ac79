namespace Leasehold.Engine;

/// <summary>Plays one animation at a time, then those queued behind it.</summary>
sealed class RigTrack(Action<string> signal, Action<string> complete)
{
    readonly Queue<(RigAnimation Animation, bool Loop)> _queue = new();
    bool _loops;
    bool _finished;
    int _nextEvent;

    /// <summary>Counts restarts, so that an advance notices when a listener has set the track under it.</summary>
    int _run;

    public RigAnimation? Animation { get; private set; }

    public float Time { get; private set; }

    public void Set(RigAnimation? animation, bool loop)
    {
        _queue.Clear();
        Begin(animation, loop);
    }

    public void Enqueue(RigAnimation animation, bool loop)
    {
        if (Animation is null || _finished && _queue.Count == 0)
            Begin(animation, loop);
        else
            _queue.Enqueue((animation, loop));
    }

    /// <summary>Moves on, reporting every event and every end that is passed, in order.</summary>
    public void Advance(float seconds)
    {
        while (!_finished && Animation is { } animation)
        {
            var thisRun = _run;
            var surplus = Time + seconds - animation.Length;
            Time = Math.Min(Time + seconds, animation.Length);
            while (_nextEvent < animation.Events.Length && animation.Events[_nextEvent].Time <= Time)
            {
                signal(animation.Events[_nextEvent++].Name);
                if (_run != thisRun)
                    return;
            }

            if (surplus < 0)
                return;

            // A still pose has no rounds to count.
            _finished = !_loops || animation.Length == 0;
            complete(animation.Name);
            if (_run != thisRun)
                return;

            if (_queue.TryDequeue(out var next))
                Begin(next.Animation, next.Loop);
            else if (!_finished)
                Begin(animation, loop: true);
            seconds = surplus;
        }
    }

    void Begin(RigAnimation? animation, bool loop)
    {
        (Animation, _loops) = (animation, loop);
        (Time, _nextEvent, _finished) = (0, 0, false);
        _run++;
    }
}
