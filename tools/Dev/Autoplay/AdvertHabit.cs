namespace Leasehold.Dev;

/// <summary>How the autoplayer treats adverts.</summary>
enum AdvertHabit
{
    Never,

    /// <summary>For boxes, new offers and doubled gems, and for one side offer every few minutes.</summary>
    Sometimes,

    /// <summary>Also for every side offer, and to sign a company that money cannot buy yet.</summary>
    Always,
}
