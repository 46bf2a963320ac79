namespace Leasehold.Engine.Tests;

public sealed class PackedSamplesTests
{
    const int Block = PackedSamples.BlockFrames;

    public static TheoryData<string, int> Cases => new()
    {
        { "silence", 0 },
        { "silence", 1 },
        { "sine", 3 },
        { "sine", Block - 1 },
        { "sine", Block },
        { "noise", Block + 1 },
        { "extremes", 2 * Block + 5 },
        { "steps", 3 * Block },
    };

    /// <summary>
    /// Any samples come back as they went in, of any length, including blocks shorter than the order that foretells them
    /// and the largest numbers left over, which full-scale swings leave; and each block comes with the frame after it,
    /// the first of the next block, or of the first after the last.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void SamplesComeBackAsTheyWentIn(string kind, int frames)
    {
        var samples = new short[frames * Mixer.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = i / Mixer.Channels;
            samples[i] = kind switch
            {
                "sine" => (short)(20000 * MathF.Sin(frame * 0.05f + i % Mixer.Channels)),
                "noise" => (short)((uint)i * 2654435761u >> 16),
                "extremes" => frame % 2 == 0 ? short.MaxValue : short.MinValue,
                "steps" => (short)(frame / 1000 % 2 == 0 ? -30000 : 30000),
                _ => 0,
            };
        }

        var packed = PackedSamples.Pack(samples);

        Assert.Equal(frames, packed.Frames);
        Assert.Equal(samples, packed.Unpacked());
        var block = new short[(Block + 1) * Mixer.Channels];
        for (var start = 0; start < frames; start += Block)
        {
            var count = packed.Unpack(start / Block, block);
            var next = (start + count) % frames * Mixer.Channels;
            Assert.Equal(samples[next..(next + Mixer.Channels)], block[(count * Mixer.Channels)..((count + 1) * Mixer.Channels)]);
        }
    }
}
