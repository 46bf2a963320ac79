namespace Leasehold.Engine;

/// <summary>One part of a timbre, at a multiple of the note's frequency. With no half-life it does not fade.</summary>
readonly record struct Overtone(float Ratio, float Gain, float HalfLife);
