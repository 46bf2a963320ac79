namespace Leasehold.Engine;

/// <summary>What an instrument is asked to play: a pitch in semitones that may slide to another, for a time.</summary>
readonly record struct Sounding(int Pitch, int EndPitch, float Seconds)
{
    public const int Octave = 12;
    public const int MiddleC = 60;
    public const int ConcertA = 69;
}
