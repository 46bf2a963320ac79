namespace Leasehold.Game;

/// <summary>One seat of a sofa.</summary>
public sealed class SofaPosCtr : QueueSeat
{
    public SofaCtr sofaCtr = null!;

    public void SetSofaCtr(SofaCtr sofa) => sofaCtr = sofa;

    public SofaCtr GetSofaCtr() => sofaCtr;
}
