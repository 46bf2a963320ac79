namespace Leasehold.Content;

/// <summary>What a button or a header is for, which decides its colour.</summary>
public enum Tone
{
    Buy,
    Navigate,
    Danger,
    Select,
    Premium,
    Plain,
    Unavailable,
}
