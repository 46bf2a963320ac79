/*
 * Checks the tutorial once, on entry: if it is not running the step ends at once, otherwise it
 * ends when ElapsedTime exceeds waitTime, even if the tutorial has stopped meanwhile.
 */
namespace Leasehold.Game;

/// <summary>Waits, but only while a given tutorial is running.</summary>
public sealed class NodeSetPlayerWiat(float waitTime, GuideType guideType) : ActionStep<PlayerCtr>
{
    bool isRunning;

    protected override void OnExecute()
    {
        isRunning = GuideM.instance.IsRunGuide(guideType);
        if (!isRunning)
            EndAction();
    }

    protected override void OnUpdate()
    {
        if (isRunning && ElapsedTime > waitTime)
            EndAction();
    }
}
