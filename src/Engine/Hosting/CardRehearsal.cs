namespace Leasehold.Engine;

/// <summary>
/// Looks that a graphics driver would otherwise build a program for in the middle of an animation, as the content hands
/// them over. A drawing target on a graphics card paints each once, out of sight and in a window popping in, before the
/// frame that first needs it.
/// </summary>
public static class CardRehearsal
{
    static readonly List<Graphic> Graphics = [];

    /// <summary>The graphics, each on a node of its own size, in the order handed over.</summary>
    internal static IReadOnlyList<Graphic> All => Graphics;

    /// <summary>Adds a graphic, sized on its node, to what is painted.</summary>
    public static void Add(Graphic graphic) => Graphics.Add(graphic);
}
