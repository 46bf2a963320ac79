using System.Runtime.InteropServices;

namespace Leasehold.Engine;

/// <summary>
/// Zeroed samples outside the collected heap, given back the moment they are disposed. Making a track passes through
/// tens of megabytes that are wanted for a second; in the collected heap they would be held long after.
/// </summary>
sealed unsafe class Scratch : IDisposable
{
    readonly float* _samples;

    public Scratch(int length)
    {
        Length = length;
        _samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span => new(_samples, Length);

    public Span<float> Slice(int start, int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)start + (ulong)(uint)length, (ulong)Length);
        return new(_samples + start, length);
    }

    public void Dispose() => NativeMemory.Free(_samples);
}
