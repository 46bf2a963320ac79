namespace Leasehold.Engine;

/// <summary>A named sound. Its length is known at once; its samples are made only if a device is to play it.</summary>
public sealed class AudioClip(string name, float duration, Func<float[]> render)
{
    Task<float[]>? _rendering;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>Whether its samples are made or being made.</summary>
    public bool IsPrepared => _rendering is not null;

    /// <summary>Interleaved stereo samples, or null until <see cref="Prepare"/> has finished making them.</summary>
    internal float[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>One clip for each score in a folder of the assets, named after its file.</summary>
    public static AudioClip[] LoadFolder(string folder) => [.. Assets.List(folder, "*.score").Select(Load)];

    /// <summary>Makes the samples on the calling thread, for tools that examine them.</summary>
    public float[] Render() => render();

    /// <summary>
    /// Starts making the samples, off the frame's thread, so that the clip can sound the moment it is played. Does
    /// nothing without a device, or when they are made or being made.
    /// </summary>
    public void Prepare()
    {
        if (Mixer.HasDevice)
            _rendering ??= Task.Run(render);
    }

    /// <summary>
    /// Lets the samples go, for the memory. A source already playing the clip keeps them until it stops; the next
    /// <see cref="Prepare"/> or play makes them again.
    /// </summary>
    public void Release() => _rendering = null;

    static AudioClip Load(string path)
    {
        var score = Assets.Parse(path, text => ScoreParser.Parse(text, Instrument.Library));
        var clip = new AudioClip(Path.GetFileNameWithoutExtension(path), score.Seconds, () => Synthesiser.Render(score));

        // An effect has to sound the moment it is asked for. Music is large: its owner prepares what it will want.
        if (!score.Loops)
            clip.Prepare();
        return clip;
    }
}
