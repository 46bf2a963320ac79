namespace Leasehold.Game;

/// <summary>A seat of a queue room, open to every worker once its furniture is bought.</summary>
public abstract class QueueSeat : SeatCtr
{
    public bool isBuy;

    public bool IsFree => isBuy && !isUse;

    public void setBuy() => isBuy = true;

    public bool getBuy() => isBuy;
}
