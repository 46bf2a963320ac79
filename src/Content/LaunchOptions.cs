namespace Leasehold.Content;

/// <summary>What the command line asks of the game. With no language, the stored one stands.</summary>
public sealed record LaunchOptions(MyLanguage? Language = null, bool Debug = false);
