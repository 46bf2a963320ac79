namespace Leasehold.Engine;

/// <summary>Keeps short-lived objects for reuse, by the name of their template.</summary>
public sealed class SpawnPool(params ITemplate[] templates) : Component
{
    readonly Dictionary<string, Stack<Node>> _idle = templates.ToDictionary(template => template.Name, _ => new Stack<Node>());

    public Node Spawn(string name, Node parent)
    {
        if (!_idle[name].TryPop(out var node))
            return templates.First(template => template.Name == name).Instantiate(parent);
        node.SetParent(parent);
        node.SetActive(true);
        return node;
    }

    public void Despawn(Node node)
    {
        if (_idle[node.Name].Contains(node))
            return;
        node.SetActive(false);
        node.SetParent(Node);
        _idle[node.Name].Push(node);
    }
}
