/*
 * Clears the shared stage and hooks the shared log when a test starts, and undoes both in Dispose
 * so that neither carries over into the next test.
 */
namespace Leasehold.Engine.Tests;

/// <summary>An empty stage, and a record of what happened on it.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        Stage.Clear();
        Log.Written += Record;
    }

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Stage.Clear();
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds)
    {
        // Rounds to whole frames: 0.51 seconds is 30.6, so 31 steps.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            Stage.Step(1 / 60f);
    }

    void Record(LogLine line)
    {
        if (line.IsError)
            Events.Add("error");
    }
}
