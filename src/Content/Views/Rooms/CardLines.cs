namespace Leasehold.Content;

/// <summary>What a room's facility card shows besides income and power.</summary>
enum CardLines
{
    Basic,
    Experience,
    Time,
    Mood,

    /// <summary>Nothing more, but the power line is the bright green of supply and needs a dark ground.</summary>
    Supply,
}
