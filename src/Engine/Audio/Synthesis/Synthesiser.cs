namespace Leasehold.Engine;

/// <summary>Turns a score into interleaved stereo samples at the score's loudness.</summary>
static class Synthesiser
{
    const float Ceiling = 0.8f;
    const float LoopTailSeconds = 4;
    const float FadeSeconds = 0.04f;
    const int NotesABatch = 64;

    /// <summary>An effect is heard as loud as its loudest stretch of about this length.</summary>
    const float LoudnessSeconds = 0.15f;

    /// <summary>The samples at 16 bits, as they are played.</summary>
    public static short[] Render(Score score)
    {
        using var work = Synthesise(score, out var length, out var gain);
        var samples = work.Span[..length];
        var kept = GC.AllocateUninitializedArray<short>(samples.Length);
        for (var i = 0; i < kept.Length; i++)
            kept[i] = AudioClip.Quantised(samples[i] * gain);
        return kept;
    }

    /// <summary>The samples packed, as they are kept: packed from where they are made, with no copy at 16 bits.</summary>
    public static PackedSamples Pack(Score score)
    {
        using var work = Synthesise(score, out var length, out var gain);
        return PackedSamples.Pack(work.Span[..length], gain);
    }

    /// <summary>
    /// The samples at which 1 is full scale, the first <paramref name="length"/> of those made, and the gain that brings
    /// them to the score's loudness.
    /// </summary>
    static Scratch Synthesise(Score score, out int length, out float gain)
    {
        length = SamplesIn(score.Seconds);
        var work = new Scratch(length + (score.Loops ? SamplesIn(LoopTailSeconds) : 0));
        try
        {
            var samples = work.Span;
            AddNotes(samples, score.Notes);
            if (score.Room > 0)
                Reverb.Apply(samples, score.Room);
            if (score.Loops)
                samples = WrapTail(samples, length);
            else
                FadeOut(samples);
            gain = Gain(samples, score.Level, score.Loops ? length : SamplesIn(LoudnessSeconds));
            length = samples.Length;
            return work;
        }
        catch
        {
            work.Dispose();
            throw;
        }
    }

    static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    static void AddNotes(Span<float> samples, IEnumerable<Note> notes)
    {
        // Music repeats itself, so each different note is synthesised once. A batch is synthesised on every core and
        // then added in order, so the sum is the same on every run, and only a batch of notes is held at once.
        foreach (var batch in notes.GroupBy(note => (note.Instrument, note.Sounding)).Chunk(NotesABatch))
        {
            var starts = new int[batch.Length + 1];
            for (var i = 0; i < batch.Length; i++)
                starts[i + 1] = starts[i] + batch[i].Key.Instrument.LengthOf(batch[i].Key.Sounding);
            // Each note's samples, and after them all each note's pitch through time, which it is made from.
            using var monos = new Scratch(2 * starts[^1]);
            Parallel.For(0, batch.Length, i => batch[i].Key.Instrument.Play(batch[i].Key.Sounding,
                monos.Slice(starts[i], starts[i + 1] - starts[i]),
                monos.Slice(starts[^1] + starts[i], starts[i + 1] - starts[i])));
            for (var i = 0; i < batch.Length; i++)
                Add(samples, monos.Slice(starts[i], starts[i + 1] - starts[i]), batch[i]);
        }
    }

    static void Add(Span<float> samples, Span<float> mono, IEnumerable<Note> alike)
    {
        foreach (var note in alike)
        {
            var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            var at = SamplesIn(note.Start);
            for (var i = 0; i < mono.Length && at < samples.Length; i++)
            {
                samples[at++] += mono[i] * note.Gain * left;
                samples[at++] += mono[i] * note.Gain * right;
            }
        }
    }

    /// <summary>What still rings at the end sounds over the beginning, so the loop has no seam.</summary>
    static Span<float> WrapTail(Span<float> samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        return samples[..length];
    }

    static void FadeOut(Span<float> samples)
    {
        var fade = Math.Min(SamplesIn(FadeSeconds), samples.Length);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }

    /// <summary>What brings the samples to the loudness asked for, or as near as they go without clipping.</summary>
    static float Gain(Span<float> samples, float decibels, int window)
    {
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        return peak == 0 ? 1 : (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
    }
}
