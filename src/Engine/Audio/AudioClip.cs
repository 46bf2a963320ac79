namespace Leasehold.Engine;

/// <summary>A named sound. Its length is known at once; its samples are made only if a device is to play it.</summary>
public sealed class AudioClip(string name, float duration, Func<float[]> render)
{
    Task<float[]>? _rendering;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>Interleaved stereo samples, or null until <see cref="Prepare"/> has finished making them.</summary>
    internal float[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>One clip for each score in a folder of the assets, named after its file.</summary>
    public static AudioClip[] LoadFolder(string folder) => [.. Assets.List(folder, "*.score").Select(Load)];

    /// <summary>Makes the samples on the calling thread, for tools that examine them.</summary>
    public float[] Render() => render();

    /// <summary>Starts making the samples, off the frame's thread. Does nothing without a device.</summary>
    internal void Prepare()
    {
        if (Mixer.HasDevice)
            _rendering ??= Task.Run(render);
    }

    static AudioClip Load(string path)
    {
        var score = Assets.Parse(path, text => ScoreParser.Parse(text, Instrument.Library));
        var clip = new AudioClip(Path.GetFileNameWithoutExtension(path), score.Seconds, () => Synthesiser.Render(score));

        // An effect has to sound the moment it is asked for. Music is large, and can wait until it is wanted.
        if (!score.Loops)
            clip.Prepare();
        return clip;
    }
}
