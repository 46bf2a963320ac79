/*
 * Turns a tween's linear progress into eased progress: At splits the enum value into a family and
 * a form, then builds all three forms from the family's In curve.
 */
namespace Leasehold.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        // Each family is listed as in, out, in-out; the last two are reflections of the first.
        var form = (ease - Ease.InSine) % 3;
        // OutCubic is 8 and InSine is 1, so form is 7 % 3 = 1 and family is 8 - 1 = 7, InCubic.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        // Each arc is a parabola about its lowest point, and the heights make neighbouring arcs
        // meet at 1: at 2, 0.5 * 0.5 + 0.75 = 1.
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = t * 2.75f - peak;
        return fromPeak * fromPeak + height;
    }
}
