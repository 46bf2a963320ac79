namespace Leasehold.Game;

/// <summary>The lucky-wheel character, who stands on the map once the player has a name in town.</summary>
public sealed class PlayerAwheel : Component
{
    const int ReputationNeeded = 8;

    public Rig figureAnimation = null!;
    public Node obj_canvas = null!;

    public void UpdateVew(object? payload)
    {
        var shows = GameBeanRes.Instance.GetShengWang() >= ReputationNeeded;
        if (obj_canvas.ActiveSelf == shows)
            return;
        figureAnimation.Node.SetActive(shows);
        obj_canvas.SetActive(shows);
    }

    protected override void OnCreate()
    {
        UIEventMgr.AddListener(UIEventType.更新ui按钮, UpdateVew);
        UpdateVew(null);
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新ui按钮, UpdateVew);
}
