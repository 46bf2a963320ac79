using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Leasehold.Engine;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
sealed record Instrument
{
    const float VibratoHertz = 5.2f;
    const float VibratoOnset = 0.35f;
    const float HighestHertz = Mixer.SampleRate * 0.45f;
    const float Step = 1f / Mixer.SampleRate;

    public static IReadOnlyDictionary<string, Instrument> Library => field ??= Assets.Parse("audio/instruments.json",
        text => JsonConvert.DeserializeObject<Dictionary<string, Instrument>>(
            text, new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })!);

    public float Attack { get; init; } = 0.004f;

    /// <summary>How long a note takes to die away after its written length.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>A note starts this many semitones off its pitch and settles, as a drum skin or a bubble does.</summary>
    public float Bend { get; init; }

    public float BendHalfLife { get; init; } = 0.02f;

    public Overtone[] Partials { get; init; } = [];

    public Overtone? Noise { get; init; }

    /// <summary>How narrow the noise band is: 1 is a hiss, 10 is nearly a pitch.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>How many samples a note takes in mono, with its release.</summary>
    public int LengthOf(Sounding sounding) => (int)((sounding.Seconds + Release) * Mixer.SampleRate);

    /// <summary>
    /// Adds one note in mono, with its release, to <paramref name="samples"/>, which are <see cref="LengthOf"/> long;
    /// <paramref name="hertz"/>, as long, is where its pitch is worked out.
    /// </summary>
    public void Play(Sounding sounding, Span<float> samples, Span<float> hertz)
    {
        for (var i = 0; i < hertz.Length; i++)
            hertz[i] = HertzAt(sounding, i * Step);

        foreach (var partial in Partials)
            AddSine(samples, hertz, partial);
        if (Noise is { } noise)
            AddNoise(samples, hertz, noise);

        for (var i = 0; i < samples.Length; i++)
        {
            var left = Math.Clamp(1 - (i * Step - sounding.Seconds) / Release, 0, 1);
            samples[i] *= Math.Min(i * Step / Attack, 1) * left * left;
        }
    }

    static float DecayPerSample(Overtone overtone) => overtone.HalfLife > 0 ? float.Exp2(-Step / overtone.HalfLife) : 1;

    static void AddSine(Span<float> samples, Span<float> hertz, Overtone partial)
    {
        const float Inaudible = 1e-4f;
        float gain = partial.Gain, decay = DecayPerSample(partial), phase = 0;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= decay)
        {
            var frequency = hertz[i] * partial.Ratio;
            if (frequency > HighestHertz)
                continue;
            samples[i] += gain * MathF.Sin(phase * MathF.Tau);
            phase += frequency * Step;
            phase -= MathF.Floor(phase);
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the pitch.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Noise of its own, from a fixed seed.")]
    void AddNoise(Span<float> samples, Span<float> hertz, Overtone band)
    {
        // A fixed seed: a sound is the same on every run, and takes no draws from the game's chance.
        var white = new Random(1);
        float gain = band.Gain, decay = DecayPerSample(band), bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++, gain *= decay)
        {
            var tuning = MathF.Tan(MathF.PI * Math.Min(hertz[i] * band.Ratio, HighestHertz) * Step);
            var input = white.NextSingle() * 2 - 1;
            var passed = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / Resonance));
            bandState = 2 * passed - bandState;
            lowState += 2 * tuning * passed;
            samples[i] += gain * passed;
        }
    }

    float HertzAt(Sounding sounding, float time)
    {
        var pitch = float.Lerp(sounding.Pitch, sounding.EndPitch, Math.Min(time / sounding.Seconds, 1));
        if (Bend != 0)
            pitch += Bend * float.Exp2(-time / BendHalfLife);
        if (Vibrato != 0)
            pitch += Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return 440 * float.Exp2((pitch - Sounding.ConcertA) / Sounding.Octave);
    }
}
