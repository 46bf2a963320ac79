namespace Leasehold.Content;

// Backdrops and flourishes for the picture at the top of a window.
public static partial class Kit
{
    static readonly Color[] PartyColors = [Palette.Gold, Palette.Coral, Palette.Blue, Palette.Green, Palette.Plum];

    /// <summary>A picture before turning rays, across a dialog.</summary>
    public static Plate Spotlight(float height, Color color, params IEnumerable<SceneObject> picture) =>
        Plate(color).Tall(height).With(new Clip()).Holding([Rays(WindowWidth, Color.White), .. picture]);

    /// <summary>Falling scraps of coloured paper, over the whole of the parent.</summary>
    public static Node Confetti(int scraps) =>
        Group("confetti", Enumerable.Range(0, scraps).Select(i => Plate(PartyColors[i % PartyColors.Length], 5).Sized(18 + i % 3 * 5, 32)))
            .Filling(-30).With(new Confetti());

    /// <summary>Makes a picture bob up and down. Place it first.</summary>
    public static T Bobbing<T>(this T picture, float seconds = 1.3f) where T : SceneObject =>
        picture.With(new Drifting(new(0, 14), seconds));

    /// <summary>Makes an object jump when a value changes.</summary>
    public static T Bumping<T, TValue>(this T target, Func<TValue> watch, float swell = 0.2f) where T : SceneObject =>
        target.With(new Bump<TValue>(watch, swell));

    /// <summary>A picture stretched to whatever rectangle it is given.</summary>
    public static Image Band(string sprite, float height) =>
        new Image(Sprites.Get(sprite)) { CatchesPointer = false }.Named(sprite).Tall(height);

    /// <summary>Darkens the top of the screen, so that counters stand clear of a busy scene.</summary>
    public static Image TopShade(float height) => Band("hud_shade", height).Across(1);
}
