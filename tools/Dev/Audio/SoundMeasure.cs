namespace Leasehold.Dev;

/// <summary>What can be told about a rendered clip without listening. Levels are in decibels below full scale.</summary>
/// <param name="Loudest">The RMS level of the loudest stretch.</param>
/// <param name="Quietest">The RMS level of the quietest stretch.</param>
/// <param name="Seam">The step from the last sample to the first, which is heard as a click when it is large.</param>
sealed record SoundMeasure(float Peak, float Loudest, float Quietest, float Seam)
{
    const float MusicStretchSeconds = 5;
    const float EffectStretchSeconds = 0.1f;

    public static SoundMeasure Of(short[] kept, bool music)
    {
        var samples = Array.ConvertAll(kept, sample => sample * AudioClip.SampleScale);
        var stretch = (int)((music ? MusicStretchSeconds : EffectStretchSeconds) * Mixer.SampleRate) * Mixer.Channels;
        var levels = samples.Chunk(stretch).Where(chunk => chunk.Length > stretch / 2)
            .Select(chunk => Decibels(MathF.Sqrt(chunk.Average(sample => sample * sample))))
            .ToList();
        var seam = Enumerable.Range(0, Mixer.Channels)
            .Max(channel => Math.Abs(samples[channel] - samples[^(Mixer.Channels - channel)]));
        return new(Decibels(samples.Max(Math.Abs)), levels.Max(), levels.Min(), seam);
    }

    public override string ToString() =>
        $"peak {Peak:0.0} dB, loudest {Loudest:0.0} dB, quietest {Quietest:0.0} dB, seam {Seam:0.0000}";

    static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
