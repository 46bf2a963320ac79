namespace Leasehold.Game;

/// <summary>One place at an entertainment device.</summary>
public sealed class GameDeskPosCtr : QueueSeat
{
    public GameDeskCtr gameDeskCtr = null!;

    public void SetGameDeskCtr(GameDeskCtr device) => gameDeskCtr = device;

    public GameDeskCtr GetGameDeskCtr() => gameDeskCtr;
}
