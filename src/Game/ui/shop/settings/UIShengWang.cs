/*
 * Binds the nodes that UIShengWang_View animates and sends the close button's click to that view.
 */
namespace Leasehold.Game;

/// <summary>The nodes of the reputation illustration.</summary>
public sealed class UIShengWang : UIBasePanel<UIShengWang_View>
{
    public MyButton close_MyButton = null!;
    /// <summary>
    /// The node eff flies from shengwang1 by way of controlPoint to shengwang2. The view turns
    /// effSwXIao on as the flight begins and effSwDa on as it ends.
    /// </summary>
    public Node shengwang1 = null!, shengwang2 = null!, eff = null!, controlPoint = null!, effSwXIao = null!, effSwDa = null!;
    /// <summary>
    /// Both bars fill at the same pace, and the jindu texts get the same percentages.
    /// </summary>
    public Image bar1_Image = null!, bar2_Image = null!;
    public MyText jindu1_MyText = null!, jindu2_MyText = null!, sw2_MyText = null!;

    protected override void BindNodes()
    {
        Bind(out close_MyButton);
        Bind(out shengwang1, "group");
        Bind(out shengwang2, "group");
        Bind(out eff, "group");
        Bind(out controlPoint, "group");
        Bind(out effSwXIao, "group");
        Bind(out effSwDa, "group");
        Bind(out bar1_Image, "group/shengwang1#Node");
        Bind(out jindu1_MyText, "group/shengwang1#Node");
        Bind(out bar2_Image, "group/i1/i2");
        Bind(out jindu2_MyText, "group/i1/i2/bar2#Image");
        Bind(out sw2_MyText, "group/shengwang2#Node");
    }

    protected override void ButtonListener() => close_MyButton.Clicked.Add(View.OnClickClose);
}
