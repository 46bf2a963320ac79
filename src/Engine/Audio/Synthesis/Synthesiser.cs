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

    public static float[] Render(Score score)
    {
        var length = SamplesIn(score.Seconds);
        var samples = new float[length + (score.Loops ? SamplesIn(LoopTailSeconds) : 0)];
        AddNotes(samples, score.Notes);
        if (score.Room > 0)
            Reverb.Apply(samples, score.Room);
        if (score.Loops)
            samples = WrapTail(samples, length);
        else
            FadeOut(samples);
        SetLevel(samples, score.Level, score.Loops ? length : SamplesIn(LoudnessSeconds));
        return samples;
    }

    static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    static void AddNotes(float[] samples, IEnumerable<Note> notes)
    {
        // Music repeats itself, so each different note is synthesised once. A batch is synthesised on every core and
        // then added in order, so the sum is the same on every run, and only a batch of notes is held at once.
        foreach (var batch in notes.GroupBy(note => (note.Instrument, note.Sounding)).Chunk(NotesABatch))
        {
            var monos = new float[batch.Length][];
            Parallel.For(0, batch.Length, i => monos[i] = batch[i].Key.Instrument.Play(batch[i].Key.Sounding));
            for (var i = 0; i < batch.Length; i++)
                Add(samples, monos[i], batch[i]);
        }
    }

    static void Add(float[] samples, float[] mono, IEnumerable<Note> alike)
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
    static float[] WrapTail(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        return samples[..length];
    }

    static void FadeOut(float[] samples)
    {
        var fade = Math.Min(SamplesIn(FadeSeconds), samples.Length);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }

    static void SetLevel(float[] samples, float decibels, int window)
    {
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        if (peak == 0)
            return;
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
