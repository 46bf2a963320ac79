namespace Leasehold.Game;

/// <summary>What a room is for. Tables and saves hold the number.</summary>
public enum RoomType
{
    Boss,
    Office,
    Maintenance,
    Power,
    Meeting,
    Toilet,
    Lounge,
    Entertainment,
    Gym,
}
