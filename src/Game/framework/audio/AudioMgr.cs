namespace Leasehold.Game;

/// <summary>
/// Plays the sound effects and the music, and keeps the player's two switches. It lasts for the whole run.
/// </summary>
public sealed class AudioMgr : Component
{
    public const string TemplatePath = "Prefabs/AudioMgr";

    /// <summary>The value of a switch that is on; any other is off.</summary>
    public const int On = 1;

    public static int isMusicOn = On, isSoundOn = On;

    static AudioMgr? _instance;

    public const float DefaultSoundVolume = 0.8f;

    public float soundVolume = DefaultSoundVolume, musicVolume = 1;
    public AudioSource? cMusic;
    public SoundPlay sPlay = null!;

    AudioAsset _soundAsset = null!;

    /// <summary>The buildings whose music is kept made.</summary>
    (int From, int To) _musicWanted = (0, -1);

    /// <summary>The buildings' music.</summary>
    public AudioAsset _musicAsset { get; private set; } = null!;

    /// <summary>Made on first use; null when its template is missing.</summary>
    public static AudioMgr? Instance =>
        _instance is { IsAlive: true } ? _instance : ResLoad.Load(TemplatePath)?.Instantiate(Stage.Root).Get<AudioMgr>();

    public static void SetMusic(int on)
    {
        var manager = Instance;
        Store(nameof(isMusicOn), isMusicOn = on);
        if (on == On)
            manager?.PlayMusic();
        else
            manager?.StopMusic();
    }

    /// <summary>Sounds that are already playing go on.</summary>
    public static void SetSound(int on) => Store(nameof(isSoundOn), isSoundOn = on);

    public static void SaveSound()
    {
        Store(nameof(isMusicOn), isMusicOn);
        Store(nameof(isSoundOn), isSoundOn);
    }

    /// <summary>Null when sound is off, the clip is missing or every source is busy.</summary>
    public AudioSource? PlaySound(SoundName sound) =>
        isSoundOn == On && _soundAsset.GetAudioClip(sound) is { } clip ? PlaySound(clip) : null;

    public AudioSource? PlaySound(AudioClip? clip) => sPlay.PlaySound(clip, soundVolume);

    public AudioSource? PlaySoundLoop(AudioClip? clip) => sPlay.PlaySoundLoop(clip, soundVolume);

    public AudioSource? GETAudioSourceLoop(AudioClip? clip) => sPlay.GetAudioSourceLoop(clip, soundVolume);

    /// <summary>Plays a building's music. An unknown building leaves the music as it is.</summary>
    public void PlayMusic(int mapId)
    {
        if (!Enum.IsDefined((MusicName)mapId))
            return;
        PlayMusic((MusicName)mapId);
        // Lets the last building's track go.
        KeepMusicReady();
    }

    /// <summary>
    /// Has the music made ahead, off the frame's thread, of a building and of every later one up to
    /// <paramref name="lastReachable"/>, which the player may move on to from it, so that each starts with its map.
    /// Every other track but the one playing is let go, as each takes some 15 MB.
    /// </summary>
    public void PrepareMusic(int mapId, int lastReachable)
    {
        _musicWanted = (mapId, Math.Max(mapId, lastReachable));
        KeepMusicReady();
    }

    /// <summary>Whether a building's music can start the moment it is played: made, or with no device to make it.</summary>
    public bool IsMusicReady(int mapId) =>
        !Mixer.HasDevice || _musicAsset.GetAudioClip((MusicName)mapId) is not { } clip || clip.IsReady;

    void KeepMusicReady()
    {
        foreach (var music in Enum.GetValues<MusicName>())
        {
            if (_musicAsset.GetAudioClip(music) is not { } clip)
                continue;
            if ((int)music >= _musicWanted.From && (int)music <= _musicWanted.To)
                clip.Prepare();
            else if (clip != cMusic?.Clip)
                clip.Release();
        }
    }

    public void PlayMusic(MusicName music) => PlayMusic(music.ToString());

    public void PlayMusic(string clipName)
    {
        if (cMusic is null)
            return;
        cMusic.Stop();
        (cMusic.Clip, cMusic.Volume, cMusic.Loop) = (_musicAsset.GetAudioClip(clipName), musicVolume, true);
        if (isMusicOn == On)
            cMusic.Play();
    }

    /// <summary>Starts the current music from its beginning.</summary>
    public void PlayMusic() => cMusic?.Play();

    public void StopMusic() => cMusic?.Stop();

    public void PauseMusic() => cMusic?.Pause();

    public void ResamePlayMusic()
    {
        if (isMusicOn == On)
            cMusic?.Resume();
    }

    public void SetMusicSpeed(float speed) => cMusic?.Pitch = speed;

    protected override void OnCreate()
    {
        // Every stored number is a setting: one that is not On is off, not damage.
        isSoundOn = Prefs.GetInt(nameof(isSoundOn), On, min: int.MinValue);
        isMusicOn = Prefs.GetInt(nameof(isMusicOn), On, min: int.MinValue);
        _instance = this;
        _soundAsset = new(AudioClip.LoadFolder("audio/sounds"));
        _musicAsset = new(AudioClip.LoadFolder("audio/music"));
    }

    static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
