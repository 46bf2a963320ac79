namespace Leasehold.Content;

/// <summary>The interface's pictures of people, posed from the rig that walks about the building.</summary>
public static class Portraits
{
    const string Assistant = "assistant_";

    /// <summary>Portraits are square, and this many pixels across.</summary>
    const float Side = 256;

    static readonly Rect Bounds = Rect.Around(Vector2.Zero, new(Side));

    /// <summary>
    /// A kind of portrait is a sprite name's beginning; the rest of the name ends the skin's. Each poses the rig in an
    /// animation of its own.
    /// </summary>
    static readonly (string Prefix, string SkinPrefix, string Animation, Action<Sketch, RigPiece[]> Draw)[] Kinds =
    [
        ("bust_", "", "portrait", Whole),
        ("ui_yg_", "worker_", "portrait", Whole),
        ("assistant_head_", Assistant, "portrait_head", Whole),
        ("assistant_badge_", Assistant, "portrait_head", Badge),
    ];

    static RigModel Person => RigModel.Get("person");

    /// <summary>The portrait of that name, or null. This is a source for <see cref="Sprites"/>.</summary>
    public static Sprite? Find(string name)
    {
        foreach (var (prefix, skinPrefix, animation, draw) in Kinds)
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            var skin = skinPrefix + name[prefix.Length..];
            if (!Person.SkinNames.Contains(skin))
                continue;
            // Posing finds the sprites that the skin names, here on the frame's thread. Drawing then reads only those,
            // and takes long enough to hold up the panel that first shows the portrait.
            var pieces = new RigPose(Person, animation).Dress(skin).ToArray();
            return Sprite.Drawn(name, Bounds, sketch => draw(sketch, pieces)).MadeAhead();
        }
        return null;
    }

    static void Whole(Sketch sketch, RigPiece[] pieces) => Fit(sketch, pieces, margin: 0);

    static void Badge(Sketch sketch, RigPiece[] pieces)
    {
        sketch.Ellipse(Palette.Cream, Vector2.Zero, new(Side / 2 - 14));
        sketch.Ellipse(Palette.Ink, Vector2.Zero, new(Side / 2 - 14), lineWidth: 26);
        sketch.Ellipse(Palette.Gold, Vector2.Zero, new(Side / 2 - 14), lineWidth: 13);
        Fit(sketch, pieces, margin: 38);
    }

    /// <summary>Draws a pose as large as it fits, whatever the hat or the hair.</summary>
    static void Fit(Sketch sketch, RigPiece[] pieces, float margin)
    {
        var extent = pieces.Select(piece => piece.Sprite.Bounds.Transformed(piece.Transform))
            .Aggregate((all, next) => all.Union(next));
        var fit = Matrix3x2.CreateTranslation(-extent.Center)
            * Matrix3x2.CreateScale((Side - 2 * margin) / Math.Max(extent.Width, extent.Height));
        foreach (var (sprite, transform, tint) in pieces)
            sketch.Transformed(transform * fit, placed => placed.Sprite(sprite, sprite.Bounds, tint));
    }
}
