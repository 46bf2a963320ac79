namespace Leasehold.Engine;

/// <summary>
/// Plays one clip at a time. Its state follows frame time, so it is the same with or without a device.
/// </summary>
public sealed class AudioSource
{
    readonly Voice _voice = new();
    bool _started;
    bool _paused;
    double _position;
    double _measuredAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Math.Clamp(value, 0, 1);
    }

    public bool Loop
    {
        get => _voice.Loop;
        set
        {
            CatchUp();
            _voice.Loop = value;
        }
    }

    /// <summary>The playback rate: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => _voice.Pitch;
        set
        {
            CatchUp();
            _voice.Pitch = Math.Max(value, 0);
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _started && !_paused;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            CatchUp();
            return (float)_position;
        }
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    public void Pause()
    {
        _paused = IsPlaying || _paused;
        Mixer.Stop(_voice);
    }

    /// <summary>Goes on from where the source was paused; a stopped source starts from the beginning.</summary>
    public void Resume()
    {
        if (IsPlaying || Clip is null)
            return;
        (_started, _paused) = (true, false);
        Mixer.Start(_voice, Clip, _position);
    }

    public void Stop()
    {
        (_started, _paused, _position) = (false, false, 0);
        Mixer.Stop(_voice);
    }

    void CatchUp()
    {
        var passed = Clock.Elapsed - _measuredAt;
        _measuredAt = Clock.Elapsed;
        if (!_started || _paused || Clip is null)
            return;
        _position += passed * Pitch;
        if (_position < Clip.Duration)
            return;
        _started = Loop && Clip.Duration > 0;
        _position = _started ? _position % Clip.Duration : 0;
    }
}
