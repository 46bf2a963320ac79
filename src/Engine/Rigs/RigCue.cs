namespace Leasehold.Engine;

/// <summary>A name at a time: an event to raise, or a sprite to show.</summary>
readonly record struct RigCue(float Time, string Name);
