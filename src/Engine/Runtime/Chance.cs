using System.Diagnostics.CodeAnalysis;

namespace Leasehold.Engine;

/// <summary>The only source of chance. The same seed gives the same draws.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one source of chance, to which the ban sends the rest.")]
public static class Chance
{
    static Random _source = new();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but excluding <paramref name="top"/>; an empty range gives its
    /// start.
    /// </summary>
    public static int Range(int min, int top) => top <= min ? min : _source.Next(min, top);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A real number from 0 to 1, both included.</summary>
    public static float Value => _source.Next(int.MaxValue) / (float)(int.MaxValue - 1);
}
