namespace Leasehold.Game;

/// <summary>Makes the light on its node flicker.</summary>
public sealed class LightIntensityController : Component
{
    public float minIntensity;
    public float maxIntensity;

    /// <summary>The range of seconds that one change of intensity takes.</summary>
    public float minTime, maxTime;

    protected override void OnStart() => StartSequence(Flicker(Require<Light>()));

    IEnumerator<Wait> Flicker(Light light)
    {
        while (true)
        {
            float start = light.Intensity, target = Chance.Range(minIntensity, maxIntensity);
            float duration = Chance.Range(minTime, maxTime), elapsed = 0;

            // Even a change of no length takes a frame, or the loop would never give way.
            do
            {
                light.Intensity = float.Lerp(start, target, duration > 0 ? elapsed / duration : 1);
                yield return Wait.Frame;
                elapsed += Clock.Delta;
            }
            while (elapsed < duration);
        }
    }
}
