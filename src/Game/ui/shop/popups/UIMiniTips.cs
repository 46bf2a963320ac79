/*
 * Binds the tip's text and its background button, and sends a tap on the background to the view,
 * which closes the tip.
 */
namespace Leasehold.Game;

public sealed class UIMiniTips : UIBasePanel<UIMiniTips_View>
{
    public MyButton bg_MyButton = null!;
    /// <summary>
    /// The view marks this node's layout after it sets the text.
    /// </summary>
    public Node ban = null!;
    public MyText content_MyText = null!;

    protected override void BindNodes()
    {
        Bind(out bg_MyButton);
        Bind(out ban, "group");
        Bind(out content_MyText, "group/ban#SizeFitter");
    }

    protected override void ButtonListener() => bg_MyButton.Clicked.Add(View.OnClickBg);
}
