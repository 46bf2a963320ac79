namespace Leasehold.Content;

/// <summary>The piggy bank, the wheel and the no-adverts pack, down the right of the HUD.</summary>
static class SideEntries
{
    public static Node Create() => Kit.Column(20).Wide(124).Node;
}
