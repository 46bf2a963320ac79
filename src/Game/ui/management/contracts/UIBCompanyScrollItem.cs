/*
 * Shows one company as a cell and leads from its button to the signing dialog. The list calls init
 * after it creates the cell; init looks up the company's row, its contract on the current map and
 * its star progress, and UpdateView draws them. A click opens the dialog with OnSigned as its
 * callback, which passes the company to the list and then reports the missions.
 */
namespace Leasehold.Game;

/// <summary>One offer of the company list.</summary>
public sealed class UIBCompanyScrollItem : Component
{
    /// <summary>Signing a company into this office starts the missions' tutorial.</summary>
    const int MissionTutorialOffice = 5;

    public Func<string, Sprite?> spriteAtlas = Sprites.Find;
    public Image im_icon = null!, im_iconLv = null!;
    public MyText tx_Name = null!, tx_Info = null!, tx_needDeskNum = null!;
    /// <summary>The star slots, each holding its filled star.</summary>
    [Looks(typeof(Image), Each = true, EachHolds = typeof(Image))]
    public Node tf_StarGroup = null!;

    public Node obj_NeedDesk = null!;

    /// <summary>Child 0 is its sign label and child 1 its signed label.</summary>
    /// <summary>The button, whose face holds its sign label and then its signed label.</summary>
    [Looks(typeof(MyText), typeof(MyText))]
    public MyButton btn_click = null!;

    bool _isSign;
    int _companyId, _listIndex;
    RoomBase _roomBase = null!;
    CompanyNew _companyData = null!;
    CompanyBean? _companyBean;
    CompanyBeanLv _companyBeanLv = null!;
    UIBCompanyList _uIBCompanyList = null!;

    public void init(int companyId, int listIndex, RoomBase roomBase, UIBCompanyList list)
    {
        (_companyId, _listIndex, _roomBase, _uIBCompanyList) = (companyId, listIndex, roomBase, list);
        // Appends the index, so that the buttons of different cells have different names. Calling
        // init again on the same cell would add a second suffix.
        btn_click.Node.Name += $"_{_listIndex}";
        _companyData = OfficeData.Instance.GetDicIDCompany(companyId)!;
        _companyBean = GameBean.Instance.GetMapBeanData(GameBeanRes.Instance.GetMapID()).GetCompanyBean_companyID(companyId);
        _companyBeanLv = GameBeanRes.Instance.GetCompanyBenLv(companyId)!;
        // A company that already has a record on the current map counts as signed, which disables
        // the button and swaps its label.
        _isSign = _companyBean is not null;
        UpdateView();
    }

    public void UpdateView()
    {
        im_icon.Sprite = spriteAtlas(_companyData.iconName);
        im_iconLv.Sprite = spriteAtlas(CompanyDisplay.Badge(_companyData.lv));
        tx_Name.Follow(_companyData.nameKey);
        tx_Info.Follow(_companyData.infoKey);
        CompanyDisplay.ShowStars(tf_StarGroup, _companyBeanLv.iStar, _companyData.GetStarMax());

        btn_click.Interactable = !_isSign;
        btn_click.Node.Children[0].SetActive(!_isSign);
        btn_click.Node.Children[1].SetActive(_isSign);

        var (desks, needed) = (_roomBase.iRoomBean.GetHasFacilityNum(FacilityType.Desk), _companyData.GetNeedDesk());
        // A signed company is not checked for desks, so its button stays visible with the signed
        // label. For an unsigned one that needs 5, an office with 3 desks hides the button and
        // shows "3/5"; with 5 the button returns.
        var lacksDesks = !_isSign && desks < needed;
        btn_click.Node.SetActive(!lacksDesks);
        obj_NeedDesk.SetActive(lacksDesks);
        tx_needDeskNum.Text = $"{desks}/{needed}";
    }

    public void OnClick() => UIMgr.instance.OnOpenCompanySign(_roomBase, _companyId, OnSigned);

    void OnSigned()
    {
        // Set before UpdateView, which would otherwise draw the company as still on offer.
        _isSign = true;
        // Runs the list's own callback with the id and closes the list, so the steps below happen
        // after the list was told to close.
        _uIBCompanyList.OnSignCompany(_companyId);
        UpdateView();
        GameBean.Instance.SetMissionProgress(MissionType.SignCompany);
        GameBean.Instance.SetMissionProgress(MissionType.SignCompanyLv, _companyData.lv);
        // The tutorial needs this particular office and is skipped once finished; signing into
        // other offices only moves the missions.
        if (_roomBase.roomId == MissionTutorialOffice && !GuideM.instance.IsFinished(GuideType.Guide2))
            GuideM.instance.StartGuide(GuideType.Guide2);
    }
}
