namespace Leasehold.Game;

/// <summary>Colours something by the time of day.</summary>
public interface ColorSetterInterface
{
    /// <summary>Gathers what it colours.</summary>
    void Refresh();

    /// <param name="time">The fraction of the day, from 0 to 1.</param>
    void SetColor(float time);
}
