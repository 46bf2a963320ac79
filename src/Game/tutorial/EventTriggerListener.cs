/*
 * GetListener finds or attaches the component, and a tap then passes its node to onPointerClick,
 * if one is set.
 */
namespace Leasehold.Game.Guide;

/// <summary>Reports taps on its node.</summary>
public sealed class EventTriggerListener : Component, IPointerHandler
{
    public Action<Node>? onPointerClick;

    public static EventTriggerListener GetListener(Node node) => node.GetOrAttach<EventTriggerListener>();

    public void OnPointerClick(Pointer pointer) => onPointerClick?.Invoke(Node);
}
