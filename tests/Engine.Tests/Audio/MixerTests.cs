namespace Leasehold.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    const float Amplitude = 0.3f;
    const int Chunk = 256, Between = 1000;

    readonly List<AudioSource> _sources = [];
    readonly List<float> _heard = [];

    public MixerTests() => Mixer.HasDevice = true;

    public void Dispose()
    {
        _sources.ForEach(source => source.Stop());
        Mix(Between);
        Mixer.HasDevice = false;
    }

    [Fact]
    public void OneClipStartedTwiceInAFrameIsHeardOnce()
    {
        var tone = Tone(440);
        var (first, second) = (Source(tone), Source(tone));

        first.Play();
        second.Play();
        Mix(Between);
        Assert.Equal(Amplitude, Peak(), precision: 3);

        // The one that is heard stops, and its twin goes on with the same sound, without a seam.
        first.Stop();
        Mix(Between);
        Assert.Equal(Amplitude, Peak(), precision: 3);
        Assert.True(second.IsPlaying);
        Assert.InRange(LargestStep(), 0, LargestStep(tone));

        // Started in two frames, even with no sound played between them, it is two sounds.
        second.Stop();
        Mix(Between);
        _heard.Clear();
        Source(tone).Play();
        Clock.BeginFrame(0);
        Source(tone).Play();
        Mix(Between);
        Assert.Equal(2 * Amplitude, Peak(), precision: 3);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause resume")]
    [InlineData("play")]
    [InlineData("change play")]
    public void NoStartOrStopCutsTheWave(string steps)
    {
        // A cosine begins at its peak, so a start that does not fade in is a step too.
        AudioClip tone = Tone(440), other = Tone(660);
        var source = Source(tone);

        source.Play();
        foreach (var step in steps.Split(' '))
        {
            // An odd stretch, so that the cut falls where the wave is not at rest.
            Mix(Between);
            switch (step)
            {
                case "stop": source.Stop(); break;
                case "pause": source.Pause(); break;
                case "resume": source.Resume(); break;
                case "play": source.Play(); break;
                case "change": source.Clip = other; break;
            }
        }
        Mix(Between);

        Assert.InRange(LargestStep(), 0, Math.Max(LargestStep(tone), LargestStep(other)));
        Assert.Contains(_heard, sample => Math.Abs(sample) > Amplitude / 2);
    }

    /// <summary>Before the device closes, everything sounding falls to silence over the time asked, not at a cut.</summary>
    [Fact]
    public void FadingAwayFallsSmoothlyToSilence()
    {
        var tone = Tone(440);
        Source(tone).Play();
        Mix(Between);

        Mixer.FadeAway(0.1f);
        var from = _heard.Count;
        Mix(Mixer.SampleRate / 5);

        Assert.True(Mixer.IsSilent);
        var fall = _heard[from..];
        var (first, last) = (fall[..(fall.Count / 4)], fall[(fall.Count / 2)..]);
        Assert.Contains(first, sample => Math.Abs(sample) > Amplitude / 2);
        Assert.All(last, sample => Assert.Equal(0, sample));
        Assert.InRange(LargestStep(), 0, LargestStep(tone));
    }

    /// <summary>An effect begins at rest, so from its beginning it is heard as it was made, attack and all.</summary>
    [Fact]
    public void ASoundFromItsBeginningKeepsItsAttack()
    {
        var samples = new float[Chunk * Mixer.Channels];
        for (var i = Mixer.Channels; i < samples.Length; i++)
            samples[i] = Amplitude * MathF.Sin(MathF.Tau * (i / Mixer.Channels) / 64f + 1);
        var tap = Prepared("tap", samples);
        var source = Source(tap);
        source.Loop = false;

        source.Play();
        Mix(Chunk);
        Assert.Equal(Kept(tap), _heard.Take(samples.Length));
    }

    /// <summary>
    /// Two sources that played one sound together and ended together are each heard alone afterwards, even while
    /// the one that was heard then plays something else.
    /// </summary>
    [Fact]
    public void ASourceThatWasATwinOnceIsHeardNextTime()
    {
        var tap = Prepared("tap", Enumerable.Repeat(Amplitude, Chunk * Mixer.Channels).ToArray());
        var (leader, follower) = (Source(tap), Source(tap));
        leader.Loop = follower.Loop = false;
        leader.Play();
        follower.Play();
        Mix(Between);

        Clock.BeginFrame(1);
        leader.Clip = Prepared("silence", new float[Mixer.SampleRate * Mixer.Channels]);
        leader.Loop = true;
        leader.Play();
        follower.Play();
        _heard.Clear();
        Mix(Chunk);
        Assert.Equal(Kept(tap), _heard.Take(Chunk * Mixer.Channels));
    }

    AudioSource Source(AudioClip clip)
    {
        var source = new AudioSource { Clip = clip, Loop = true, Volume = 1 };
        _sources.Add(source);
        return source;
    }

    /// <summary>One second of a cosine, which loops without a seam.</summary>
    static AudioClip Tone(int hertz)
    {
        var samples = new float[Mixer.SampleRate * Mixer.Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * MathF.Cos(MathF.Tau * hertz * (i / Mixer.Channels) / Mixer.SampleRate);
        return Prepared($"{hertz} Hz", samples);
    }

    static AudioClip Prepared(string name, float[] samples)
    {
        var kept = Array.ConvertAll(samples, AudioClip.Quantised);
        var clip = new AudioClip(name, (float)samples.Length / Mixer.Channels / Mixer.SampleRate, () => PackedSamples.Pack(kept));
        clip.Prepare();
        SpinWait.SpinUntil(() => clip.Samples is not null);
        return clip;
    }

    /// <summary>Plays as the device does, a stretch at a time.</summary>
    void Mix(int frames)
    {
        var chunk = new float[Chunk * Mixer.Channels];
        for (var done = 0; done < frames; done += Chunk)
        {
            Mixer.Fill(chunk);
            _heard.AddRange(chunk);
        }
    }

    float Peak() => _heard.Max(Math.Abs);

    float LargestStep() => LargestStep([.. _heard]);

    /// <summary>The clip's samples as the mixer hears them at full volume.</summary>
    static float[] Kept(AudioClip clip) => Array.ConvertAll(clip.Samples!.Unpacked(), sample => sample * AudioClip.SampleScale);

    static float LargestStep(AudioClip clip) => LargestStep(Kept(clip)) * (1 + 1e-3f);

    static float LargestStep(float[] samples) => Enumerable.Range(Mixer.Channels, samples.Length - Mixer.Channels)
        .Max(i => Math.Abs(samples[i] - samples[i - Mixer.Channels]));
}
