namespace Leasehold.Game;

/// <summary>Raises a UI event with a text; for the room icons, "1" shows them and "0" hides them.</summary>
public sealed class NodeSendUIEvent : GuideInstant
{
    public UIEventType EventType;
    public string? Data;

    protected override void Act()
    {
        object? payload = EventType == UIEventType.房间图标是否展示 ? int.Parse(Data!) == 1 : Data;
        UIEventMgr.TriggerEvent(EventType, payload);
    }
}
