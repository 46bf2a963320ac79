namespace Leasehold.Content;

/// <summary>The places of a map that its people and vehicles use, in world units.</summary>
public sealed record StaffPoints
{
    /// <summary>Where the worker of a desk bought during the day comes in.</summary>
    public required Vector2 Entrance { get; init; }

    public required Vector2 BusStart { get; init; }
    public required Vector2 BusStop { get; init; }
    public required Vector2 BusEnd { get; init; }

    /// <summary>On the pavement, where staff get off and on.</summary>
    public required Vector2 BusDoor { get; init; }

    public required Vector2 CarStart { get; init; }
    public required Vector2 CarStop { get; init; }
    public required Vector2 CarEnd { get; init; }

    /// <summary>On the pavement, where the rich visitor gets out and in.</summary>
    public required Vector2 CarDoor { get; init; }

    public required Vector2 DanceSpot { get; init; }
    public required Vector2 NightSkipSpot { get; init; }
    public required Vector2 WheelSpot { get; init; }
}
