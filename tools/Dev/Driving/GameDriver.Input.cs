namespace Leasehold.Dev;

// Points are those of a screenshot: 1080 x 1920 from the upper left corner.
public sealed partial class GameDriver
{
    const int DragFrames = 12;

    /// <summary>How long a step that names its target waits for it, as a player waits for a panel to slide in.</summary>
    const float PatienceSeconds = 2;

    readonly Mouse _mouse = new();

    /// <summary>Clicks the thing with that node name, or "parent/name", or else the one that shows that text.</summary>
    public void Click(string nameOrText)
    {
        Sighting? target = null;
        if (!Eventually(() => (target = FindTarget(nameOrText)) is not null))
            throw new DriverException($"Nothing named '{nameOrText}' can be clicked. These can:\n{Lines(Targets())}");
        Click(target!.Centre);
    }

    /// <summary>Clicks a node where the pointer can reach it, and fails if it is hidden or covered.</summary>
    public void Click(SceneObject target)
    {
        Vector2? point = null;
        if (!Eventually(() => (point = Sight.PointOn(target.Node)) is not null))
            throw new DriverException($"'{target.Node.Path}' cannot be clicked. These can:\n{Lines(Targets())}");
        Click(point!.Value);
    }

    public void Click(Vector2 point) => Hold(point, 2 * FrameSeconds);

    /// <summary>Presses, waits and lets go.</summary>
    public void Hold(Vector2 point, float seconds)
    {
        _mouse.Press(point);
        Wait(seconds);
        LetGo(point);
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        _mouse.Press(from);
        Step();
        for (var frame = 1; frame <= 2 * DragFrames; frame++)
        {
            _mouse.Move(Vector2.Lerp(from, to, Math.Min(1, (float)frame / DragFrames)));
            Step();
        }
        LetGo(to);
    }

    /// <summary>Positive steps are away from the player.</summary>
    public void Wheel(Vector2 point, float steps)
    {
        _mouse.Wheel(point, steps);
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>Each text that is drawn on the screen, whether or not something else is drawn over it.</summary>
    public List<Sighting> Texts() => Sight.Texts();

    /// <summary>Each thing that a click would reach now.</summary>
    public List<Sighting> Targets() => Sight.Targets();

    public bool Sees(string text) => Texts().Exists(seen => seen.Text.Contains(text, StringComparison.Ordinal));

    public bool CanClick(string nameOrText) => FindTarget(nameOrText) is not null;

    public void Expect(string text)
    {
        if (!Eventually(() => Sees(text)))
            throw new DriverException($"No visible text contains '{text}'. These are visible:\n{Lines(Texts())}");
    }

    static string Lines(List<Sighting> sightings) => string.Join('\n', sightings);

    Sighting? FindTarget(string wanted)
    {
        var targets = Targets();
        return targets.Find(target => $"/{target.Node.Path}".EndsWith($"/{wanted}", StringComparison.Ordinal))
            ?? targets.Find(target => target.Text == wanted)
            ?? targets.Find(target => target.Text.Contains(wanted, StringComparison.Ordinal));
    }

    bool Eventually(Func<bool> condition)
    {
        for (var end = Clock.Elapsed + PatienceSeconds; !condition(); Wait(0.1f))
        {
            if (Clock.Elapsed >= end || !IsRunning)
                return false;
        }
        return true;
    }

    void LetGo(Vector2 point)
    {
        _mouse.Release(point);
        Wait(2 * FrameSeconds);
    }
}
