namespace Leasehold.Dev;

/// <summary>Finds the rooms' overlays on the screen that the HUD covers, or that the edge of the screen cuts.</summary>
public static class Crowding
{
    const float FaintestAlpha = 0.05f;

    /// <summary>One line for each overlay that shows and each thing that spoils it.</summary>
    /// <param name="atEdges">Whether an overlay that the edge of the screen cuts counts too.</param>
    public static List<string> Complaints(bool atEdges = true)
    {
        var camera = Camera.Main!;
        var complaints = new List<string>();
        foreach (var room in RoomMgr.instance.allRooms.Where(room => AlphaGroup.AlphaOf(room.roomCanvas.Node) >= FaintestAlpha))
        {
            if (!room.roomCanvas.Node.IsActive || RoomCanvases.Extent(room.roomCanvas) is not { } world)
                continue;
            var seen = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            if (!Screen.SafeArea.Overlaps(seen))
                continue;
            if (atEdges && (!Screen.SafeArea.Contains(seen.Min) || !Screen.SafeArea.Contains(seen.Max)))
                complaints.Add($"room {room.roomId}: cut off by the edge of the screen");
            complaints.AddRange(HudArea.Covered.Where(part => part.Rect.Overlaps(seen))
                .Select(part => $"room {room.roomId}: under the HUD's {part.Name}"));
        }
        return complaints;
    }
}
