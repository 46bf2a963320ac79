namespace Leasehold.Dev;

/// <summary>The steps by which a player gets round the room panels.</summary>
public static class RoomSteps
{
    /// <summary>Long enough for any camera move or view animation.</summary>
    const float Settle = 1;

    /// <summary>Brings the room into view and taps its floor.</summary>
    public static void TapRoom(this GameDriver game, int roomId)
    {
        var room = RoomMgr.instance.GetRoom(roomId)!;
        GameMgr.instance.FocusCameraOnItem(room.GetCameraFocus());
        game.Wait(Settle);
        game.Click(room);
        game.Wait(Settle);
    }

    /// <summary>Clicks each button in turn, waiting for what it sets off.</summary>
    public static void ClickThrough(this GameDriver game, params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(Settle);
        }
    }
}
