namespace Leasehold.Engine;

/// <summary>Fades a subtree, and says whether it takes part in input.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the pointer passes through everything below.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When cleared, everything below still stops the pointer but ignores it.</summary>
    public bool TakesInput { get; set; } = true;

    public static float AlphaOf(Node? node) => node is null ? 1 : (node.AlphaGroup?.Alpha ?? 1) * AlphaOf(node.Parent);

    public static bool TakesInputAt(Node? node) =>
        node is null || (node.AlphaGroup?.TakesInput != false && TakesInputAt(node.Parent));

    internal static bool CatchesAt(Node? node) =>
        node is null || (node.AlphaGroup?.CatchesPointer != false && CatchesAt(node.Parent));
}
