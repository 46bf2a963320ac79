namespace Leasehold.Content;

/// <summary>Makes its node's children when the node is first shown. Most levels of most furniture never are.</summary>
sealed class Deferred(Func<IEnumerable<Node>> children) : Component
{
    protected override void OnCreate() => Node.Holding(children());
}
