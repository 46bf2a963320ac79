namespace Leasehold.Content;

/// <summary>A fan of leaves from one point. The outermost lean <paramref name="spread"/> radians from upright.</summary>
sealed class Leaves(Vector3 root, int count, float length, Paint paint, float spread)
    : Solid(root - new Vector3(length / 4, length / 4, 0), root + new Vector3(length / 4, length / 4, length))
{
    /// <summary>How far below the root a leaf may hang, as a share of its length.</summary>
    const float Droop = 0.4f;

    const string Blade = "M0 0C-.24 .35 -.22 .75 0 1C.22 .75 .24 .35 0 0Z";
    const string ShadedHalf = "M0 0L0 1C.22 .75 .24 .35 0 0Z";

    public override Rect Extent => new(Iso.ToWorld(root) - Reach * new Vector2(1, Droop), Reach * new Vector2(2, 1 + Droop));

    float Reach => length * Iso.Rise;

    public override void Draw(Sketch sketch)
    {
        // Every other leaf is a darker one at the back, and the outer leaves go under the inner ones.
        foreach (var leaf in Enumerable.Range(0, count).OrderBy(leaf => leaf % 2).ThenByDescending(leaf => Math.Abs(Lean(leaf))))
        {
            var size = Reach * (1 - 0.22f * Math.Abs(Lean(leaf)));
            var color = leaf % 2 == 0 ? Iso.Left(paint.Color) : Iso.Top(paint.Color);
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(Lean(leaf) * spread)
                * Matrix3x2.CreateTranslation(Iso.ToWorld(root));
            sketch.Transformed(placement, blade =>
            {
                blade.Path(Edge(paint), Blade, EdgeWidth / size);
                blade.Path(color, Blade);
                blade.Path(color.Toward(Palette.Shade, 0.14f), ShadedHalf);
            });
        }
    }

    /// <summary>Points round what it draws: the root, and the tip and the widest place of each leaf.</summary>
    public IEnumerable<Vector2> Outline()
    {
        yield return Iso.ToWorld(root);
        foreach (var leaf in Enumerable.Range(0, count))
        {
            var size = Reach * (1 - 0.22f * Math.Abs(Lean(leaf)));
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(Lean(leaf) * spread) * Matrix3x2.CreateTranslation(Iso.ToWorld(root));
            foreach (var point in (Vector2[])[new(0, 1), new(-0.17f, 0.5f), new(0.17f, 0.5f)])
                yield return Vector2.Transform(point, placement);
        }
    }

    float Lean(int leaf) => count > 1 ? 2f * leaf / (count - 1) - 1 : 0;
}
