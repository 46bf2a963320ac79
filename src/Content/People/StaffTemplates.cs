/*
 * Defines how each member of staff is assembled: a rig, a head canvas, a behaviour graph and the
 * components for walking and opening doors. Each template calls Character, directly or through
 * Worker, with the graph of its role and the skins it may wear. Workers also get components for
 * needs and mood. The graph is built inside the template's factory, since a graph holds variables
 * of its own and two people must not share one.
 */
namespace Leasehold.Content;

/// <summary>The templates of the people who work in the building.</summary>
public static class StaffTemplates
{
    /// <summary>
    /// Skin ids run from 0, so 12 looks are worker_0 to worker_11. Raising a count needs matching
    /// skins in the person rig.
    /// </summary>
    const int WorkerLooks = 12;
    const int AssistantLooks = 12;

    /// <summary>By skin id.</summary>
    public static Template<PlayerCtr>[] Workers { get; } =
        [.. Skins("worker", WorkerLooks).Select(skin => new Template<PlayerCtr>(skin, () => Worker(skin)))];

    /// <summary>The man, then the woman.</summary>
    public static Template<PlayerCtr>[] Bosses { get; } = [Repairer("boss_nan"), Repairer("boss_nv")];

    public static Template<PlayerCtr> Repairman { get; } = Repairer("repairman");

    /// <summary>
    /// One template carries all twelve skins, whereas each worker skin has a template of its own. A
    /// new assistant is built wearing assistant_0, and the rest are at hand in workerSkin.
    /// </summary>
    public static Template<PlayerCtr> Assistant { get; } =
        new("assistant", () => Character(StaffGraphs.Assistant(), [.. Skins("assistant", AssistantLooks)]));

    static Template<PlayerCtr> Repairer(string skin) => new(skin, () => Character(StaffGraphs.Repairer(), skin));

    static PlayerCtr Worker(string skin)
    {
        // The same two nodes go to PlayerMood, which refers to them, and to Holding, which puts
        // them in the tree. Leaving out either would give effects that are never placed or never
        // driven.
        Node[] bursts = [Burst("spark"), Burst("flame")];

        // Of the needs that roll on one tick, the first one here wins.
        return Character(StaffGraphs.Worker(), skin)
            .With(new PlayerMeeting(), new PlayerToilet(), new PlayerXiuXiShi(), new PlayerYuLeShi())
            .With(new PlayerMood { _listMoodEff = bursts })
            .Holding(bursts);
    }

    /// <summary>
    /// Needs at least one skin, as the first dresses the rig and an empty list would throw. The
    /// graph and the path agent start disabled, so a new character stands idle until other code
    /// enables them.
    /// </summary>
    static PlayerCtr Character(GraphStep graph, params string[] skins)
    {
        var character = new PlayerCtr
        {
            workerSkin = skins,
            figureAnimation = Figures.Person(skins[0]).Play("idle", true),
            frontAnim = Clips(""),
            backAnim = Clips(Figures.FromBehind),
            _playerCanvas = HeadCanvas.Create(),
        };
        return character
            .With(new WorldGroup(), Figures.OpensDoors())
            .With(new TreeRunner { Root = graph, RunsWhenEnabled = true, Enabled = false })
            .With(new Game.AI.AStarAgent { Speed = StaffGraphs.WalkSpeed, Enabled = false })
            .Holding(character.figureAnimation, character._playerCanvas);
    }

    static Node Burst(string kind) =>
        Figures.Rig("burst", kind).Play("blaze", true).With(new WorldGroup(WorldLayer.Overlay)).Node;

    static IEnumerable<string> Skins(string role, int count) => Enumerable.Range(0, count).Select(id => $"{role}_{id}");

    /// <summary>
    /// Adds the view's ending to every clip name: an empty one gives "walk", and "_back" gives
    /// "walk_back". A new action therefore needs a clip for both views in the rig.
    /// </summary>
    static PlayerBase.AnimName Clips(string view) => new(
        animWalk: "walk" + view, animIdle: "idle" + view, animWork: "work" + view, animRun: "run" + view,
        animWalk2: "commute" + view, animSit: "sit" + view, animRepair: "repair" + view, animoffWork: "offwork" + view,
        animWorkMoYu: "slack" + view, animShaFa: "sofa" + view, animGaoErFu: "golf" + view, animFeiBiao: "darts" + view,
        animTiaoWu: "dance" + view, animYouXiJi: "arcade" + view);
}
