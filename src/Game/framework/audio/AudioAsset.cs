/*
 * Finds clips by exact, case-sensitive name: the enum overloads search for the member's own name,
 * and the first match wins, or null.
 */
namespace Leasehold.Game;

/// <summary>A set of clips, found by name.</summary>
public sealed class AudioAsset(AudioClip[] clips)
{
    public readonly AudioClip[] audioClips = clips;

    public AudioClip? GetAudioClip(SoundName sound) => GetAudioClip(sound.ToString());

    public AudioClip? GetAudioClip(MusicName music) => GetAudioClip(music.ToString());

    public AudioClip? GetAudioClip(string clipName) => Array.Find(audioClips, clip => clip.Name == clipName);
}
