/*
 * Offers a company experience in return for watching an advert. OnSetData picks a random room with
 * a company and works out the award, OnClickAD pays it once the advert calls back, and refusing
 * only closes the dialog. If no room is found the data stays unset, and OnStart dismisses the
 * dialog. Each way out passes through Dismiss, which also withdraws the HUD button.
 */
namespace Leasehold.Game;

/// <summary>The meeting offer: company experience for an advert.</summary>
public sealed class UIMHuiYiView : UIBase
{
    const int MeetingMinutes = GameDefine.ADDEXP_HuiYiTimeMax, MoodBand = 1;

    public MyText tx_info = null!, tx_awardNum = null!;

    long _awardNum, _zuJinNum;
    RoomBase? _roomBase;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _roomBase = RoomMgr.instance.GetRandomHasCompanyRoom(true);
        if (_roomBase is null)
        {
            GameLog.Verbose("临时会议没有找到合适的房间");
            return;
        }
        var room = _roomBase.iRoomBean;
        tx_info.Text = LanguageMgr.Format("k_huiy_info", LanguageMgr.GetText(room.iCompanyBean.Row()!.nameKey));
        _zuJinNum = GameBean.Instance.GetRoomAddAllExp(room, MoodBand);
        GameLog.Verbose($"临时会议 房间经验={_zuJinNum} 会议经验时长={MeetingMinutes}");
        // Multiplies the room's experience by the minutes and by 60. An experience of 2 over 5
        // minutes would give 2 * 5 * 60 = 600. The pass through float keeps about seven digits, so
        // very large awards are rounded, and the label and the payout share that rounded value.
        _awardNum = (long)(float)(_zuJinNum * MeetingMinutes * 60);
        UpdateView();
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.看广告获取公司经验);
    }

    public void UpdateView() => tx_awardNum.Text = $"+{_awardNum}";

    public void OnClickAD()
    {
        GameLog.Verbose("领取AD奖励");
        SDK.Instance.OnShowVideoAD(AdsPage.看广告获取公司经验, _ =>
        {
            // The room was chosen when the dialog opened and is not picked again, so the company
            // named in the text is the one paid.
            _roomBase!.iRoomBean.iCompanyBean.SetAddExp(_awardNum);
            RoomAddRes.instance.GameResSave();
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
            Dismiss();
            GameLog.Verbose($"领取经验钻石:{_awardNum}");
            MzUIManager.Ins.OpenView<UIGetItem2_View>(new List<UIGetItem_View.Item> { new(RewardKind.Experience, _awardNum) });
        }, null);
    }

    public void OnClickNo()
    {
        GameLog.Verbose("不了谢谢");
        Dismiss();
    }

    protected override void OnStart()
    {
        // The last contract ran out while the button was showing.
        if (_roomBase is null)
            Dismiss();
    }

    void Dismiss()
    {
        OnClose();
        UIMgr.instance.OnHuiYiBtnShow(false);
    }
}
