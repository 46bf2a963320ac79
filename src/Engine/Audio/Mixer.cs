namespace Leasehold.Engine;

/// <summary>Sums the playing sources into the stream that the host hands to its audio device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent toward full scale, so that many sounds at once do not clip.</summary>
    const float Knee = 0.8f;

    static readonly List<Voice> Voices = [];
    static readonly Lock Gate = new();

    /// <summary>Set by a host that will call <see cref="Fill"/>. Until then nothing is rendered or mixed.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Writes the next interleaved stereo samples. May be called on any thread.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                    Voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static void Start(Voice voice, AudioClip clip, double seconds)
    {
        if (!HasDevice)
            return;
        clip.Prepare();
        lock (Gate)
        {
            voice.Clip = clip;
            voice.Position = seconds * SampleRate;
            if (!Voices.Contains(voice))
                Voices.Add(voice);
        }
    }

    internal static void Stop(Voice voice)
    {
        lock (Gate)
            Voices.Remove(voice);
    }
}
