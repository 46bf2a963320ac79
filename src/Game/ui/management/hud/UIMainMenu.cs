namespace Leasehold.Game;

/// <summary>The counters and buttons that frame the map.</summary>
public sealed partial class UIMainMenu : Component
{
    public void OnOpenFlyInCome(long amount) { }
}
