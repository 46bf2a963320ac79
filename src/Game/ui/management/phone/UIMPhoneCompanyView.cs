/*
 * Lists the companies marked for display, with the share that is unlocked and a toggle for the
 * order. Both ways in, OnSetData and Init, rebuild the rows through InitScrollView. Afterwards the
 * toggle only reorders the existing rows, and a company event only redraws them. The row list
 * decides the order, and the nodes are arranged to follow it.
 */
namespace Leasehold.Game;

/// <summary>The company catalogue: a page of the phone, and also a view of its own.</summary>
public sealed class UIMPhoneCompanyView : UIBase
{
    public Image im_progress = null!;
    public MyText tx_progress = null!;
    public Template<UIMPhoneCompanyScrollItem> pre_phoneCompanyScrollItem = null!;
    public Node tf_phoneCompanyScrollContent = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The sort toggle.</summary>
    public Toggle tog_paixu = null!;

    readonly List<UIMPhoneCompanyScrollItem> _itemList = [];

    /// <summary>Unlocked companies first, then by level, then by id.</summary>
    public static int Sort(UIMPhoneCompanyScrollItem a, UIMPhoneCompanyScrollItem b) =>
        (b.isUnLock, a.isCompanyLv, a.iCompanyID).CompareTo((a.isUnLock, b.isCompanyLv, b.iCompanyID));

    /// <summary>
    /// Ids are the whole order here, which is what ShortList uses when the toggle is off.
    /// </summary>
    public static int Sort2(UIMPhoneCompanyScrollItem a, UIMPhoneCompanyScrollItem b) => a.iCompanyID.CompareTo(b.iCompanyID);

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        InitScrollView();
    }

    public void Init() => InitScrollView();

    public void InitScrollView()
    {
        // The view can be filled more than once, and without this the old rows would stay beside
        // the new ones.
        Clear();
        foreach (var company in OfficeData.Instance.GetAllCompanyNew().Where(company => company.isShow == 1))
        {
            _itemList.Add(pre_phoneCompanyScrollItem.Instantiate(tf_phoneCompanyScrollContent));
            _itemList[^1].Init(company);
        }
        // The rows are in table order again, and the tick box must not say otherwise.
        tog_paixu.IsOn = false;
        // Counted after the loop because each row works out its unlock state in its own Init.
        var unlocked = _itemList.Count(row => row.isUnLock == 1);
        tx_progress.Text = $"{unlocked}/{_itemList.Count}";
        // The cast comes before the division, as whole numbers would drop the fraction: 3 of 12
        // gives 0.25 rather than 0.
        im_progress.FillAmount = (float)unlocked / _itemList.Count;
    }

    public void Clear()
    {
        _itemList.ForEach(row => row.Hidden().Node.Destroy());
        _itemList.Clear();
    }

    /// <summary>
    /// Redraws stars, locks and red dots in place, without changing the order or the progress bar.
    /// </summary>
    public void UpdateItemView(object? obj) => _itemList.ForEach(row => row.UpdateView());

    public void OnClickToggle()
    {
        GameLog.Verbose($"排序按钮 isOn :{tog_paixu.IsOn}");
        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
        ShortList(tog_paixu.IsOn);
        scrollRect.Position = new(0, 1);
    }

    /// <summary>Sorts the rows.</summary>
    public void ShortList(bool isOn)
    {
        // With the toggle on, an unlocked company of level 3 comes before a locked one of level 1.
        // Both comparers end in the id, so rows with different ids never tie and the unstable
        // List.Sort cannot shuffle them.
        _itemList.Sort(isOn ? Sort : Sort2);
        // Bringing each row to the front in turn leaves the last one foremost, so the nodes end up
        // in list order.
        _itemList.ForEach(row => row.Node.BringToFront());
    }

    /// <summary>
    /// Bound to the view's whole life rather than to its being enabled. A claim on a company's card
    /// raises this event, which lets the rows behind it update.
    /// </summary>
    protected override void OnCreate() => UIEventMgr.AddListener(UIEventType.更新公司信息, UpdateItemView);

    /// <summary>
    /// Without this the event would keep a reference to the destroyed view and go on calling it.
    /// </summary>
    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新公司信息, UpdateItemView);
}
