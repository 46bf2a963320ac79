namespace Leasehold.Game;

/// <summary>A few paragraphs of explanation, dismissed by a tap anywhere.</summary>
public sealed class UIMiniTips_View : PanelView<UIMiniTips>, IUIMiniTipsInterface
{
    public void OnClickBg() => MzUIManager.Ins.CloseView<UIMiniTips_View>();

    public override void OnOpen(params object?[] args)
    {
        if (args.Length > 0)
            UI.content_MyText.Text = string.Concat(args.OfType<string>().Select(paragraph => paragraph + "\r\n\r\n"));
        UI.ban.MarkLayout();
    }
}
