namespace Leasehold.Dev;

/// <summary>A player who only taps the dialogue, taps where the finger points, and confirms the profile dialogs.</summary>
public static class TutorialSteps
{
    const float Pause = 0.2f;

    static readonly string[] Confirmations = ["confirmSex", "confirmName", "confirmCompanyName"];

    /// <summary>What the running tutorial is waiting for the player to do.</summary>
    public enum Prompt
    {
        Nothing,
        Dialogue,
        Finger,
        Profile,
    }

    public static Prompt Awaited =>
        !GuideM.instance.IsRunGuide() ? Prompt.Nothing
        : GuideM.instance.talkMgr.Node.IsActive ? Prompt.Dialogue
        : GuideM.instance.transFinger!.IsActive && GuideM.instance.maskClickRegion.Require<MyButton>().Interactable ? Prompt.Finger
        : Confirmation is not null ? Prompt.Profile
        : Prompt.Nothing;

    static Node? Confirmation => UIMgr.instance.OpenViews is [.., ProfileDialog { IsClosing: false }]
        ? Confirmations.Select(Stage.Find).FirstOrDefault(button => button is not null)
        : null;

    /// <summary>Does the one thing that the tutorial asks for, if any, and waits a moment. False when none runs.</summary>
    public static bool TutorialStep(this GameDriver game)
    {
        if (!GuideM.instance.IsRunGuide())
            return false;

        var target = Awaited switch
        {
            Prompt.Dialogue => GuideM.instance.talkMgr.Node,
            Prompt.Finger => GuideM.instance.transFinger,
            Prompt.Profile => Confirmation,
            _ => null,
        };
        if (target is not null)
        {
            var point = Screen.FromInterface(target.Position);
            game.Click(point with { Y = Screen.Height - point.Y });
        }

        game.Wait(Pause);
        return true;
    }

    /// <summary>Plays until no tutorial runs, and fails if that takes longer than so many seconds.</summary>
    /// <param name="beforeStep">Runs before each step.</param>
    public static void FollowTutorial(this GameDriver game, Action? beforeStep = null, float seconds = 180)
    {
        for (var end = Clock.Elapsed + seconds; GuideM.instance.IsRunGuide(); game.TutorialStep())
        {
            if (Clock.Elapsed > end)
                throw new DriverException($"{GuideM.instance.GetGuideType()} has stalled at {RunningStep()}.");
            beforeStep?.Invoke();
        }
    }

    /// <summary>
    /// The interface target of the hole that is open, with what it shows and the hole's size, when the hole does not hold
    /// the whole of what the target shows (the ring is drawn outside the hole), or when its ring runs off the screen
    /// though the least ring that holds the target would not; null when all is well, or when no such hole is open.
    /// </summary>
    public static string? Unframed()
    {
        if (Awaited != Prompt.Finger || Running is not Game.Guide.Action.GuideRegion { IsUi: true } step
            || Stage.Find(step.ObjName) is not { IsActive: true } target)
            return null;

        var hole = (TapHole)GuideM.instance.maskClickRegion;
        var pixel = hole.Node.Parent!.ToWorldMatrix.M11;
        var (shown, clear) = (target.ShownRect(), hole.Node.Rect.Transformed(hole.Node.ToWorldMatrix));
        if (hole.Slice > 0)
        {
            var inner = shown.Inflated(-pixel);
            if (clear.Contains(inner.Min) && clear.Contains(inner.Max))
                return null;
            var off = (shown.Center - clear.Center) / pixel;
            return $"{step.ObjName}, {shown.Width / pixel:0} by {shown.Height / pixel:0} and off the middle by ({off.X:0}, {off.Y:0}), "
                + $"in a hole {clear.Width / pixel:0} by {clear.Height / pixel:0}";
        }

        var (reach, across) = (target.ShownReach(clear.Center) / pixel, clear.Width / pixel);
        if (reach - 1 > across / 2)
            return $"{step.ObjName}, reaching {reach:0} out, in a ring {across:0} across";
        return RunsOff(hole, across) && !RunsOff(hole, 2 * reach)
            ? $"{step.ObjName}, whose ring {across:0} across runs off the screen, though one {2 * reach:0} across would not"
            : null;
    }

    /// <summary>Whether the ring round a round hole of that size where the hole is would leave the screen.</summary>
    static bool RunsOff(TapHole hole, float across)
    {
        var ring = hole.Around(Rect.Around(Vector2.Zero, new Vector2(across))).Transformed(hole.Node.ToWorldMatrix);
        var screen = GuideM.instance.guideView.Rect.Transformed(GuideM.instance.guideView.ToWorldMatrix);
        return ring.Min.X < screen.Min.X || ring.Min.Y < screen.Min.Y || ring.Max.X > screen.Max.X || ring.Max.Y > screen.Max.Y;
    }

    static GraphStep? Running => GuideM.instance.owner?.Root.SelfAndDescendants().LastOrDefault(step => step.IsRunning);

    /// <summary>The line or the target that the tutorial is at, or else the kind of its step.</summary>
    public static string RunningStep() =>
        Running switch
        {
            GuideActionOpenTalk line => line.talkKey.Value,
            Game.Guide.Action.GuideRegion { ObjName.Length: > 0 } hole when Awaited != Prompt.Profile => hole.ObjName,
            GuideClick wait => wait.guideEvent.ToString(),
            var other => other?.GetType().Name ?? "",
        };
}
