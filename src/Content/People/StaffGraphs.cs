using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

/// <summary>The behaviour graphs of the office characters. An instance builds one graph and holds its variables.</summary>
public sealed class StaffGraphs
{
    public const float WalkSpeed = 2.4f;

    const float RunSpeed = 3;

    /// <summary>Lets the repair tutorial's camera reach the boss before he sets off.</summary>
    const float TutorialPause = 1;

    readonly GraphParam<DeskCtr> _deskCtr = new();
    readonly GraphParam<Node> _outPos = new();
    readonly GraphParam<Node> _busOutPos = new();
    readonly GraphParam<Node> _target = new();

    StaffGraphs()
    {
    }

    /// <summary>A company's worker, who has needs.</summary>
    public static GraphStep Worker()
    {
        var graph = new StaffGraphs();
        return graph.Day([.. VisitKind.All.Select(graph.Visit)]);
    }

    /// <summary>The boss or a repairman, who can be sent to a faulty room.</summary>
    public static GraphStep Repairer()
    {
        var graph = new StaffGraphs();
        return graph.Day(graph.Repair());
    }

    /// <summary>An assistant, who keeps to the desk.</summary>
    public static GraphStep Assistant() => new StaffGraphs().Day();

    /// <summary>What everybody does, from the bus to the desk and back, with the errands of one role.</summary>
    GraphStep Day(params GraphState[] errands) => Sequence(
        new NodeInitWorker(_deskCtr, _outPos, _busOutPos),
        new NodePlayerFigureAnim(PlayerAnim.上下班移动),
        StateMachine([
            When(PlayerState.去工位,
                // The gait is already set: the commute in the morning, a plain walk after an errand.
                new NodeSetPlayerMovePos(PlayerState.去工位, _target),
                new NodeSetPlayerMoveSpeed(WalkSpeed),
                new MySeeker(_target),
                new NodeSetPlayerWorkDir(PlayerState.去工位),
                new NodePlayerFigureAnim(PlayerAnim.工作),
                new NodeSetPlayerState(PlayerState.工作中)),
            When(PlayerState.工作中, Hold()),
            When(PlayerState.下班回家, new NodeSetPlayerState(PlayerState.回家中)),
            When(PlayerState.解约回家, new NodeSetPlayerState(PlayerState.回家中)),
            When(PlayerState.回家中,
                new NodePlayerFigureAnim(PlayerAnim.下班移动),
                new MySeeker(_busOutPos),
                new NodeReleasePlayer()),
            .. errands,
        ]));

    GraphState Visit(VisitKind visit) => When(visit.State,
        GoTo(visit.State, visit.Gait),
        new NodeSetPlayerDoQueue(visit.State),
        new NodeSetPlayerWorkDir(visit.State),
        visit.Pose is { } pose ? new NodePlayerFigureAnim(pose) : new NodePlayItemFigureAnim(visit.State),
        new NodeSetPlayerDoEverything(visit.State),
        BackToDesk());

    GraphState Repair() => When(PlayerState.去维修,
        new NodeSetPlayerWiat(TutorialPause, GuideType.Guide2_1),
        GoTo(PlayerState.去维修, PlayerAnim.跑步),
        new NodeSetPlayerWorkDir(PlayerState.去维修),
        new NodePlayerFigureAnim(PlayerAnim.修理),
        new NodeSetPlayerDoEverything(PlayerState.去维修),
        BackToDesk());

    GraphStep GoTo(PlayerState errand, PlayerAnim gait) => Sequence(
        new NodeSetPlayerMovePos(errand, _target),
        new NodeSetPlayerMoveSpeed(gait == PlayerAnim.跑步 ? RunSpeed : WalkSpeed),
        new NodePlayerFigureAnim(gait),
        new MySeeker(_target));

    static GraphStep BackToDesk() =>
        Sequence(new NodePlayerFigureAnim(PlayerAnim.移动), new NodeSetPlayerState(PlayerState.去工位));

    static GraphState When(PlayerState state, params GraphStep[] steps) => State(new CheckWorkerState(state), steps);
}
