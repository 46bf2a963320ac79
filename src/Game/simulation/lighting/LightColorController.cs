namespace Leasehold.Game;

/// <summary>Pushes the time of day to the colour setters below it whenever it has changed.</summary>
public sealed class LightColorController : Component
{
    const float RelativeTolerance = 1e-6f, SmallestTolerance = 8 * float.Epsilon;

    /// <summary>The fraction of the day to show.</summary>
    public float time;

    /// <summary>What is shown until the clock first ticks, and while disabled.</summary>
    public float startTime = 0.5f;

    List<ColorSetterInterface> _setters = [];

    /// <summary>The value last pushed to the setters.</summary>
    public float timeValue { get; private set; }

    public void SetTime(float value) => time = value;

    public void GetSetters()
    {
        _setters = GetAllInChildren<ColorSetterInterface>();
        foreach (var setter in _setters)
            setter.Refresh();
    }

    public void UpdateSetters()
    {
        timeValue = time;
        foreach (var setter in _setters)
            setter.SetColor(timeValue);
    }

    /// <summary>The controller on a component's own branch, which spares a search, else the first on the stage.</summary>
    internal static LightColorController? For(Component user) =>
        user.GetInParents<LightColorController>() ?? Stage.Root.GetInChildren<LightColorController>();

    protected override void OnEnable()
    {
        time = startTime;
        GetSetters();
        UpdateSetters();
    }

    protected override void OnFrame()
    {
        var tolerance = Math.Max(RelativeTolerance * Math.Max(Math.Abs(time), Math.Abs(timeValue)), SmallestTolerance);
        if (Math.Abs(time - timeValue) >= tolerance)
            UpdateSetters();
    }

    protected override void OnDisable()
    {
        time = startTime;
        UpdateSetters();
    }
}
