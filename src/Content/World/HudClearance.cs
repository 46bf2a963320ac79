namespace Leasehold.Content;

/// <summary>
/// Fades a room's overlay out while the HUD would cover any of it, so that a bubble or its caption never reads as part
/// of the HUD or shows cut in two by it.
/// </summary>
sealed class HudClearance(RoomCanvas canvas) : Component
{
    const float FadesPerSecond = 6;

    AlphaGroup _group = null!;

    protected override void OnCreate() => _group = Require<AlphaGroup>();

    protected override void OnLateFrame()
    {
        var isCovered = Camera.Main is { } camera && RoomCanvases.Extent(canvas) is { } world
            && Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)) is var seen
            && HudArea.Covered.Any(part => part.Rect.Overlaps(seen));
        var step = Clock.Delta * FadesPerSecond;
        _group.Alpha = Math.Clamp(_group.Alpha + (isCovered ? -step : step), 0, 1);
    }
}
