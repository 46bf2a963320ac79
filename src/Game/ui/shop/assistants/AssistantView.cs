namespace Leasehold.Game;

/// <summary>What the logic of the assistant panels and rows has in common.</summary>
public abstract class AssistantView<TPanel> : PanelView<TPanel> where TPanel : UIBasePanel
{
    protected const string EffectPlaying = "animation", EffectResting = "none";

    protected void Show(Image image, string sprite) => image.Sprite = UI.Require<MzSprite>().GetSprite(sprite);
}
