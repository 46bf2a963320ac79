namespace Leasehold.Engine.Tests;

public sealed class AudioTests
{
    static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new() { Partials = [new(Ratio: 1, Gain: 1, HalfLife: 0)], Release = 0.5f },
    };

    [Theory]
    [InlineData(false, 1, 0.75f, true, 0.75f)]
    [InlineData(false, 1, 1.25f, false, 0)]
    [InlineData(false, 2, 0.75f, false, 0)]
    [InlineData(true, 1, 1.25f, true, 0.25f)]
    public void WithNoDeviceASourceFollowsFrameTime(bool loop, float pitch, float played, bool isPlaying, float time)
    {
        var clip = new AudioClip("never rendered", 1, () => throw new InvalidOperationException());
        var source = new AudioSource { Clip = clip, Loop = loop, Pitch = pitch };

        source.Play();
        Clock.BeginFrame(played / 2);
        source.Pause();
        Clock.BeginFrame(10);
        source.Resume();
        Clock.BeginFrame(played / 2);

        Assert.Equal(isPlaying, source.IsPlaying);
        Assert.Equal(time, source.Time, precision: 3);
    }

    [Fact]
    public void PhrasesFollowTheHarmony()
    {
        var score = ScoreParser.Parse("""
            tempo 120
            phrase up 1:1 2'  // the second voice, an octave higher
            harmony C4+E4:2 Bb3+F#4
            track sine gain 1 pan 0
              $up*2 | -:2 A4
            """, Instruments);

        Assert.Equal([(60, 0), (76, 0.5), (58, 1), (78, 1.5), (69, 3)],
            score.Notes.Select(note => (note.Sounding.Pitch, note.Start)));
        Assert.Equal(4, score.Seconds);
    }

    [Theory]
    [InlineData("track sine gain 1 pan 0 C4:3 |", "bar line")]
    [InlineData("track sine gain 1 pan 0 H4", "H4")]
    [InlineData("track sine gain 1 pan 0 1", "no voice")]
    [InlineData("loop\ntrack sine gain 1 pan 0 C4:4\ntrack sine gain 1 pan 0 C4:3", "3 beats")]
    public void AMistakeInAScoreIsNamed(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => ScoreParser.Parse(text, Instruments)).Message);

    /// <summary>
    /// Music takes megabytes, so it is made where it lies and kept packed: making it leaves nothing behind in the
    /// collected heap but the packed samples and a little more, not a copy of them all at two bytes a sample, and they
    /// unpack to the very samples rendered. Every buffer is made on the thread that renders, while the other cores only
    /// synthesise notes into them, so that thread's allocations are counted: those of the whole process take in
    /// whatever the test host's other threads allocate meanwhile, which on a busy machine came to several times the
    /// render's own beyond its samples.
    /// </summary>
    [Fact]
    public void MusicIsMadeInPlaceAndKeptCompactly()
    {
        var score = ScoreParser.Parse("tempo 120\nloop\nroom 0.4\ntrack sine gain 1 pan 0 A4:8 C5+E5:8 D5:8", Instruments);

        // Once first, for what the first use of the threads and the code takes.
        Synthesiser.Pack(score);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var packed = Synthesiser.Pack(score);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        var atTwoBytes = 12 * Mixer.SampleRate * Mixer.Channels * sizeof(short);
        Assert.Equal(12 * Mixer.SampleRate, packed.Frames);
        Assert.Equal(Synthesiser.Render(score), packed.Unpacked());
        Assert.InRange(packed.Bytes, 1, atTwoBytes / 2);
        Assert.InRange(made, packed.Bytes, packed.Bytes + atTwoBytes / 10);
    }

    [Fact]
    public void ANoteIsInTuneAndRingsOnAcrossTheLoopPoint()
    {
        var samples = Synthesiser.Render(ScoreParser.Parse("loop\ntrack sine gain 1 pan 0 -:1 A4", Instruments));
        var left = samples.Where((_, i) => i % Mixer.Channels == 0).ToArray();

        var lastSecond = left[^Mixer.SampleRate..];
        Assert.InRange(lastSecond.Zip(lastSecond[1..]).Count(pair => pair is ( < 0, >= 0)), 439, 441);
        Assert.InRange((float)left[..200].Max() / lastSecond.Max(), 0.95f, 1.01f);
    }
}
