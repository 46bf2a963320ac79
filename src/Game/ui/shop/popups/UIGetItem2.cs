/*
 * Binds the close button and sends its click to the view, which finds the reward tiles by itself.
 */
namespace Leasehold.Game;

public sealed class UIGetItem2 : UIBasePanel<UIGetItem2_View>
{
    public MyButton close_MyButton = null!;

    protected override void BindNodes() => Bind(out close_MyButton);

    protected override void ButtonListener() => close_MyButton.Clicked.Add(View.OnClickClose);
}
