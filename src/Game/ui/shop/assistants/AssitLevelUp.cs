namespace Leasehold.Game;

/// <summary>The widgets of the panel that levels up and appoints an assistant.</summary>
public sealed class AssitLevelUp : UIBasePanel<AssitLevelUp_View>
{
    public MyButton bg = null!, lvUp = null!, manage = null!;
    public Image itemcard1 = null!, levelbg1 = null!, icon = null!, buffIcon1 = null!;
    public Image itemcard2 = null!, levelbg2 = null!, icon2 = null!, buffIcon2 = null!;
    public Image expIcon = null!, expBar = null!;
    public MyText asName = null!, level = null!, buffAdd1 = null!, asName2 = null!;
    public MyText level2 = null!, buffAdd2 = null!, expTxt = null!, managerTxt = null!;
    public Node figureLvUpEff = null!, lvmaxTxt = null!, state2 = null!, LvUpParticleEff = null!;

    protected override void BindNodes()
    {
        Bind(out bg);
        Bind(out lvUp);
        Bind(out manage);
        Bind(out itemcard1);
        Bind(out levelbg1);
        Bind(out icon);
        Bind(out buffIcon1);
        Bind(out itemcard2);
        Bind(out levelbg2);
        Bind(out icon2);
        Bind(out buffIcon2);
        Bind(out expIcon);
        Bind(out expBar);
        Bind(out asName);
        Bind(out level);
        Bind(out buffAdd1);
        Bind(out asName2);
        Bind(out level2);
        Bind(out buffAdd2);
        Bind(out expTxt);
        Bind(out managerTxt);
        Bind(out figureLvUpEff);
        Bind(out lvmaxTxt);
        Bind(out state2);
        Bind(out LvUpParticleEff);
    }

    protected override void ButtonListener()
    {
        bg.Clicked.Add(View.OnClickBg);
        lvUp.Clicked.Add(View.OnClickLvUp);
        manage.Clicked.Add(View.OnClickManage);
    }
}
