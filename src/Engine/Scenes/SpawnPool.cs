namespace Leasehold.Engine;

/// <summary>Keeps short-lived objects for reuse, by the name of their template.</summary>
public sealed class SpawnPool(params ITemplate[] templates) : Component
{
    readonly Dictionary<string, Stack<Node>> _idle =
        templates.ToDictionary(template => template.Name, _ => new Stack<Node>());

    public Node Spawn(string name, Node parent)
    {
        while (_idle[name].TryPop(out var node))
        {
            // It may have been destroyed while it waited.
            if (!node.IsAlive)
                continue;
            node.SetParent(parent);
            node.SetActive(true);
            return node;
        }
        return templates.First(template => template.Name == name).Instantiate(parent);
    }

    public void Despawn(Node node)
    {
        if (!node.IsAlive || _idle[node.Name].Contains(node))
            return;
        node.SetActive(false);
        node.SetParent(Node);
        _idle[node.Name].Push(node);
    }
}
