/*
 * Spreads the children evenly round a circle from the centre, whatever their number; with no
 * children, nothing happens.
 */
namespace Leasehold.Content;

/// <summary>Throws its children outward, shrinking to nothing, each time it is shown.</summary>
sealed class SparkleBurst : Component
{
    const float Seconds = 0.9f, NearReach = 360, FarReach = 520;

    protected override void OnEnable()
    {
        foreach (var (i, spark) in Node.Children.Index())
        {
            // With 18 children the step is 20 degrees. Even ones fly 520 and odd ones 360, which
            // makes two rings.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Node.Children.Count);
            // Tweens left from an earlier showing must stop before the reset, or they would go on
            // moving the spark.
            spark.StopTweens();
            (spark.AnchoredPosition, spark.Scale) = (Vector2.Zero, Vector2.One);
            spark.TweenAnchoredPosition(new Vector2(cos, sin) * (i % 2 == 0 ? FarReach : NearReach), Seconds);
            spark.TweenScale(0, Seconds).Eased(Ease.InQuad);
        }
    }
}
