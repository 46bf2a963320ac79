namespace Leasehold.Engine;

/// <summary>
/// A layer of the interface. The outermost covers the screen; one inside it only takes its subtree to another place in
/// the order. Higher orders draw later and are hit first.
/// </summary>
public sealed class Canvas(int order) : DrawGroup
{
    public int Order => order;

    internal static List<Canvas> Shown { get; } = [];

    protected internal override void OnCreate()
    {
        if (Node.Parent?.GetInParents<Canvas>() is not null)
            return;
        Node.Size = Screen.Size;
        Node.Scale = new(Screen.InterfaceScale);
    }

    protected internal override void OnEnable() =>
        Shown.Insert(Shown.FindLastIndex(other => other.Order <= order) + 1, this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
