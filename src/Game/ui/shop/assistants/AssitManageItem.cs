/*
 * Ties the widgets of one pooled office row to the view that fills them. BindNodes sets the fields
 * from paths in the row's template, and ButtonListener hands the clicks of the two buttons to the
 * view, which draws the row in UpdateItem and keeps the experience bar moving in UpdateRate. The
 * fields are declared non-null but hold null until BindNodes has run, so nothing may read them
 * earlier. When the row is disabled the view is told to close, which ends its timer subscription.
 */
namespace Leasehold.Game;

/// <summary>The widgets of one office's row: its company, its assistant and the assistant's desk.</summary>
public sealed class AssitManageItem : UIBasePanel<AssitManageItem_View>
{
    public MyButton buy = null!, manage = null!;
    /// <summary>
    /// tableState1 and tipImg1 show while no desk is bought and tableState2 once one is, so the two
    /// states swap under the same parent. gemImg goes once the desk is at its top level.
    /// </summary>
    public Node tableState1 = null!, tableState2 = null!, gemImg = null!, tipImg1 = null!;
    public Node company1 = null!, company2 = null!, assitBuff = null!;
    /// <summary>The company's stars, each lit or dark.</summary>
    [Looks(typeof(Image), Each = true)]
    public Node starGroup = null!;

    /// <summary>
    /// addImg and noNanage show while nobody is appointed; tipImg2 shows then too, but only if the
    /// desk is bought. figureEff must carry a Rig, which the view requires in OnInit.
    /// </summary>
    public Node addImg = null!, tipImg2 = null!, noNanage = null!, figureEff = null!;
    public Image tableIcon = null!, companyIcon = null!, quality = null!, expFil = null!;
    public Image exp = null!, assit = null!, assitIcon = null!, buff1 = null!;
    public Image buff2 = null!, levelbg = null!;
    /// <summary>
    /// tableName shows the name of the office, while tableName2 shows that of the desk.
    /// </summary>
    public MyText tableName = null!, tableName2 = null!, tableLevel = null!, tableTitle = null!;
    public MyText manageTitle = null!, tablePrice = null!, rewardNum = null!, companyName = null!;
    /// <summary>
    /// addexp holds the assistant's own bonus text; addbuff holds the office's income or experience
    /// together with what the bonus adds to it.
    /// </summary>
    public MyText expRate = null!, addexp = null!, manageState = null!, assitLevel = null!;
    public MyText addbuff = null!;

    /// <summary>"Not satisfied": the marks of a halved bonus.</summary>
    public Node noManyi1 = null!, noManyi2 = null!, noManyi3 = null!;

    /// <summary>"Top level": replaces the price.</summary>
    public MyText manji1 = null!;

    /// <summary>"Effect": the caption of the bonus.</summary>
    public MyText xiaoguo = null!;

    /// <summary>
    /// Each path names the parent, not the widget: company1 and company2 both give uitop/plate, and
    /// deeper paths then pass through company2#Stack. Moving a widget in the template means
    /// changing its own path and those of the widgets beneath it.
    /// </summary>
    protected override void BindNodes()
    {
        Bind(out buy, "uibottom/buyTable");
        Bind(out manage, "uitop/assit#Image");
        Bind(out tableState1, "uibottom");
        Bind(out tableState2, "uibottom");
        Bind(out gemImg, "uibottom/buyTable/buy#MyButton/row");
        Bind(out tipImg1, "uibottom/buyTable/buy#MyButton");
        Bind(out company1, "uitop/plate");
        Bind(out company2, "uitop/plate");
        Bind(out starGroup, "uitop/plate/company2#Stack/column");
        Bind(out assitBuff, "uitop/assit#Image");
        Bind(out addImg, "uitop/assit#Image");
        Bind(out tipImg2, "uitop/assit#Image");
        Bind(out noNanage, "uitop/assitstate");
        Bind(out figureEff, "uitop/assitstate");
        Bind(out tableIcon, "uibottom/tableState2#Stack/tile");
        Bind(out companyIcon, "uitop/plate/company2#Stack");
        Bind(out quality, "uitop/plate/company2#Stack/companyIcon#Image");
        Bind(out expFil, "uitop/plate/company2#Stack/column/row/bar");
        Bind(out exp, "uitop/plate/company2#Stack/column/row");
        Bind(out assit, "uitop");
        Bind(out assitIcon, "uitop/assit#Image");
        Bind(out buff1, "uitop/assitstate");
        Bind(out buff2, "uitop/assit#Image/assitBuff#Stack");
        Bind(out levelbg, "uitop/assit#Image");
        Bind(out tableName, "uitop/heading");
        Bind(out tableName2, "uibottom/tableState2#Stack/column");
        Bind(out tableLevel, "uibottom/tableState2#Stack/column");
        Bind(out tableTitle, "uibottom/tableState2#Stack/column");
        Bind(out manageTitle, "uibottom/buyTable/buy#MyButton");
        Bind(out tablePrice, "uibottom/buyTable/buy#MyButton/row");
        Bind(out rewardNum, "uibottom/buyTable/reward");
        Bind(out companyName, "uitop/plate/company2#Stack/column");
        Bind(out expRate, "uitop/plate/company2#Stack/column/row/bar");
        Bind(out addexp, "uitop/assit#Image/assitBuff#Stack");
        Bind(out manageState, "uitop/assit#Image/manage#MyButton");
        Bind(out assitLevel, "uitop/assit#Image/levelbg#Image");
        Bind(out addbuff, "uitop/assitstate");
        Bind(out noManyi1, "uibottom/tableState2#Stack/tile");
        Bind(out noManyi2);
        Bind(out noManyi3);
        Bind(out manji1, "uibottom/buyTable/buy#MyButton");
        Bind(out xiaoguo, "uitop/assitstate");
    }

    protected override void ButtonListener()
    {
        buy.Clicked.Add(View.OnClickBuy);
        manage.Clicked.Add(View.OnClickManage);
    }

    // Going back to the pool does not close a row, so it leaves the tick here.
    protected override void OnDisable() => View?.OnClose();
}
