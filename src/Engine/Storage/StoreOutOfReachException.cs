namespace Leasehold.Engine;

/// <summary>
/// The data folder cannot be used at all, or the save cannot be read though it is there. The game stops before it has
/// changed anything, so that a save that is only out of reach for now is never replaced.
/// </summary>
public sealed class StoreOutOfReachException(string message, Exception? cause = null) : IOException(message, cause);
