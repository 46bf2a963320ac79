/*
 * Asks whether to take a mission's award plainly or doubled, and pays nothing itself. Either
 * choice ends in Claim, which hands the flag to _successCallBack and closes the window. The
 * callback does the paying.
 */
namespace Leasehold.Game;

/// <summary>Offers a mission's gems as they are, or doubled for an advert.</summary>
public sealed class UIM_MissionDoubleAward : UIBase
{
    public MyText tx_titleName = null!, tx_info = null!, tx_num = null!, tx_doubleNum = null!;
    public Node obj_AdBtn = null!;
    public MainTaskNew _MainTask = null!;
    public Action<bool>? _successCallBack;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        // The caller must pass a MainTaskNew; another type throws here.
        _MainTask = (MainTaskNew)objData!;
        tx_num.Text = $"+{_MainTask.AwardNum}";
        tx_doubleNum.Text = $"+{2 * _MainTask.AwardNum}";
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.成就任务奖励双倍领取);
    }

    public void OnClickLingQu() => Claim(false);

    public void OnClickLingQuAD() =>
        SDK.Instance.OnShowVideoAD(AdsPage.成就任务奖励双倍领取, result =>
        {
            GameLog.Verbose($"双倍看广告成功{result}");
            Claim(true);
        });

    void Claim(bool doubled)
    {
        // Without a callback the window just closes.
        _successCallBack?.Invoke(doubled);
        OnClose();
    }
}
