namespace Leasehold.Game;

/// <summary>The nodes of the reputation illustration.</summary>
public sealed class UIShengWang : UIBasePanel<UIShengWang_View>
{
    public MyButton close_MyButton = null!;
    public Node shengwang1 = null!, shengwang2 = null!, eff = null!, controlPoint = null!, effSwXIao = null!, effSwDa = null!;
    public Image bar1_Image = null!, bar2_Image = null!;
    public MyText jindu1_MyText = null!, jindu2_MyText = null!, sw2_MyText = null!;

    protected override void BindNodes()
    {
        close_MyButton = Bound<MyButton>("close#MyButton");
        shengwang1 = Bound<Node>("group/shengwang1#Node");
        shengwang2 = Bound<Node>("group/shengwang2#Node");
        eff = Bound<Node>("group/eff#Node");
        controlPoint = Bound<Node>("group/controlPoint#Node");
        effSwXIao = Bound<Node>("group/effSwXIao#Node");
        effSwDa = Bound<Node>("group/effSwDa#Node");
        bar1_Image = Bound<Image>("group/shengwang1#Node/bar1#Image");
        jindu1_MyText = Bound<MyText>("group/shengwang1#Node/jindu1#MyText");
        bar2_Image = Bound<Image>("group/i1/i2/bar2#Image");
        jindu2_MyText = Bound<MyText>("group/i1/i2/bar2#Image/jindu2#MyText");
        sw2_MyText = Bound<MyText>("group/shengwang2#Node/sw2#MyText");
    }

    protected override void ButtonListener() => close_MyButton.Clicked.Add(View.OnClickClose);
}
