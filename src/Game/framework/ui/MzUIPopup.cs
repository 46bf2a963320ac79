namespace Leasehold.Game;

/// <summary>Makes a popup grow from nothing each time it is shown.</summary>
public sealed class MzUIPopup : Component
{
    /// <summary>What scales; its own node when unset.</summary>
    public Node? popupPanel;

    public float duration = 0.5f;
    public Ease easeType = Ease.OutBack;

    Node Panel => popupPanel ??= Node;

    public void ShowPopup() => Panel.TweenScale(1, duration).Eased(easeType);

    public void HidePopup() => Panel.TweenScale(0, duration).Eased(easeType);

    protected override void OnEnable()
    {
        Panel.Scale = Vector2.Zero;
        ShowPopup();
    }
}
