namespace Leasehold.Game;

/// <summary>The pool of sources for sound effects. A sound that finds none idle is dropped.</summary>
public sealed class SoundPlay : Component
{
    public const int SourceCount = 80;

    const float IdleVolume = 0.5f;

    // Filled from the start: the manager is made by its first sound, which must not find the pool empty.
    public readonly List<AudioSource> SoundSourceList =
        [.. Enumerable.Range(0, SourceCount).Select(_ => new AudioSource { Volume = IdleVolume })];

    public AudioSource? PlaySound(AudioClip? clip, float volume) => Take(clip, volume, loop: false, play: true);

    public AudioSource? PlaySoundLoop(AudioClip? clip, float volume) => Take(clip, volume, loop: true, play: true);

    /// <summary>Prepares a source without starting it. Until it starts, it still counts as idle.</summary>
    public AudioSource? GetAudioSourceLoop(AudioClip? clip, float volume) => Take(clip, volume, loop: true, play: false);

    public AudioSource? getAS_idle() => SoundSourceList.Find(static source => !source.IsPlaying);

    AudioSource? Take(AudioClip? clip, float volume, bool loop, bool play)
    {
        var source = getAS_idle();
        if (source is null || clip is null)
            return source;

        source.Stop();
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        if (play && AudioMgr.isSoundOn == AudioMgr.On)
            source.Play();
        return source;
    }
}
