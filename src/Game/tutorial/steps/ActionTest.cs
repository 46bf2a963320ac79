namespace Leasehold.Game;

/// <summary>Does nothing but log that a graph has reached it.</summary>
public sealed class ActionTest : ActionStep<GuideM>
{
    protected override void OnInit() => GameLog.Verbose("ActionTest");

    protected override void OnExecute() => EndAction();
}
