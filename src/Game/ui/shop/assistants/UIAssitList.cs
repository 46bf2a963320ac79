/*
 * Binds the widgets of the assistant catalogue and hands its four buttons to the view, which fills
 * Content with pooled cards.
 */
namespace Leasehold.Game;

/// <summary>The widgets of the catalogue of assistants.</summary>
public sealed class UIAssitList : UIBasePanel<UIAssitList_View>
{
    public MyButton close = null!, help = null!, switchBtn = null!, buy = null!;
    public MyText modeTxt = null!;
    public Node group = null!, Content = null!;

    protected override void BindNodes()
    {
        Bind(out close, "group#Stack/header");
        Bind(out help, "group#Stack/body/row");
        Bind(out switchBtn, "group#Stack/body/row");
        Bind(out buy, "group#Stack/body");
        Bind(out modeTxt, "group#Stack/body/row/switchBtn#MyButton/row");
        Bind(out group);
        Bind(out Content, "group#Stack/body/list");
    }

    protected override void ButtonListener()
    {
        close.Clicked.Add(View.OnClickClose);
        help.Clicked.Add(View.OnClickHelp);
        // Each click moves the filter on by one: all (-1), money (0), experience (1), then all
        // again.
        switchBtn.Clicked.Add(View.OnClickSwitchBtn);
        buy.Clicked.Add(View.OnClickBuy);
    }
}
