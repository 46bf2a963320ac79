namespace Leasehold.Engine;

/// <summary>A template whose component type the caller need not know.</summary>
public interface ITemplate
{
    string Name { get; }

    Node Instantiate(Node? parent = null);

    /// <inheritdoc cref="Template{T}.Rehearse"/>
    Node Rehearse();
}
