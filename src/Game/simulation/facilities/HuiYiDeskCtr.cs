namespace Leasehold.Game;

/// <summary>A chair at a meeting table.</summary>
public sealed class HuiYiDeskCtr : QueueSeat;
