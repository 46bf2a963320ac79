namespace Leasehold.Content;

/// <summary>A square SVG picture that stands on a point and always faces the viewer.</summary>
sealed class Cutout(string sprite, Vector3 foot, float size)
    : Solid(foot - new Vector3(size / 4, size / 4, 0), foot + new Vector3(size / 4, size / 4, size))
{
    readonly Sprite picture = Sprites.Get(sprite);

    public override Rect Extent => new(Iso.ToWorld(foot) - new Vector2(Side / 2, 0), new Vector2(Side));

    float Side => size * Iso.Rise * 1.15f;

    public override void Draw(Sketch sketch) => sketch.Sprite(picture, Extent);
}
