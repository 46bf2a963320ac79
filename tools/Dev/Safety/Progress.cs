namespace Leasehold.Dev;

/// <summary>How far the player of a <see cref="StagedSave"/> has come.</summary>
enum Progress
{
    /// <summary>Nothing is saved, not even the consent.</summary>
    New,

    /// <summary>The first building as it starts, with the tutorials behind and the means to buy.</summary>
    Early,

    /// <summary>The first building finished, with the move and its tutorials ahead.</summary>
    Middle,

    /// <summary>The last building built and let, with upgrades left to buy.</summary>
    Late,
}
