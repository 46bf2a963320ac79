namespace Leasehold.Engine;

/// <summary>The side of an <see cref="AudioSource"/> that the device's thread plays.</summary>
sealed class Voice
{
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>In sample frames.</summary>
    public double Position { get; set; }

    /// <summary>
    /// Adds the next stretch of the clip to <paramref name="output"/>. False once the clip has ended.
    /// </summary>
    public bool MixInto(Span<float> output)
    {
        // A clip that is still being rendered starts a little late rather than part of the way through.
        if (Clip?.Samples is not { } samples)
            return Clip is not null;
        var frames = samples.Length / Mixer.Channels;
        for (var at = 0; at < output.Length; at += Mixer.Channels, Position += Pitch)
        {
            if (Position >= frames)
            {
                if (!Loop || frames == 0)
                    return false;
                Position %= frames;
            }
            var frame = (int)Position;
            var between = (float)(Position - frame);
            int from = frame * Mixer.Channels, to = (frame + 1) % frames * Mixer.Channels;
            for (var channel = 0; channel < Mixer.Channels; channel++)
                output[at + channel] += Volume * float.Lerp(samples[from + channel], samples[to + channel], between);
        }
        return true;
    }
}
