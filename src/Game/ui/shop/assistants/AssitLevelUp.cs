/*
 * Binds the widgets of the level-up panel to fields and passes the clicks on its three buttons to
 * AssitLevelUp_View. It holds two cards side by side, whose widgets differ by a 1 or 2 or by a
 * missing number, and the view fills both.
 */
namespace Leasehold.Game;

/// <summary>The widgets of the panel that levels up and appoints an assistant.</summary>
public sealed class AssitLevelUp : UIBasePanel<AssitLevelUp_View>
{
    public MyButton bg = null!, lvUp = null!, manage = null!;
    public Image itemcard1 = null!, levelbg1 = null!, icon = null!, buffIcon1 = null!;
    /// <summary>
    /// The second card is visible only when another assistant holds the office, but its bonus,
    /// buffIcon2 and buffAdd2, lies outside it under di/after and also serves to preview the next
    /// level.
    /// </summary>
    public Image itemcard2 = null!, levelbg2 = null!, icon2 = null!, buffIcon2 = null!;
    public Image expIcon = null!, expBar = null!;
    public MyText asName = null!, level = null!, buffAdd1 = null!, asName2 = null!;
    public MyText level2 = null!, buffAdd2 = null!, expTxt = null!, managerTxt = null!;
    /// <summary>
    /// On the level-up button, state2 with the cards held gives way to lvmaxTxt at the top level.
    /// </summary>
    public Node figureLvUpEff = null!, lvmaxTxt = null!, state2 = null!, LvUpParticleEff = null!;

    /// <summary>
    /// Each path names the parent of the widget. A parent such as itemcard1 is bound as a widget
    /// too and appears in the paths of its children, so the two must be changed together.
    /// </summary>
    protected override void BindNodes()
    {
        Bind(out bg);
        Bind(out lvUp, "btnGroup");
        Bind(out manage, "btnGroup");
        Bind(out itemcard1, "horGroup");
        Bind(out levelbg1, "horGroup/itemcard1#Image");
        Bind(out icon, "horGroup/itemcard1#Image");
        Bind(out buffIcon1, "di/before");
        Bind(out itemcard2, "horGroup");
        Bind(out levelbg2, "horGroup/itemcard2#Image");
        Bind(out icon2, "horGroup/itemcard2#Image");
        Bind(out buffIcon2, "di/after");
        Bind(out expIcon, "btnGroup/lvUp#MyButton/state2#Node/progress");
        Bind(out expBar, "btnGroup/lvUp#MyButton/state2#Node/progress/jindudi");
        Bind(out asName, "horGroup/itemcard1#Image/infobg");
        Bind(out level, "horGroup/itemcard1#Image/levelbg1#Image");
        Bind(out buffAdd1, "di/before");
        Bind(out asName2, "horGroup/itemcard2#Image/infobg");
        Bind(out level2, "horGroup/itemcard2#Image/levelbg2#Image");
        Bind(out buffAdd2, "di/after");
        Bind(out expTxt, "btnGroup/lvUp#MyButton/state2#Node/progress/jindudi");
        Bind(out managerTxt, "btnGroup/manage#MyButton");
        Bind(out figureLvUpEff, "di");
        Bind(out lvmaxTxt, "btnGroup/lvUp#MyButton");
        Bind(out state2, "btnGroup/lvUp#MyButton");
        Bind(out LvUpParticleEff);
    }

    protected override void ButtonListener()
    {
        bg.Clicked.Add(View.OnClickBg);
        lvUp.Clicked.Add(View.OnClickLvUp);
        manage.Clicked.Add(View.OnClickManage);
    }
}
