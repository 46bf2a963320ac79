/*
 * Enters the game, gathers the action steps of each tutorial graph but one, and reports what is
 * wrong with them and with the table of talk lines. Check hands each graph to one Faults overload
 * and each talk line to the other, and puts the name of the graph or line before every fault. Both
 * look names up in the running game's stage, actors and portrait, which is why the game is entered
 * before anything else.
 */
using Leasehold.Game.GameDatas;
using Leasehold.Game.Guide.Action;

namespace Leasehold.Dev;

/// <summary>Each graph must begin and end properly, and its lines, moods and marks must exist.</summary>
sealed class TutorialRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game)
    {
        game.EnterGame();
        var graphs = Enum.GetValues<GuideType>()
            .Where(type => type != GuideType.GuideM2_2_1)
            .ToDictionary(type => type, type => Actions(GuideM.instance.OwnerOf(type)!.Root));
        // Gathered over all the graphs, so a line counts as spoken whichever of them uses it. The
        // graph left out above adds nothing here.
        var spoken = graphs.Values.SelectMany(steps => steps).OfType<GuideActionOpenTalk>().Select(line => line.talkKey.Value).ToHashSet();
        // The spreads run every check to its end before the method returns, so no lookup is left
        // for a time when the game has moved on.
        return
        [
            .. graphs.SelectMany(graph => Faults(graph.Value).Select(fault => $"The graph of {graph.Key} {fault}")),
            .. OfficeData.Instance._listGuideTalkDatas.SelectMany(line =>
                Faults(line, spoken.Contains(line.key)).Select(fault => $"The line {line.key} {fault}")),
        ];
    }

    /// <summary>
    /// The order of the walk matters, because Faults takes the first, the last and the previous
    /// step from this list.
    /// </summary>
    static List<ActionStep> Actions(GraphStep root) => [.. root.SelfAndDescendants().OfType<ActionStep>()];

    static IEnumerable<string> Faults(List<ActionStep> steps)
    {
        // The pattern needs two steps at least, so an empty graph or a lone init step fails here
        // too.
        if (steps is not [GuideActionInit, .., GuideActionEnd])
            yield return "must begin with its init step and finish with its end step";

        foreach (var (index, step) in steps.Index())
        {
            // The first arm that matches wins, so a step gives one fault at most: a move to an
            // unknown mark that also lacks its animation is reported for the mark alone.
            var fault = step switch
            {
                GuideActionNextGuide when steps[index - 1] is not GuideActionSave => "hands over without saving itself",
                GuideClick { guideEvent: GuideEvent.none, eventName.Value: "" } => "waits for no event",
                GuideActionOpenTalk line when OfficeData.Instance.GetGuideTalkData(line.talkKey.Value) is null =>
                    $"speaks the unknown line {line.talkKey.Value}",
                GuideActorCreate entry when IsUnknownMark(entry.startPosName) => $"uses the unknown mark {entry.startPosName}",
                GuideActorMoveTo move when IsUnknownMark(move.endPosName) => $"uses the unknown mark {move.endPosName}",
                GuideActorMoveTo move when !Enum.IsDefined(move.moveToEndAnim) => "ends a move with no animation",
                GuideActionCameraTo look when Stage.Find(look.targetName) is null => $"looks at the unknown {look.targetName}",
                _ => null,
            };
            if (fault is not null)
                yield return fault;
        }
    }

    static bool IsUnknownMark(string name) => ActorMgr.instance.Node.Find(name) is null;

    static IEnumerable<string> Faults(GuideTalkData line, bool isSpoken)
    {
        var portrait = GuideM.instance.talkMgr.figureHead[0].Model!;
        if (!isSpoken)
            yield return "is never spoken";
        // An unknown speaker has no figure to look up, so it gives this one fault, and the moods
        // are still checked. The player's figure is exempt from the skin lookup.
        if (OfficeData.Instance.GetTalkRoleName(line.name) is not { } speaker)
            yield return $"has the unknown speaker {line.name}";
        else if (speaker.figureName != TalkMgr.PlayerFigure && !portrait.SkinNames.Contains(speaker.figureName))
            yield return $"has a speaker with the unknown skin {speaker.figureName}";

        // An empty second mood means that there is none. With both set, each one that is missing
        // gives its own fault.
        foreach (var mood in line.mood2.Length > 0 ? [line.mood, line.mood2] : new[] { line.mood })
        {
            if (!portrait.AnimationNames.Contains(mood))
                yield return $"has the unknown mood {mood}";
        }
    }
}
