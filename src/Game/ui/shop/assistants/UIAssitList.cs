namespace Leasehold.Game;

/// <summary>The widgets of the catalogue of assistants.</summary>
public sealed class UIAssitList : UIBasePanel<UIAssitList_View>
{
    public MyButton close = null!, help = null!, switchBtn = null!, buy = null!;
    public MyText modeTxt = null!;
    public Node group = null!, Content = null!;

    protected override void BindNodes()
    {
        Bind(out close);
        Bind(out help);
        Bind(out switchBtn);
        Bind(out buy);
        Bind(out modeTxt);
        Bind(out group);
        Bind(out Content);
    }

    protected override void ButtonListener()
    {
        close.Clicked.Add(View.OnClickClose);
        help.Clicked.Add(View.OnClickHelp);
        switchBtn.Clicked.Add(View.OnClickSwitchBtn);
        buy.Clicked.Add(View.OnClickBuy);
    }
}
