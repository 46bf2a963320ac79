using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// The audio device. It pulls from the mixer on its own thread, so a slow frame does not break the sound.
/// </summary>
sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    const int ChunkSamples = 256 * Mixer.Channels;
    const float FadeSeconds = 0.15f;
    const int LongestFadeSeconds = 1, PollMilliseconds = 5, DefaultBufferMilliseconds = 50;

    /// <summary>Null when there is no device, and the game is silent.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
            return null;
        }
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    /// <summary>
    /// A device that plays into nothing at the pace of a real one, so that the game can be measured with its sound on
    /// where no sound can be heard. Null where there is none.
    /// </summary>
    public static Speaker? TryOpenUnheard()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, "/dev/null");
        return TryOpen();
    }

    /// <summary>Closing fades the sound away first, rather than cut the music mid-wave.</summary>
    public void Dispose()
    {
        Mixer.FadeAway(FadeSeconds);
        var giveUpAt = Stopwatch.GetTimestamp() + Stopwatch.Frequency * LongestFadeSeconds;
        while ((!Mixer.IsSilent || SDL_GetAudioStreamQueued(stream) > 0) && Stopwatch.GetTimestamp() < giveUpAt)
            Thread.Sleep(PollMilliseconds);
        // What was last mixed is still in the device's own buffer; silence after it pushes it out.
        Thread.Sleep(DeviceBufferMilliseconds());
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>Twice the device's buffer, as it may hold one playing and one filled.</summary>
    int DeviceBufferMilliseconds()
    {
        SDL_AudioSpec format;
        int frames;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) && format.freq > 0
            ? 2 * 1000 * frames / format.freq
            : DefaultBufferMilliseconds;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
