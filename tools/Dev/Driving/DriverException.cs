namespace Leasehold.Dev;

/// <summary>A step could not be carried out, or the game logged an error.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
