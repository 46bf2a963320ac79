namespace Leasehold.Game;

/// <summary>The widgets of one office's row: its company, its assistant and the assistant's desk.</summary>
public sealed class AssitManageItem : UIBasePanel<AssitManageItem_View>
{
    public MyButton buy = null!, manage = null!;
    public Node tableState1 = null!, tableState2 = null!, gemImg = null!, tipImg1 = null!;
    public Node company1 = null!, company2 = null!, starGroup = null!, assitBuff = null!;
    public Node addImg = null!, tipImg2 = null!, noNanage = null!, figureEff = null!;
    public Image tableIcon = null!, companyIcon = null!, quality = null!, expFil = null!;
    public Image exp = null!, assit = null!, assitIcon = null!, buff1 = null!;
    public Image buff2 = null!, levelbg = null!;
    public MyText tableName = null!, tableName2 = null!, tableLevel = null!, tableTitle = null!;
    public MyText manageTitle = null!, tablePrice = null!, rewardNum = null!, companyName = null!;
    public MyText expRate = null!, addexp = null!, manageState = null!, assitLevel = null!;
    public MyText addbuff = null!;

    /// <summary>"Not satisfied": the marks of a halved bonus.</summary>
    public Node noManyi1 = null!, noManyi2 = null!, noManyi3 = null!;

    /// <summary>"Top level": replaces the price.</summary>
    public MyText manji1 = null!;

    /// <summary>"Effect": the caption of the bonus.</summary>
    public MyText xiaoguo = null!;

    protected override void BindNodes()
    {
        Bind(out buy);
        Bind(out manage);
        Bind(out tableState1);
        Bind(out tableState2);
        Bind(out gemImg);
        Bind(out tipImg1);
        Bind(out company1);
        Bind(out company2);
        Bind(out starGroup);
        Bind(out assitBuff);
        Bind(out addImg);
        Bind(out tipImg2);
        Bind(out noNanage);
        Bind(out figureEff);
        Bind(out tableIcon);
        Bind(out companyIcon);
        Bind(out quality);
        Bind(out expFil);
        Bind(out exp);
        Bind(out assit);
        Bind(out assitIcon);
        Bind(out buff1);
        Bind(out buff2);
        Bind(out levelbg);
        Bind(out tableName);
        Bind(out tableName2);
        Bind(out tableLevel);
        Bind(out tableTitle);
        Bind(out manageTitle);
        Bind(out tablePrice);
        Bind(out rewardNum);
        Bind(out companyName);
        Bind(out expRate);
        Bind(out addexp);
        Bind(out manageState);
        Bind(out assitLevel);
        Bind(out addbuff);
        Bind(out noManyi1);
        Bind(out noManyi2);
        Bind(out noManyi3);
        Bind(out manji1);
        Bind(out xiaoguo);
    }

    protected override void ButtonListener()
    {
        buy.Clicked.Add(View.OnClickBuy);
        manage.Clicked.Add(View.OnClickManage);
    }

    // Going back to the pool does not close a row, so it leaves the tick here.
    protected override void OnDisable() => View?.OnClose();
}
