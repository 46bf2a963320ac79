namespace Leasehold.Engine;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
readonly record struct RigKey(float Time, float Value, Ease Ease);
