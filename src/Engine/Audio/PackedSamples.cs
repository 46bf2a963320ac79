namespace Leasehold.Engine;

/// <summary>
/// Interleaved stereo samples at 16 bits, packed without loss a block of frames at a time. Each channel of a block keeps
/// what is left of each sample once it is foretold from the few before it, in a code that spends fewer bits on smaller
/// numbers: a track of music takes a third to two fifths of its two bytes a sample, and any block unpacks on its own.
/// </summary>
sealed class PackedSamples
{
    /// <summary>Sample frames in a block, but the last.</summary>
    public const int BlockFrames = 4096;

    /// <summary>A sample is foretold from at most so many before it.</summary>
    const int HighestOrder = 4;

    /// <summary>The most low bits that a number left over is written with, below the count of its high bits.</summary>
    const int HighestShift = 20;

    const int OrderBits = 3, ShiftBits = 5, SampleBits = 16;

    readonly byte[] _bytes;

    /// <summary>Where each block starts among the bytes.</summary>
    readonly int[] _starts;

    /// <summary>The first frame of each block, which follows the last frame of the block before, and of the last.</summary>
    readonly short[] _firsts;

    PackedSamples(int frames, byte[] bytes, int[] starts, short[] firsts) =>
        (Frames, _bytes, _starts, _firsts) = (frames, bytes, starts, firsts);

    public int Frames { get; }

    /// <summary>What the packed samples take.</summary>
    public int Bytes => _bytes.Length;

    /// <summary>Packs samples as they are kept, full scale at <see cref="short.MaxValue"/>.</summary>
    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var packer = new Packer(samples.Length / Mixer.Channels);
        for (var block = 0; block < packer.Blocks; block++)
            packer.Measure(block, packer.Of(samples, block));
        packer.Allocate();
        for (var block = 0; block < packer.Blocks; block++)
            packer.Write(block, packer.Of(samples, block));
        return packer.Packed();
    }

    /// <summary>
    /// Packs samples at which 1 is full scale, times the gain, as they would be kept: from where they lie, with no copy
    /// of them all at 16 bits.
    /// </summary>
    public static PackedSamples Pack(ReadOnlySpan<float> samples, float gain)
    {
        var packer = new Packer(samples.Length / Mixer.Channels);
        var kept = new short[BlockFrames * Mixer.Channels];
        for (var block = 0; block < packer.Blocks; block++)
            packer.Measure(block, Quantised(packer.Of(samples, block), gain, kept));
        packer.Allocate();
        for (var block = 0; block < packer.Blocks; block++)
            packer.Write(block, Quantised(packer.Of(samples, block), gain, kept));
        return packer.Packed();
    }

    /// <summary>
    /// Unpacks a block into <paramref name="into"/>, and after it the frame that follows it, the first of the next block
    /// or of the first: so each frame of the block can be blended with the next.
    /// </summary>
    /// <returns>The frames of the block.</returns>
    public int Unpack(int block, Span<short> into)
    {
        var frames = FramesOf(block, Frames);
        var reader = new BitReader(_bytes, _starts[block]);
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var order = (int)reader.Read(OrderBits);
            var shift = (int)reader.Read(ShiftBits);
            for (var i = 0; i < Math.Min(order, frames); i++)
                into[i * Mixer.Channels + channel] = (short)reader.Read(SampleBits);
            for (var i = order; i < frames; i++)
            {
                var coded = reader.Ones() << shift | reader.Read(shift);
                var left = (int)(coded >> 1) ^ -(int)(coded & 1);
                into[i * Mixer.Channels + channel] = (short)(Foretold(into, i, channel, order) + left);
            }
        }
        var next = (block + 1) % _starts.Length * Mixer.Channels;
        _firsts.AsSpan(next, Mixer.Channels).CopyTo(into[(frames * Mixer.Channels)..]);
        return frames;
    }

    /// <summary>Every sample, as they are kept.</summary>
    public short[] Unpacked()
    {
        var samples = new short[Frames * Mixer.Channels];
        var block = new short[(BlockFrames + 1) * Mixer.Channels];
        for (var i = 0; i < _starts.Length; i++)
        {
            var frames = Unpack(i, block);
            block.AsSpan(0, frames * Mixer.Channels).CopyTo(samples.AsSpan(i * BlockFrames * Mixer.Channels));
        }
        return samples;
    }

    static int FramesOf(int block, int frames) => Math.Min(BlockFrames, frames - block * BlockFrames);

    static ReadOnlySpan<short> Quantised(ReadOnlySpan<float> samples, float gain, short[] kept)
    {
        for (var i = 0; i < samples.Length; i++)
            kept[i] = AudioClip.Quantised(samples[i] * gain);
        return kept.AsSpan(0, samples.Length);
    }

    /// <summary>
    /// A channel's sample foretold from those before it: the last of them, or the line through the last two, and so on,
    /// taking the differences between neighbours as steady from the order on.
    /// </summary>
    static int Foretold(ReadOnlySpan<short> samples, int at, int channel, int order)
    {
        var last = (at - 1) * Mixer.Channels + channel;
        return order switch
        {
            0 => 0,
            1 => samples[last],
            2 => 2 * samples[last] - samples[last - Mixer.Channels],
            3 => 3 * samples[last] - 3 * samples[last - Mixer.Channels] + samples[last - 2 * Mixer.Channels],
            _ => 4 * samples[last] - 6 * samples[last - Mixer.Channels] + 4 * samples[last - 2 * Mixer.Channels]
                - samples[last - 3 * Mixer.Channels],
        };
    }

    /// <summary>A number left over, positive or not, as one that is not: 0, -1, 1, -2 become 0, 1, 2, 3.</summary>
    static uint Coded(int left) => (uint)(left << 1 ^ left >> 31);

    /// <summary>Measures each block in the bits that suit it best, and then writes them into bytes just large enough.</summary>
    sealed class Packer(int frames)
    {
        readonly (int Order, int Shift)[] _ways = new (int, int)[BlocksOf(frames) * Mixer.Channels];
        readonly int[] _starts = new int[BlocksOf(frames) + 1];
        readonly short[] _firsts = new short[BlocksOf(frames) * Mixer.Channels];
        byte[] _bytes = [];

        public int Blocks => _starts.Length - 1;

        public ReadOnlySpan<T> Of<T>(ReadOnlySpan<T> samples, int block) =>
            samples.Slice(block * BlockFrames * Mixer.Channels, FramesOf(block, frames) * Mixer.Channels);

        /// <summary>Chooses how each channel of the block is written, and notes how many bytes it takes.</summary>
        public void Measure(int block, ReadOnlySpan<short> samples)
        {
            long bits = 0;
            for (var channel = 0; channel < Mixer.Channels; channel++)
            {
                var (order, shift, channelBits) = Best(samples, channel);
                _ways[block * Mixer.Channels + channel] = (order, shift);
                _firsts[block * Mixer.Channels + channel] = samples[channel];
                bits += channelBits;
            }
            _starts[block + 1] = _starts[block] + (int)((bits + 7) / 8);
        }

        public void Allocate() => _bytes = new byte[_starts[^1]];

        public void Write(int block, ReadOnlySpan<short> samples)
        {
            var writer = new BitWriter(_bytes, _starts[block]);
            var count = samples.Length / Mixer.Channels;
            for (var channel = 0; channel < Mixer.Channels; channel++)
            {
                var (order, shift) = _ways[block * Mixer.Channels + channel];
                writer.Write((uint)order, OrderBits);
                writer.Write((uint)shift, ShiftBits);
                for (var i = 0; i < Math.Min(order, count); i++)
                    writer.Write((ushort)samples[i * Mixer.Channels + channel], SampleBits);
                for (var i = order; i < count; i++)
                {
                    var coded = Coded(samples[i * Mixer.Channels + channel] - Foretold(samples, i, channel, order));
                    writer.Ones(coded >> shift);
                    writer.Write(coded & ((1u << shift) - 1), shift);
                }
            }
            writer.End();
        }

        public PackedSamples Packed() => new(frames, _bytes, _starts[..^1], _firsts);

        static int BlocksOf(int frames) => (frames + BlockFrames - 1) / BlockFrames;

        /// <summary>
        /// The order that leaves the least over, judged past the first few samples, which every order writes as they
        /// are; and the shift that writes that in the fewest bits, tried beside those next to it.
        /// </summary>
        static (int Order, int Shift, long Bits) Best(ReadOnlySpan<short> samples, int channel)
        {
            var count = samples.Length / Mixer.Channels;
            var (order, least) = (0, long.MaxValue);
            for (var tried = 0; tried <= Math.Min(HighestOrder, count); tried++)
            {
                long sum = 0;
                for (var i = Math.Min(HighestOrder, count); i < count; i++)
                    sum += Math.Abs(samples[i * Mixer.Channels + channel] - Foretold(samples, i, channel, tried));
                if (sum < least)
                    (order, least) = (tried, sum);
            }
            var mean = count > order ? (ulong)(least / (count - order) + 1) : 1;
            var guess = Math.Clamp(63 - System.Numerics.BitOperations.LeadingZeroCount(mean), 0, HighestShift);
            // What is left over is the same for every shift tried.
            Span<uint> coded = stackalloc uint[Math.Max(count - order, 0)];
            for (var i = order; i < count; i++)
                coded[i - order] = Coded(samples[i * Mixer.Channels + channel] - Foretold(samples, i, channel, order));
            var best = (Shift: 0, Bits: long.MaxValue);
            for (var shift = Math.Max(guess - 1, 0); shift <= Math.Min(guess + 1, HighestShift); shift++)
            {
                long bits = OrderBits + ShiftBits + Math.Min(order, count) * SampleBits;
                foreach (var left in coded)
                    bits += (left >> shift) + 1 + shift;
                if (bits < best.Bits)
                    best = (shift, bits);
            }
            return (order, best.Shift, best.Bits);
        }
    }

    /// <summary>Writes bits into bytes, the highest first.</summary>
    ref struct BitWriter(byte[] bytes, int at)
    {
        ulong _held;
        int _heldBits;

        /// <summary>Writes the low bits of a value, at most 32.</summary>
        public void Write(uint value, int bits)
        {
            if (bits == 0)
                return;
            (_held, _heldBits) = (_held << bits | value, _heldBits + bits);
            while (_heldBits >= 8)
            {
                _heldBits -= 8;
                bytes[at++] = (byte)(_held >> _heldBits);
            }
        }

        /// <summary>Writes a count as so many ones and a zero.</summary>
        public void Ones(uint count)
        {
            for (; count >= 32; count -= 32)
                Write(uint.MaxValue, 32);
            Write(((1u << (int)count) - 1) << 1, (int)count + 1);
        }

        /// <summary>Writes out the last bits, if any, in a byte of their own.</summary>
        public void End()
        {
            if (_heldBits > 0)
                bytes[at] = (byte)(_held << (8 - _heldBits));
        }
    }

    /// <summary>Reads bits from bytes, the highest first.</summary>
    ref struct BitReader(byte[] bytes, int at)
    {
        ulong _held;
        int _heldBits;

        /// <summary>Reads so many bits, at most 24, as the low bits of a value.</summary>
        public uint Read(int bits)
        {
            while (_heldBits < bits)
                (_held, _heldBits) = (_held << 8 | (at < bytes.Length ? bytes[at++] : 0u), _heldBits + 8);
            _heldBits -= bits;
            return (uint)(_held >> _heldBits) & ((1u << bits) - 1);
        }

        /// <summary>Reads a count written as so many ones and a zero.</summary>
        public uint Ones()
        {
            uint count = 0;
            while (Read(1) == 1)
                count++;
            return count;
        }
    }
}
