namespace Leasehold.Engine;

/// <summary>
/// The letterboxed frame that the game sees. Screen points are its pixels, from the lower left corner.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The world size of one pixel of the interface.</summary>
    public const float InterfaceScale = 10f / Height;

    public static readonly Vector2 Size = new(Width, Height);

    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The world position that an interface node has at this screen point.</summary>
    public static Vector2 ToInterface(Vector2 screenPoint) => (screenPoint - Size / 2) * InterfaceScale;

    public static Vector2 FromInterface(Vector2 position) => position / InterfaceScale + Size / 2;
}
