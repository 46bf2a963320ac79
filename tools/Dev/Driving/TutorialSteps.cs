namespace Leasehold.Dev;

/// <summary>A player who only taps the dialogue, taps where the finger points, and confirms the profile dialogs.</summary>
public static class TutorialSteps
{
    const float Pause = 0.2f;

    /// <summary>A hole this large is the whole screen, left open so that the player may use a dialog freely.</summary>
    const float WholeScreen = 4000;

    /// <summary>What a ring may stray from where it should be, in interface units, before it counts.</summary>
    const float Slack = 0.002f;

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
    /// The target of the hole that is open, with what it shows and where its ring or frame lies, when the ring does not
    /// hold the whole of what the target shows (badges and bubbles too), or runs off the screen; null when all is well,
    /// or when no hole is open. It holds on every frame at the ring's own size: the showing animation, which starts the
    /// ring at three times that and shrinks it into place, is left out.
    /// </summary>
    public static string? Unframed()
    {
        // The director is made with the game scene, after the first frames.
        if (GuideM.instance?.IsRunGuide() is not true || Running is not Game.Guide.Action.GuideRegion step)
            return null;
        var hole = (TapHole)GuideM.instance.maskClickRegion;
        if (hole.Node.Size is not { X: > 0 and < WholeScreen, Y: > 0 })
            return null;

        var pixel = hole.Node.Parent!.ToWorldMatrix.M11;
        var name = step is Game.Guide.Action.GuideOnlyRegion { IsGetGuideRoomObjName: true }
            ? $"the bubble of room {GuideM.instance.GetRoomID()}"
            : step.ObjName;
        var settled = Matrix3x2.CreateScale(Vector2.One / hole.Node.Scale) * hole.Node.ToWorldMatrix;
        var ring = hole.Around(hole.Node.Rect).Transformed(settled);
        var screen = GuideM.instance.guideView.Rect.Transformed(GuideM.instance.guideView.ToWorldMatrix);
        var clear = hole.Node.Rect.Transformed(settled);
        var shown = Shown(step);
        var away = shown is { } some ? (some.Center - clear.Center) / pixel : default;
        var what = shown is { } drawn
            ? $"{name}, {drawn.Width / pixel:0} by {drawn.Height / pixel:0} and off the middle by ({away.X:0}, {away.Y:0})"
            : name;
        if (Beyond(ring, screen) is { } off)
            return $"{what}, whose ring {ring.Width / pixel:0} by {ring.Height / pixel:0} runs off the screen by {off / pixel:0}";
        if (shown is null)
            return null;

        var inner = shown.Value.Inflated(-pixel);
        if (hole.Slice > 0 ? clear.Contains(inner.Min) && clear.Contains(inner.Max)
            : clear.Width == clear.Height && step.IsUi ? Stage.Find(step.ObjName)!.ShownReach(clear.Center) - pixel <= clear.Width / 2
            : Holds(clear, inner))
            return null;
        return $"{what}, in a hole {clear.Width / pixel:0} by {clear.Height / pixel:0}";
    }

    /// <summary>How far the rectangle reaches past the screen, or null when it lies within it.</summary>
    static float? Beyond(Rect rect, Rect screen)
    {
        var most = Vector2.Max(screen.Min - rect.Min, rect.Max - screen.Max);
        return Math.Max(most.X, most.Y) is > Slack and var off ? off : null;
    }

    /// <summary>Whether a round hole, or a pill where it is longer one way than the other, holds the rectangle.</summary>
    static bool Holds(Rect hole, Rect rect)
    {
        var radius = Math.Min(hole.Width, hole.Height) / 2;
        var core = hole.Inflated(-radius);
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        foreach (var corner in corners)
        {
            if (Vector2.Distance(corner, Vector2.Clamp(corner, core.Min, core.Max)) > radius)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The interface rectangle round what the hole's target shows: an interface node with what sticks out of it, or the
    /// figures of a room's bubble or of a person in the world with their own bubbles; null for a spot of the world.
    /// </summary>
    static Rect? Shown(Game.Guide.Action.GuideRegion step)
    {
        if (step.IsUi)
            return Stage.Find(step.ObjName) is { IsActive: true } target ? target.ShownRect() : null;
        var figures = step is Game.Guide.Action.GuideOnlyRegion { IsGetGuideRoomObjName: true }
            ? RoomMgr.instance.GetRoom(GuideM.instance.GetRoomID())?.roomCanvas.Node
            : Stage.Find(step.ObjName);
        return figures is null ? null : Drawn(figures);
    }

    /// <summary>Where the figures under a world node are drawn, on the interface; null when none is.</summary>
    static Rect? Drawn(Node node)
    {
        Rect? drawn = null;
        foreach (var each in node.Descendants())
        {
            if (each.Get<Rig>() is not { IsRunning: true, Model: not null } rig)
                continue;
            var toWorld = Matrix3x2.CreateScale(rig.ScaleX * rig.PixelSize, rig.ScaleY * rig.PixelSize) * each.ToWorldMatrix;
            foreach (var piece in rig.Pose.Dress(rig.Skin))
            {
                var world = piece.Sprite.Bounds.Transformed(piece.Transform * toWorld);
                var seen = Rect.Enclosing(Seen(world.Min), Seen(world.Max));
                drawn = drawn is { } some ? some.Union(seen) : seen;
            }
        }
        return drawn;

        static Vector2 Seen(Vector2 world) => Screen.ToInterface(GameMgr.instance.gameCamera.WorldToScreen(world));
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
