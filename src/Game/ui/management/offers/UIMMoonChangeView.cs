namespace Leasehold.Game;

/// <summary>The offer to skip the night for an advert.</summary>
public sealed class UIMMoonChangeView : UIBase
{
    const int SkipToMorning = 1;

    static readonly GameTimeData Morning = new() { hour = 7, minute = 30 };

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.跳过夜晚);
    }

    /// <summary>Nothing in this dialog changes.</summary>
    public void UpdateView() { }

    public void OnClickAD()
    {
        GameLog.Verbose("AD领取");
        SDK.Instance.OnShowVideoAD(AdsPage.跳过夜晚, result =>
        {
            GameLog.Verbose($"领取奖励{result}");
            // The dialog may have been left open into the day, and the clock never runs backward.
            if (TimeMgr.instance._gameTime < Morning)
                TimeMgr.instance.DebugSetGameTime(SkipToMorning);
            OnClose();
        }, null);
    }

    public void OnClickNo()
    {
        GameLog.Verbose("不了谢谢");
        OnClose();
    }
}
