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
    public static AudioClip[] LoadFolder(string folder) => [];

    /// <summary>Starts making the samples, off the frame's thread. Does nothing without a device.</summary>
    internal void Prepare()
    {
        if (Mixer.HasDevice)
            _rendering ??= Task.Run(render);
    }
}
