namespace Leasehold.Engine;

/// <summary>
/// A named sound. Its length is known at once; its samples are made only if a device is to play it, and kept at 16
/// bits, packed, as music takes megabytes.
/// </summary>
public sealed class AudioClip
{
    /// <summary>What a kept sample of one stands for, with 1 full scale.</summary>
    public const float SampleScale = 1f / short.MaxValue;

    readonly Func<PackedSamples> _render;
    Task<PackedSamples>? _rendering;

    internal AudioClip(string name, float duration, Func<PackedSamples> render) =>
        (Name, Duration, _render) = (name, duration, render);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Whether its samples are made or being made.</summary>
    public bool IsPrepared => _rendering is not null;

    /// <summary>Whether its samples are made, so that it sounds the moment it is played.</summary>
    public bool IsReady => Samples is not null;

    /// <summary>
    /// Interleaved stereo samples, full scale at <see cref="short.MaxValue"/>, or null until <see cref="Prepare"/>
    /// has finished making them.
    /// </summary>
    internal PackedSamples? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>One clip for each score in a folder of the assets, named after its file.</summary>
    public static AudioClip[] LoadFolder(string folder) => [.. Assets.List(folder, "*.score").Select(Load)];

    /// <summary>Makes the samples on the calling thread, as they are kept, for tools that examine them.</summary>
    public short[] Render() => _render().Unpacked();

    /// <summary>A sample as it is kept, from one at which 1 is full scale.</summary>
    internal static short Quantised(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>
    /// Starts making the samples, off the frame's thread, so that the clip can sound the moment it is played. Does
    /// nothing without a device, or when they are made or being made.
    /// </summary>
    public void Prepare()
    {
        if (Mixer.HasDevice)
            _rendering ??= Task.Run(_render);
    }

    /// <summary>
    /// Lets the samples go, for the memory. A source already playing the clip keeps them until it stops; the next
    /// <see cref="Prepare"/> or play makes them again.
    /// </summary>
    public void Release() => _rendering = null;

    static AudioClip Load(string path)
    {
        var score = Assets.Parse(path, text => ScoreParser.Parse(text, Instrument.Library));
        var clip = new AudioClip(Path.GetFileNameWithoutExtension(path), score.Seconds, () => Synthesiser.Pack(score));

        // An effect has to sound the moment it is asked for. Music is large: its owner prepares what it will want.
        if (!score.Loops)
            clip.Prepare();
        return clip;
    }
}
