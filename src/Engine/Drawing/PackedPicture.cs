using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A picture kept written out and compressed once it has been drawn, and read back whenever it is drawn again. In the
/// busiest scene the squares of the backdrop held about 25 MB of paints, paths and gradients by Skia's own reckoning,
/// 19 MB written out, and 3.4 MB packed.
/// </summary>
sealed class PackedPicture
{
    /// <summary>Brotli's quickest settings: reading a square back takes a worker under a millisecond.</summary>
    const int Quality = 1, Window = 22;

    readonly Lock _lock = new();

    /// <summary>The picture as recorded, until it has been packed and nobody draws it any more.</summary>
    SKPicture? _recorded;

    byte[]? _packed;
    int _lent;
    bool _isPacking;

    public PackedPicture(SKPicture recorded) => _recorded = recorded;

    /// <summary>Whether it still holds the picture as recorded, rather than only packed.</summary>
    public bool IsRecorded
    {
        get
        {
            lock (_lock)
                return _recorded is not null;
        }
    }

    /// <summary>The picture, for one caller to draw on any thread and then give back.</summary>
    public LentPicture Lend()
    {
        byte[] packed;
        lock (_lock)
        {
            if (_recorded is { } recorded)
            {
                _lent++;
                return new(recorded, this);
            }
            packed = _packed!;
        }
        return new(Unpack(packed), isCopy: true);
    }

    /// <summary>
    /// Packs the picture once its first borrower is done with it, on a worker, so that the frame that recorded it pays
    /// nothing more; it stays whole until the last borrower has given it back.
    /// </summary>
    internal void GiveBack()
    {
        lock (_lock)
        {
            if (--_lent > 0)
                return;
            if (_packed is not null)
            {
                _recorded!.Dispose();
                _recorded = null;
            }
            else if (!_isPacking)
            {
                (_isPacking, _lent) = (true, 1);
                ThreadPool.QueueUserWorkItem(static picture => picture.Pack(), this, preferLocal: false);
            }
        }
    }

    /// <summary>Its working buffers are the C heap's, and go back at once, rather than wait for a collection or a pool.</summary>
    unsafe void Pack()
    {
        var recorded = _recorded!;
        using (var written = recorded.Serialize())
        {
            var whole = written.AsSpan();
            var most = BrotliEncoder.GetMaxCompressedLength(whole.Length);
            var buffer = NativeMemory.Alloc((nuint)most);
            try
            {
                var compressed = new Span<byte>(buffer, most);
                if (!BrotliEncoder.TryCompress(whole, compressed, out var length, Quality, Window))
                    throw new InvalidOperationException("A picture could not be packed.");
                var packed = new byte[sizeof(int) + length];
                BinaryPrimitives.WriteInt32LittleEndian(packed, whole.Length);
                compressed[..length].CopyTo(packed.AsSpan(sizeof(int)));
                lock (_lock)
                    _packed = packed;
            }
            finally
            {
                NativeMemory.Free(buffer);
            }
        }
        NativeHeap.Freed(recorded.ApproximateBytesUsed);
        GiveBack();
    }

    static unsafe SKPicture Unpack(byte[] packed)
    {
        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        var buffer = NativeMemory.Alloc((nuint)length);
        try
        {
            var whole = new Span<byte>(buffer, length);
            if (!BrotliDecoder.TryDecompress(packed.AsSpan(sizeof(int)), whole, out var written) || written != length)
                throw new InvalidOperationException("A packed picture could not be read back.");
            return SKPicture.Deserialize(whole)
                ?? throw new InvalidOperationException("A packed picture could not be read back.");
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }
}

/// <summary>
/// A sprite's picture lent out to be drawn, and given back when disposed: the sprite's own, or a copy read back from the
/// packed picture for this caller alone.
/// </summary>
readonly struct LentPicture(SKPicture picture, PackedPicture? owner = null, bool isCopy = false) : IDisposable
{
    public SKPicture Picture => picture;

    public void Dispose()
    {
        if (isCopy)
            picture.Dispose();
        else
            owner?.GiveBack();
    }
}
