namespace Leasehold.Game;

public sealed class UIMiniTips : UIBasePanel<UIMiniTips_View>
{
    public MyButton bg_MyButton = null!;
    public Node ban = null!;
    public MyText content_MyText = null!;

    protected override void BindNodes()
    {
        bg_MyButton = Bound<MyButton>("bg#MyButton");
        ban = Bound<Node>("group/ban#SizeFitter");
        content_MyText = Bound<MyText>("group/ban#SizeFitter/content#MyText");
    }

    protected override void ButtonListener() => bg_MyButton.Clicked.Add(View.OnClickBg);
}
