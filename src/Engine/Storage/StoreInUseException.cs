namespace Leasehold.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class StoreInUseException(string folder)
    : IOException($"The game is already running with the data folder '{folder}'.");
