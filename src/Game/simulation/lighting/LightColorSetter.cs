namespace Leasehold.Game;

/// <summary>Gives the lights on and below its node a gradient's colour for the time of day.</summary>
public sealed class LightColorSetter : Component, ColorSetterInterface
{
    public Gradient gradient = null!;

    List<Light> _lights = [];

    public void Refresh() => _lights = GetAllInChildren<Light>();

    public void SetColor(float time)
    {
        var color = gradient.Evaluate(time);
        foreach (var light in _lights)
            light.Color = color;
    }
}
