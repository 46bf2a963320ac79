/*
 * Adds a close button to the reward nodes of RewardPanel and sends its click to the view, which
 * moves on to the next reward.
 */
namespace Leasehold.Game;

public sealed class UIGetItem : RewardPanel<UIGetItem_View>
{
    public MyButton close_MyButton = null!;

    protected override void BindNodes()
    {
        Bind(out close_MyButton);
        base.BindNodes();
    }

    protected override void ButtonListener() => close_MyButton.Clicked.Add(View.OnClickClose);
}
