namespace Leasehold.Engine;

/// <summary>Something that happened to the saved game and that the player should be told.</summary>
public enum StoreNotice
{
    /// <summary>Saved data was unreadable. It was set aside, and the earlier good copy was loaded.</summary>
    Restored,

    /// <summary>
    /// Saved data was unreadable and had no good copy. It was set aside, and the defaults are in use.
    /// </summary>
    Reset,

    /// <summary>
    /// The game cannot be saved at the moment. The old file is intact and the write is being retried.
    /// </summary>
    WriteFailed,

    /// <summary>
    /// Saved data was unreadable and had no good copy. It was set aside, and what could be used of it was kept.
    /// </summary>
    Salvaged,

    /// <summary>The save was missing, and the earlier good copy was loaded. Nothing was set aside.</summary>
    Missing,
}
