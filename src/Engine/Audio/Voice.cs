namespace Leasehold.Engine;

/// <summary>The side of an <see cref="AudioSource"/> that the device's thread plays.</summary>
sealed class Voice
{
    PackedSamples? _samples;

    /// <summary>The block of samples being played, unpacked, with the frame that follows it; and which block it is.</summary>
    short[]? _block;
    int _blockAt = -1;

    /// <summary>How far the fade at a start or a stop has gone, from 0 (silent) to 1.</summary>
    float _fade = 1;

    /// <summary>What the fade changes by in a sample frame: more than 0 while it rises, less while it falls.</summary>
    float _fadeStep;

    /// <summary>Sample frames to keep still and silent before sounding.</summary>
    int _wait;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            (_samples, _blockAt) = (null, -1);
        }
    }

    /// <summary>In sample frames.</summary>
    public double Position { get; set; }

    /// <summary>The frame in which the voice was started.</summary>
    public long StartedIn { get; set; }

    /// <summary>Where in the clip it was started, in seconds.</summary>
    public double StartedAt { get; set; }

    /// <summary>
    /// A voice that began the same clip at the same moment. While it plays, this one keeps pace with it unheard, so
    /// that one sound asked for twice is not twice as loud.
    /// </summary>
    public Voice? Twin { get; set; }

    /// <summary>For a copy fading away, the voice that it was.</summary>
    public Voice? CopyOf { get; private init; }

    public bool IsFadingOut => _fadeStep < 0;

    /// <summary>Sample frames until a voice that is fading away is silent.</summary>
    public int FramesLeft => _wait + (int)MathF.Ceiling(_fade / -_fadeStep);

    /// <summary>Whether there is anything to hear yet: a clip still being rendered has none.</summary>
    public bool HasSound => (_samples ??= Clip?.Samples) is not null;

    /// <summary>Whether the other voice, heard, began the same clip at the same point in the same frame.</summary>
    public bool IsTwinOf(Voice other) => other.Twin is null && !other.IsFadingOut && other.Clip == Clip
        && (other.StartedIn, other.StartedAt, other.Pitch) == (StartedIn, StartedAt, Pitch);

    /// <summary>
    /// Rises from silence by <paramref name="step"/> a sample frame, 1 sounding at once, after waiting
    /// <paramref name="wait"/> sample frames where it stands.
    /// </summary>
    public void FadeIn(float step, int wait) => (_fade, _fadeStep, _wait) = (0, step, wait);

    /// <summary>Keeps pace with a twin from the start, so that it can take over without a seam.</summary>
    public void Follow(Voice twin) => (Twin, Position, _wait) = (twin, twin.Position, twin._wait);

    /// <summary>Takes over from its twin where it was, unheard until now, so the sound goes on as it was.</summary>
    public void TakeOver(Voice twin) => (Twin, _fade, _fadeStep) = (null, twin._fade, twin._fadeStep);

    /// <summary>A copy that goes on from here while fading away, so that a stop does not cut the wave.</summary>
    public Voice FadingOut(float step) => new()
    {
        Volume = Volume,
        Pitch = Pitch,
        Loop = Loop,
        Clip = Clip,
        _samples = _samples,
        Position = Position,
        _fade = _fade,
        _fadeStep = -step,
        _wait = _wait,
        CopyOf = this,
    };

    /// <summary>
    /// Adds the next stretch of the clip to <paramref name="output"/>. False once the clip has ended or faded away.
    /// </summary>
    public bool MixInto(Span<float> output)
    {
        // A clip that is still being rendered starts a little late rather than part of the way through.
        if (!HasSound)
            return Clip is not null && !IsFadingOut;
        var samples = _samples!;
        var frames = samples.Frames;
        for (var at = 0; at < output.Length; at += Mixer.Channels)
        {
            if (_wait > 0)
            {
                _wait--;
                continue;
            }
            if (Position >= frames)
            {
                if (!Loop || frames == 0)
                    return false;
                Position %= frames;
            }
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            if (_fade == 0 && IsFadingOut)
                return false;
            // Flat at both ends, so that the fade itself adds no edge to the wave.
            var gain = Twin is null ? Volume * _fade * _fade * (3 - 2 * _fade) * AudioClip.SampleScale : 0;
            var frame = (int)Position;
            var between = (float)(Position - frame);
            // A twin that keeps pace unheard has nothing to unpack.
            if (gain != 0)
            {
                var block = Unpacked(frame / PackedSamples.BlockFrames);
                var from = frame % PackedSamples.BlockFrames * Mixer.Channels;
                for (var channel = 0; channel < Mixer.Channels; channel++)
                    output[at + channel] += gain * float.Lerp(block[from + channel], block[from + Mixer.Channels + channel], between);
            }
            Position += Pitch;
        }
        return true;
    }

    /// <summary>The block of the clip's samples, unpacked if it was not the last one played.</summary>
    short[] Unpacked(int block)
    {
        _block ??= new short[(PackedSamples.BlockFrames + 1) * Mixer.Channels];
        if (block != _blockAt)
        {
            _samples!.Unpack(block, _block);
            _blockAt = block;
        }
        return _block;
    }
}
