/*
 * Shows a randomly drawn company name and stores its id on confirmation. OnSetData draws the first
 * name, then offers the free button until Guide0 is finished, and the gem and close buttons
 * afterwards. OnClickGem checks the balance, spends the gems and then calls the inherited OnClick,
 * which runs StoreChoice, saves and notifies the guide.
 */
namespace Leasehold.Game;

/// <summary>Offers names for the player's company: free in the opening tutorial, and for gems after it.</summary>
public sealed class UIMChangeGSName() : ProfileDialog(GuideEvent.ChangeCompanyName)
{
    const int Price = GameDefine.CHANGENAME_GEM_Company;

    public MyText tx_Name = null!, tx_GemNum = null!;
    public Node btn_FreeChange = null!, btn_GemChange = null!;
    public MyButton btn_Close = null!;

    MyCompanyName myGSName = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        OnClickRandom();
        var isFirstName = !GuideM.instance.IsFinished(GuideType.Guide0);
        btn_FreeChange.SetActive(isFirstName);
        btn_GemChange.SetActive(!isFirstName);
        btn_Close.Interactable = !isFirstName;
        btn_Close.Node.SetActive(!isFirstName);
        tx_GemNum.Text = $"{Price:N0}";
    }

    public void OnClickRandom()
    {
        // The field is null on the first draw, so the first row drawn is accepted; later draws try
        // to avoid the name on show.
        myGSName = DrawAnother(myGSName, OfficeData.Instance.GetRandomCompanyName);
        tx_Name.Text = LanguageMgr.GetText(myGSName.nameKey);
    }

    public void OnClickGem()
    {
        if (GameBeanRes.Instance.GetGem() < Price)
        {
            UIRoomTools.Toast("k_tips_zuanshibuzu");
            return;
        }
        UIRoomTools.SpendGems(Price, OxaGemType.修改公司名称);
        OnClick();
    }

    protected override void StoreChoice()
    {
        GameLog.Verbose("点击了确认");
        GameBeanRes.Instance.SetMyGsName(myGSName.id);
        UIEventMgr.TriggerEvent(UIEventType.更新公司名称);
    }
}
