namespace Leasehold.Game;

/// <summary>The answers of <see cref="NativeBridge.UmpStatus"/>.</summary>
public enum ConsentStatus
{
    Undecided = -1,

    /// <summary>The host asks nothing, so the game's own privacy panel decides.</summary>
    LeftToGame = 0,

    NotRequired = 1,
    Obtained = 2,
}
