/*
 * Opens the window that belongs to a HUD side button when it is tapped, and keeps the piggy bank's
 * amount on its label. The label is written at start and again at each 存钱罐加钱 event, which is
 * listened for from OnCreate until OnDestroy.
 */
namespace Leasehold.Game;

/// <summary>A side button of the HUD.</summary>
public sealed class UIRightItem : Component
{
    /// <summary>
    /// NoAds is also that entry's index in UITopRight's obj_TopRightItems, so the number and the
    /// array order must agree.
    /// </summary>
    public const int PiggyBank = 0, Wheel = 1, NoAds = 3;

    public int id;
    public MyText? tx_gemNum;

    public void UpDateCunQianGuanGemNum(object? data)
    {
        if (id == PiggyBank)
            tx_gemNum?.Text = $"{GameBean.Instance.iCunQianGuanBean.currentMoney}";
    }

    public void OnClickItem()
    {
        GameLog.Verbose($"点击了侧边栏 id:{id}");
        switch (id)
        {
            case PiggyBank:
                UIMgr.instance.OnOpenCunQianGuan();
                break;
            case Wheel:
                UIMgr.instance.OnOpenAwheel();
                break;
            case NoAds:
                UIMgr.instance.OnOpenNoAds();
                break;
        }
    }

    protected override void OnCreate() => UIEventMgr.AddListener(UIEventType.存钱罐加钱, UpDateCunQianGuanGemNum);

    protected override void OnStart() => UpDateCunQianGuanGemNum(null);

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.存钱罐加钱, UpDateCunQianGuanGemNum);
}
