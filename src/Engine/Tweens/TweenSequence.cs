/*
 * Plays tweens on a shared timeline: inserting one nests it, so that the sequence's Apply seeks
 * it, at the sequence's time less the part's start.
 */
namespace Leasehold.Engine;

/// <summary>Tweens and pauses on one timeline.</summary>
public sealed class TweenSequence(SceneObject owner) : Tween(owner, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> _parts = [];
    float _lastStart;

    public TweenSequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float seconds, Tween tween)
    {
        tween.Nest();
        // Keeps parts sorted by start, equal starts in order of insertion, so that the later part
        // writes last.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void NextLoop()
    {
        // Parts that the last frame left short of their ends finish here, callbacks included,
        // before they are rewound.
        Apply(1);
        RewindParts();
    }

    private protected override void Apply(float amount)
    {
        foreach (var (start, tween) in _parts)
        {
            // A completed part is no longer playing, so it is left alone until a rewind.
            if (IsAlive && tween.IsPlaying)
                tween.Seek(amount * Duration - start);
        }
    }

    void RewindParts() => _parts.ForEach(static part => part.Tween.Rewind());
}
