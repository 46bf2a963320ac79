namespace Leasehold.Engine;

/// <summary>Looks at the world from its node's position.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Zoom { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    public Rect View => Rect.Around(Node.Position, Screen.Size * UnitsPerPixel);

    public float UnitsPerPixel => 2 * Zoom / Screen.Height;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + screenPoint * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 position) => (position - View.Min) / UnitsPerPixel;

    protected internal override void OnEnable() => Main = this;

    protected internal override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
