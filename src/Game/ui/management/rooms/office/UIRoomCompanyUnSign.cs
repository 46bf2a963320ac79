namespace Leasehold.Game;

/// <summary>The company block of an empty office: the desks still missing, or the button that finds a tenant.</summary>
public sealed class UIRoomCompanyUnSign : Component
{
    const float TapPause = 0.5f;

    /// <summary>The office whose desks start the tutorial about better companies.</summary>
    const int BetterCompaniesRoom = 7;

    public Node obj_Need = null!, obj_Sign = null!;
    public MyText tx_NeedInfo = null!;

    UIRoomOffice _roomOffice = null!;
    float touchTime;

    public void setData(UIRoomOffice panel)
    {
        _roomOffice = panel;
        UpdateView();
    }

    public void UpdateView()
    {
        var room = _roomOffice._roomBase;
        var (have, needed) = (room.iRoomBean.GetHasFacilityNum(FacilityType.Desk), _roomOffice.officeData.requiredSeatNum);
        obj_Need.SetActive(have < needed);
        obj_Sign.SetActive(have >= needed);
        tx_NeedInfo.SetT(text =>
            text.Text = $"{LanguageMgr.Format("k_ofgs_xuyaobangongzhuo2", needed)}(<color=#ff0000>{have}</color>/{needed})");
        if (room.roomId == BetterCompaniesRoom && have >= needed && !GuideM.instance.IsFinished(GuideType.Guide5))
            GuideM.instance.StartGuide(GuideType.Guide5);
    }

    public void OnClick()
    {
        if (touchTime > 0)
            return;
        touchTime = TapPause;
        Tween.Value(this, TapPause, 0, TapPause, left => touchTime = left);
        GameLog.Verbose("点击签约公司");
        _roomOffice.OnSignCompany();
    }
}
