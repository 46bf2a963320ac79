namespace Leasehold.Content;

/// <summary>Turns its node slowly for as long as it is shown.</summary>
public sealed class Spinning(float degreesPerSecond = -20) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.Delta) % 360;
}
