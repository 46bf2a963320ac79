namespace Leasehold.Dev;

/// <summary>How a headless game starts. The same options and input give the same game.</summary>
public sealed record DriverOptions
{
    /// <summary>Null for a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null leaves the choice to the game.</summary>
    public string? Language { get; init; }

    public bool Debug { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. Its offset is the local time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 1, 1, 9, 0, 0, TimeSpan.Zero);
}
