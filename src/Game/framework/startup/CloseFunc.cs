namespace Leasehold.Game;

/// <summary>An open window and the way to close it.</summary>
public sealed class CloseFunc(Node obj, Action? function)
{
    public readonly Node obj = obj;
    public readonly Action? _function = function;
    public bool isLock;
}
