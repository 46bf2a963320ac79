namespace Leasehold.Content;

// Notification dots that are driven by the game.
public static partial class Kit
{
    /// <summary>Puts a dot of that kind on the button's top right corner.</summary>
    public static T Dotted<T>(this T button, RedPointType type) where T : SceneObject
    {
        var dot = Dot();
        return button.Holding(dot).With(new RedPoint { type = type, obj_redPoint = dot.Node });
    }
}
