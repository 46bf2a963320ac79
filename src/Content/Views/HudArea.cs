namespace Leasehold.Content;

/// <summary>The parts of the screen that the HUD's counters and buttons cover, in screen points, once a frame.</summary>
public static class HudArea
{
    const float FaintestAlpha = 0.05f;

    static readonly List<(string Name, Rect Rect)> Parts = [];
    static long _frame = -1;

    public static IReadOnlyList<(string Name, Rect Rect)> Covered
    {
        get
        {
            if (_frame == Clock.Frame)
                return Parts;
            _frame = Clock.Frame;
            Parts.Clear();
            if (UIMgr.instance is { IsAlive: true } router && router._UIMainMenu is { IsAlive: true } hud && hud.Node.IsActive)
                AddCovered(hud.Node);
            return Parts;
        }
    }

    // Every frame: no allocations.
    static void AddCovered(Node node)
    {
        // The counters are buttons too; the clock and the income are the two that are not.
        if ((node.Get<MyButton>() is not null || node.Name is "clock" or "income") && AlphaGroup.AlphaOf(node) >= FaintestAlpha)
        {
            var shown = node.ShownRect();
            Parts.Add((node.Name, Rect.Between(Screen.FromInterface(shown.Min), Screen.FromInterface(shown.Max))));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                AddCovered(node.Children[i]);
        }
    }
}
