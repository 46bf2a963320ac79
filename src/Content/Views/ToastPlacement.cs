namespace Leasehold.Content;

/// <summary>
/// Moves a toast up or down from its place on its first frame, to where it covers no room's bubble or sign, nor the HUD,
/// as they will stand once the camera has glided to where it is going: a locked room's toast is shown as the camera
/// moves to the room that it names. Where no place is clear, or a window is open over the map, it stays.
/// </summary>
sealed class ToastPlacement : Component
{
    /// <summary>How far apart the places tried are, and how far from its own the farthest is, in frame pixels.</summary>
    const float Step = 100, Farthest = 900;

    bool _isPlaced;

    protected override void OnLateFrame()
    {
        if (_isPlaced || Camera.Main is not { } camera)
            return;
        _isPlaced = true;
        if (UIMgr.instance is not { IsAlive: true } router || router.GetUIOpen_all())
            return;
        Layout.Rebuild();
        var shift = camera.Node.Get<CameraFocus>() is { } focus ? focus.Destination - camera.Node.Position : Vector2.Zero;
        var covered = new List<Rect>();
        foreach (var canvas in Stage.Root.GetAllInChildren<RoomCanvas>())
        {
            if (RoomCanvases.Extent(canvas) is { } world)
                covered.Add(Rect.Between(camera.WorldToScreen(world.Min - shift), camera.WorldToScreen(world.Max - shift)));
        }
        // By index, as the HUD's own clearance reads them: an iterator over them would have its code compiled on the
        // frame's thread, the first time a toast shows.
        var parts = HudArea.Covered;
        for (var i = 0; i < parts.Count; i++)
            covered.Add(parts[i].Rect);

        var toast = OnScreen();
        for (var offset = 0f; offset <= Farthest; offset += Step)
        {
            foreach (var move in (float[])[-offset, offset])
            {
                // It rises as it fades out.
                var taken = Moved(toast, move).Union(Moved(toast, move + ToastMotion.Rise));
                if (Screen.SafeArea.Contains(taken.Min) && Screen.SafeArea.Contains(taken.Max) && !covered.Exists(taken.Overlaps))
                {
                    Node.LocalPosition += new Vector2(0, move);
                    return;
                }
            }
        }
    }

    static Rect Moved(Rect rect, float y) => new(rect.Min + new Vector2(0, y), rect.Size);

    /// <summary>The screen pixels that the toast takes at its full size, while it may still be growing in.</summary>
    Rect OnScreen()
    {
        var shown = Node.ShownRect();
        var (pivot, scale) = (Node.Parent!.Position, Math.Abs(Node.Parent.Scale.X));
        var (low, high) = (pivot + (shown.Min - pivot) / scale, pivot + (shown.Max - pivot) / scale);
        return Rect.Between(Screen.FromInterface(low), Screen.FromInterface(high));
    }
}
