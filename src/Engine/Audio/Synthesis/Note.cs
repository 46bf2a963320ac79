namespace Leasehold.Engine;

/// <summary>One note of a score. It starts at a time in seconds; pan runs from -1 (left) to 1.</summary>
readonly record struct Note(Instrument Instrument, Sounding Sounding, double Start, float Gain, float Pan);
