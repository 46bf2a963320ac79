namespace Leasehold.Content;

// Notification dots that are driven by the game.
public static partial class Kit
{
    /// <summary>Puts a dot of that kind on the button's top right corner.</summary>
    /// <param name="inset">From the corner to the dot's middle, along each edge.</param>
    public static T Dotted<T>(this T button, RedPointType type, float inset = 8) where T : SceneObject
    {
        var dot = Dot(inset);
        return button.Holding(dot).With(new RedPoint { type = type, obj_redPoint = dot.Node });
    }
}
