namespace Leasehold.Game;

/// <summary>The HUD's side buttons. The no-adverts entry leaves once its pack is bought.</summary>
public sealed class UITopRight : UIBase
{
    public Node? obj_layout;
    public Node[] obj_TopRightItems = [];

    public void UpdateView(object? data) =>
        obj_TopRightItems.ElementAtOrDefault(UIRightItem.NoAds)?.SetActive(GameBeanRes.Instance.GetIsNoAD() == 0);

    protected override void OnCreate() => UIEventMgr.AddListener(UIEventType.礼包更新, UpdateView);

    protected override void OnStart() => UpdateView(null);

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.礼包更新, UpdateView);
}
