namespace Leasehold.Game;

/// <summary>Keeps a panel inside the safe area, except at the bottom.</summary>
public sealed class SafeSceen : Component
{
    protected override void OnCreate()
    {
        Node.AnchorMin = new(Screen.SafeArea.Min.X / Screen.Width, 0);
        Node.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
