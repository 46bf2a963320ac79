namespace Leasehold.Game.Guide.Action;

/// <summary>A hole, with the finger, whose tap advances the tutorial.</summary>
public sealed class GuideClickRegion : GuideRegion
{
    public GuideClickRegion() => (offset, NextTime) = (new(0, 200), 2.5f);

    protected override void Open()
    {
        GameLog.Verbose("点击区域");
        if (FindTarget() is not { } target)
            return;

        PointAt(target);
        Director.SetClickRegion(true, IsUi, IsBox, IsUi && IsBox ? target.Size : Region, target.Get<MyButton>(), IsShowAction);
    }
}
