namespace Leasehold.Game;

/// <summary>The building's sign, which bears the name of the player's company.</summary>
public sealed class DoorName : Component
{
    public MyText tx_companyName = null!;

    public void UpDateName(object? payload) =>
        tx_companyName.SetT(text => text.Text = LanguageMgr.GetText(GameBeanRes.Instance.GetMyGsNameKey()));

    protected override void OnCreate()
    {
        UIEventMgr.AddListener(UIEventType.更新公司名称, UpDateName);
        UpDateName(null);
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新公司名称, UpDateName);
}
