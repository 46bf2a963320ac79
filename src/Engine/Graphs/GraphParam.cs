namespace Leasehold.Engine;

/// <summary>
/// A parameter of a step. A plain value converts to a fixed parameter; one instance given to several steps is a
/// variable of their graph.
/// </summary>
public sealed class GraphParam<T>(T value = default!)
{
    public T Value { get; set; } = value;

    public static implicit operator GraphParam<T>(T value) => new(value);
}
