namespace Leasehold.Engine;

/// <summary>
/// A small soft room: parallel damped echoes, then diffusion. Each channel has its own delays, for width.
/// </summary>
static class Reverb
{
    const float Feedback = 0.78f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;
    const float EchoGain = 0.12f;
    const int ChannelSpread = 38;

    // In sample frames; primes, so that the echoes do not pile up.
    static readonly int[] EchoDelays = [1201, 1327, 1453, 1583, 1709, 1847];
    static readonly int[] DiffusionDelays = [599, 379, 199];

    /// <summary>Adds the room to the samples where they lie, a sample frame at a time.</summary>
    public static void Apply(Span<float> samples, float amount)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var echoes = Array.ConvertAll(EchoDelays, delay => new float[delay + channel * ChannelSpread]);
            var diffusers = Array.ConvertAll(DiffusionDelays, delay => new float[delay + channel * ChannelSpread]);
            var echoAt = new int[echoes.Length];
            var diffuserAt = new int[diffusers.Length];
            var dulled = new float[echoes.Length];
            for (var at = channel; at < samples.Length; at += Mixer.Channels)
            {
                var dry = samples[at];
                var wet = 0f;
                for (var i = 0; i < echoes.Length; i++)
                {
                    var line = echoes[i];
                    ref var step = ref echoAt[i];
                    wet += EchoGain * line[step];
                    dulled[i] = float.Lerp(line[step], dulled[i], Damping);
                    line[step] = dry + Feedback * dulled[i];
                    step = step + 1 == line.Length ? 0 : step + 1;
                }
                for (var i = 0; i < diffusers.Length; i++)
                {
                    var line = diffusers[i];
                    ref var step = ref diffuserAt[i];
                    var stored = wet + Diffusion * line[step];
                    wet = line[step] - Diffusion * stored;
                    line[step] = stored;
                    step = step + 1 == line.Length ? 0 : step + 1;
                }
                samples[at] = dry + amount * wet;
            }
        }
    }
}
