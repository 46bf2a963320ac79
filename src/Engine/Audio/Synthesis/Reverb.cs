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

    public static void Apply(float[] samples, float amount)
    {
        var wet = new float[samples.Length / Mixer.Channels];
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            Array.Clear(wet);
            foreach (var delay in EchoDelays)
                AddEcho(samples, channel, wet, delay + channel * ChannelSpread);
            foreach (var delay in DiffusionDelays)
                Diffuse(wet, delay + channel * ChannelSpread);
            for (var frame = 0; frame < wet.Length; frame++)
                samples[frame * Mixer.Channels + channel] += amount * wet[frame];
        }
    }

    static void AddEcho(float[] samples, int channel, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int frame = 0, at = 0; frame < wet.Length; frame++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[frame] += EchoGain * line[at];
            dulled = float.Lerp(line[at], dulled, Damping);
            line[at] = samples[frame * Mixer.Channels + channel] + Feedback * dulled;
        }
    }

    static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int frame = 0, at = 0; frame < wet.Length; frame++, at = at + 1 == delay ? 0 : at + 1)
        {
            var stored = wet[frame] + Diffusion * line[at];
            wet[frame] = line[at] - Diffusion * stored;
            line[at] = stored;
        }
    }
}
