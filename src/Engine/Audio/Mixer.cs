namespace Leasehold.Engine;

/// <summary>Sums the playing sources into the stream that the host hands to its audio device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent toward full scale, so that many sounds at once do not clip.</summary>
    public const float Knee = 0.8f;

    /// <summary>
    /// A start into a sounding wave rises from silence, and a stop falls back to it, over this long, so neither ticks.
    /// </summary>
    const float FadeSeconds = 0.005f;

    const int FadeFrames = (int)(FadeSeconds * SampleRate);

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
                    Remove(i);
            }
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>
    /// Starts a voice. Another that began the same clip at the same point in this frame is heard alone.
    /// </summary>
    /// <remarks>
    /// An effect from its beginning plays its own attack, as it begins at rest and a fade would soften a tap's. Music,
    /// which loops and whose first sample already sounds, and a start part of the way in rise from silence.
    /// </remarks>
    internal static void Start(Voice voice, AudioClip clip, double seconds)
    {
        if (!HasDevice)
            return;
        clip.Prepare();
        lock (Gate)
        {
            Silence(voice);
            // A restart waits for the sound it cut to fade away, so that the two fades never overlap.
            var wait = Voices.Where(other => other.CopyOf == voice).Max(other => (int?)other.FramesLeft) ?? 0;
            (voice.Clip, voice.Position) = (clip, seconds * SampleRate);
            (voice.StartedIn, voice.StartedAt) = (Clock.Frame, seconds);
            voice.FadeIn(voice.Loop || seconds > 0 ? 1f / FadeFrames : 1, wait);
            // A twin from an earlier sound is forgotten, or this one would go unheard while that plays on.
            voice.Twin = null;
            if (Voices.Find(voice.IsTwinOf) is { } twin)
                voice.Follow(twin);
            Voices.Add(voice);
        }
    }

    /// <summary>Whether nothing is left to mix, so the device now plays only silence.</summary>
    public static bool IsSilent
    {
        get
        {
            lock (Gate)
                return Voices.Count == 0;
        }
    }

    /// <summary>
    /// Fades every sound away over <paramref name="seconds"/>, for a device about to close, which would otherwise cut
    /// the music mid-wave.
    /// </summary>
    public static void FadeAway(float seconds)
    {
        var step = 1 / Math.Max(seconds * SampleRate, 1);
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                if (voice.Twin is not null || !voice.HasSound)
                    Voices.RemoveAt(i);
                else if (!voice.IsFadingOut)
                    Voices[i] = voice.FadingOut(step);
            }
        }
    }

    /// <summary>Stops a voice. What it was playing fades away rather than stopping dead.</summary>
    internal static void Stop(Voice voice)
    {
        lock (Gate)
            Silence(voice);
    }

    /// <summary>Takes a voice out of the mix. A copy fades away in its place, unless a twin goes on with it.</summary>
    static void Silence(Voice voice)
    {
        var at = Voices.IndexOf(voice);
        if (at < 0)
            return;
        var wasHeard = voice.Twin is null;
        if (!Remove(at) && wasHeard && voice.HasSound)
            Voices.Add(voice.FadingOut(1f / FadeFrames));
    }

    /// <summary>
    /// Removes a voice, which keeps pace with no twin from then on. True when one of its twins takes over, so that
    /// the sound goes on.
    /// </summary>
    static bool Remove(int at)
    {
        var voice = Voices[at];
        Voices.RemoveAt(at);
        voice.Twin = null;
        Voice? heir = null;
        foreach (var other in Voices)
        {
            if (other.Twin != voice)
                continue;
            if (heir is null)
                (heir = other).TakeOver(voice);
            else
                other.Twin = heir;
        }
        return heir is not null;
    }
}
