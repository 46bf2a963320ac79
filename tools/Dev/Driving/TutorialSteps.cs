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
    /// The interface target of the hole that is open, when the hole's frame does not go round the whole of what the
    /// target shows; null when it does, or when no such hole is open.
    /// </summary>
    public static string? Unframed()
    {
        if (Awaited != Prompt.Finger || Running is not Game.Guide.Action.GuideRegion { IsUi: true } step
            || Stage.Find(step.ObjName) is not { IsActive: true } target)
            return null;

        var hole = GuideM.instance.maskClickRegion;
        var pixel = hole.Node.Parent!.ToWorldMatrix.M11;
        var (shown, around) = (target.ShownRect().Inflated(-pixel), hole.Node.Rect.Transformed(hole.Node.ToWorldMatrix));
        var isFramed = hole.Slice > 0
            ? around.Inflated(-GuideM.BoxRim * pixel) is var clear && clear.Contains(shown.Min) && clear.Contains(shown.Max)
            : (Vector2.Abs(shown.Center - around.Center) + shown.Size / 2).Length() <= GuideM.RingInside * around.Width / 2;
        return isFramed ? null : step.ObjName;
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
