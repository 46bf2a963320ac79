namespace Leasehold.Game;

/// <summary>The desk of a worker, the boss, a repairman or an assistant.</summary>
public sealed class DeskCtr : SeatCtr;
