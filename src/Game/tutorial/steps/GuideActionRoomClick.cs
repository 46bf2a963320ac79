namespace Leasehold.Game;

/// <summary>Allows or forbids taps on rooms. Their bubbles take taps either way.</summary>
public sealed class GuideActionRoomClick : GuideInstant
{
    public bool isClick;

    protected override void Act() => Director.RoomCanClick(isClick);
}
