namespace Leasehold.Game;

/// <summary>From the world to the screen and the interface.</summary>
public static class PositionConvert
{
    public static Vector2 WorldPointToScreenPoint(Vector2 worldPoint, Camera gameCamera) =>
        gameCamera.WorldToScreen(worldPoint);

    /// <summary>The point of an interface node that lies over a point of the world.</summary>
    public static Vector2 WorldPointToUIPoint(Vector2 worldPoint, Camera gameCamera, Node canvas) =>
        canvas.ToLocal(Screen.ToInterface(WorldPointToScreenPoint(worldPoint, gameCamera)));
}
