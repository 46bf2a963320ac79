/*
 * Renders every effect and music clip, writes each one to a folder as a 16-bit PCM WAV file and
 * prints its length and measurements. Build declares the command and its folder argument, and its
 * action passes both clip lists to Export, which hands the samples to WriteWave and SoundMeasure.
 */
using System.CommandLine;

namespace Leasehold.Dev;

sealed class AudioCommand : IDevCommand
{
    public Command Build()
    {
        var folder = new Argument<string>("dir") { Description = "Where the files go." };
        var command = new Command("audio", "Writes every score as a WAV file and prints its measurements.") { folder };
        command.SetAction(line =>
        {
            // Creates the folder if it is missing and accepts an existing one.
            var target = Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName;
            Export(AudioRule.Effects, target, music: false);
            Export(AudioRule.Music, target, music: true);
        });
        return command;
    }

    static void Export(AudioClip[] clips, string folder, bool music)
    {
        foreach (var clip in clips)
        {
            var samples = clip.Render();
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), samples);
            Console.WriteLine($"{clip.Name}\t{clip.Duration:0.00} s, {SoundMeasure.Of(samples, music)}");
        }
    }

    static void WriteWave(string path, short[] samples)
    {
        const short Pcm = 1, FrameBytes = Mixer.Channels * sizeof(short);
        // The size field counts what follows it: 4 bytes for WAVE, 8 + 16 for the format chunk and
        // 8 for the data chunk's header, so 36. With 1000 samples the data takes 2000 bytes and
        // the field holds 2036.
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        var dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        // Written as raw bytes, because BinaryWriter puts a length before a string and that would
        // break the header.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        // The writer emits as many bytes as the type has, so the casts to short keep the two-byte
        // fields at their width.
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
