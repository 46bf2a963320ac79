/*
 * Binds the widgets of an assistant's card to fields and passes its one button's click to
 * AssitCardItem_View, which decides what they show.
 */
namespace Leasehold.Game;

/// <summary>The widgets of one assistant's card in the catalogue.</summary>
public sealed class AssitCardItem : UIBasePanel<AssitCardItem_View>
{
    public MyButton manage = null!;
    public Image icon = null!, buffIcon = null!, expIcon = null!, expBar = null!;
    public Image levelbg = null!;
    public MyText buffAdd = null!, stxt1 = null!, asName = null!, expTxt = null!;
    public MyText level = null!;
    /// <summary>
    /// The view shows mask and state1 while the assistant is not owned, and buffbg and state2 once
    /// it is.
    /// </summary>
    public Node mask = null!, buffbg = null!, state1 = null!, state2 = null!;
    public Node lockImg = null!, select = null!;

    /// <summary>"Honour": the mark of an assistant who works in some office.</summary>
    public Node rongyu = null!;

    /// <summary>
    /// A path leads to the widget's parent, with the type after the #: state2 lies in infobg, and
    /// expIcon in infobg/state2#Node/progress. Moving a node therefore changes the path of whatever
    /// lies below it.
    /// </summary>
    protected override void BindNodes()
    {
        Bind(out manage);
        Bind(out icon);
        Bind(out buffIcon, "buffbg#Stack");
        Bind(out expIcon, "infobg/state2#Node/progress");
        Bind(out expBar, "infobg/state2#Node/progress/jindudi");
        Bind(out levelbg);
        Bind(out buffAdd, "buffbg#Stack");
        Bind(out stxt1, "infobg/state1#Node");
        Bind(out asName, "infobg/state2#Node");
        Bind(out expTxt, "infobg/state2#Node/progress/jindudi");
        Bind(out level, "levelbg#Image");
        Bind(out mask, "icon#Image");
        Bind(out buffbg);
        Bind(out state1, "infobg");
        Bind(out state2, "infobg");
        Bind(out lockImg);
        Bind(out select);
        Bind(out rongyu);
    }

    protected override void ButtonListener()
    {
        manage.Clicked.Add(View.OnClickManage);
    }
}
