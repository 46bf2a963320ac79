namespace Leasehold.Game;

public sealed class UIGetItem : RewardPanel<UIGetItem_View>
{
    public MyButton close_MyButton = null!;

    protected override void BindNodes()
    {
        close_MyButton = Bound<MyButton>("close#MyButton");
        base.BindNodes();
    }

    protected override void ButtonListener() => close_MyButton.Clicked.Add(View.OnClickClose);
}
