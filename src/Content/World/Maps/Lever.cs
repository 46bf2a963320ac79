namespace Leasehold.Content;

/// <summary>Shows some nodes and hides others while its own node is active, and the reverse while it is not.</summary>
sealed class Lever(Node[] shows, Node[] hides) : Component
{
    protected override void OnEnable() => Throw(on: true);

    protected override void OnDisable() => Throw(on: false);

    void Throw(bool on)
    {
        foreach (var node in shows)
            node.SetActive(on);
        foreach (var node in hides)
            node.SetActive(!on);
    }
}
