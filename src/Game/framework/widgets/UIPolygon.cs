namespace Leasehold.Game;

/// <summary>An invisible tap area in the shape of the collider on its node.</summary>
public sealed class UIPolygon : Image
{
    Collider _polygon = null!;

    protected override void OnCreate()
    {
        _polygon = Require<Collider>();
        // It only lends its shape, and must take no presses in the world.
        _polygon.Enabled = false;
    }

    protected override void Paint(Painter painter) { }

    protected override bool Covers(Vector2 position) => _polygon.Contains(position);
}
