/*
 * Binds the badge's picture, level, bonus and empty state for the view to fill; no button is
 * connected here, because the view listens to the MyButton on the badge itself.
 */
namespace Leasehold.Game;

/// <summary>The widgets of the assistant's badge on the office panel.</summary>
public sealed class UIRoomAssistant : UIBasePanel<UIRoomAssistant_View>
{
    public Image icon = null!, buffIcon = null!;
    public MyText asslevel = null!, addbuffTxt = null!;
    public Node state1 = null!;

    protected override void BindNodes()
    {
        Bind(out icon);
        Bind(out buffIcon, "icon#Image/bonus");
        Bind(out asslevel, "icon#Image/pill");
        Bind(out addbuffTxt, "icon#Image/bonus");
        Bind(out state1);
    }
}
