namespace Leasehold.Game;

/// <summary>Pays income and carries out save requests.</summary>
public sealed class RoomAddRes
{
    public static RoomAddRes instance = null!;

    public void GameSave() { }
}
