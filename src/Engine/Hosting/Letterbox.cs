namespace Leasehold.Engine;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle. Window y is down.</summary>
public static class Letterbox
{
    public static Rect Fit(Vector2 window)
    {
        var scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new Rect(Vector2.Round((window - size) / 2), size);
    }

    public static Vector2 ToScreen(Vector2 point, Vector2 window)
    {
        var frame = Fit(window);
        var share = (point - frame.Min) / frame.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }
}
