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
        var step = Clock.Delta * FadesPerSecond;
        _group.Alpha = Math.Clamp(_group.Alpha + (IsCovered() ? -step : step), 0, 1);
    }

    bool IsCovered()
    {
        if (Camera.Main is not { } camera || RoomCanvases.Extent(canvas) is not { } world)
            return false;
        var seen = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        var parts = HudArea.Covered;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Rect.Overlaps(seen))
                return true;
        }
        return false;
    }
}
