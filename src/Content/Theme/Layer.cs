namespace Leasehold.Content;

/// <summary>The order of the canvases, from the bottom up.</summary>
public static class Layer
{
    public const int Hud = 0, Views = 10, Panels = 20, AbovePanels = 30, Effects = 40, Tutorial = 50, Toasts = 55;
    public const int Curtain = 60, Debug = 70, Loading = 80, Native = 90, Console = 100;
}
