namespace Leasehold.Engine;

/// <summary>A sound or a piece of music, ready to render.</summary>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Level">The loudness to reach, in decibels of RMS below full scale.</param>
sealed record Score(IReadOnlyList<Note> Notes, float Seconds, bool Loops, float Room, float Level);
