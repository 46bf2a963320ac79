namespace Leasehold.Game;

/// <summary>The widgets of one assistant's card in the catalogue.</summary>
public sealed class AssitCardItem : UIBasePanel<AssitCardItem_View>
{
    public MyButton manage = null!;
    public Image icon = null!, buffIcon = null!, expIcon = null!, expBar = null!;
    public Image levelbg = null!;
    public MyText buffAdd = null!, stxt1 = null!, asName = null!, expTxt = null!;
    public MyText level = null!;
    public Node mask = null!, buffbg = null!, state1 = null!, state2 = null!;
    public Node lockImg = null!, select = null!;

    /// <summary>"Honour": the mark of an assistant who works in some office.</summary>
    public Node rongyu = null!;

    protected override void BindNodes()
    {
        Bind(out manage);
        Bind(out icon);
        Bind(out buffIcon);
        Bind(out expIcon);
        Bind(out expBar);
        Bind(out levelbg);
        Bind(out buffAdd);
        Bind(out stxt1);
        Bind(out asName);
        Bind(out expTxt);
        Bind(out level);
        Bind(out mask);
        Bind(out buffbg);
        Bind(out state1);
        Bind(out state2);
        Bind(out lockImg);
        Bind(out select);
        Bind(out rongyu);
    }

    protected override void ButtonListener()
    {
        manage.Clicked.Add(View.OnClickManage);
    }
}
