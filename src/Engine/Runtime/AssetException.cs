namespace Leasehold.Engine;

/// <summary>
/// A shipped file is missing or broken. Nothing can be done about it in play, so it ends the program.
/// </summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
