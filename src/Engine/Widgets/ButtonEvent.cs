namespace Leasehold.Engine;

/// <summary>What a button does. It is an object of its own, so that one button can answer for another.</summary>
public sealed class ButtonEvent
{
    Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    public void Clear() => _handlers = null;

    public void Invoke() => _handlers?.Invoke();
}
