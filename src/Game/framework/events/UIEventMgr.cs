namespace Leasehold.Game;

/// <summary>
/// The bus for interface refreshes and requests. Delivery is immediate, in joining order, over the listeners as they
/// stood when it began. It is never cleared, so a listener must leave before its object goes.
/// </summary>
public static class UIEventMgr
{
    static readonly Dictionary<UIEventType, Action<object?>?> _eventDict = [];

    public static void AddListener(UIEventType id, Action<object?> listener) =>
        _eventDict[id] = _eventDict.GetValueOrDefault(id) + listener;

    public static void RemoveListener(UIEventType id, Action<object?> listener)
    {
        if (_eventDict.TryGetValue(id, out var listeners))
            _eventDict[id] = listeners - listener;
    }

    /// <summary>A listener that fails ends the delivery, and the failure passes to the caller.</summary>
    public static void TriggerEvent(UIEventType id, object? payload = null) =>
        _eventDict.GetValueOrDefault(id)?.Invoke(payload);
}
