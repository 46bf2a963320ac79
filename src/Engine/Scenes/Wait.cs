namespace Leasehold.Engine;

/// <summary>What a sequence waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as part of the same sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
