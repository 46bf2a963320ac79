namespace Leasehold.Engine;

/// <summary>The light that reaches everywhere. White at full intensity leaves the world as it is drawn.</summary>
public sealed class AmbientLight : Light
{
    internal Color Shade => Color.Lerp(Color.Black, Color, Math.Clamp(Intensity, 0, 1)).WithAlpha(1);
}
