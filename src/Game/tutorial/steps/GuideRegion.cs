namespace Leasehold.Game.Guide.Action;

/// <summary>The base of the steps that open a hole over a target. The hole is placed once, so the target must be still.</summary>
public abstract class GuideRegion : GuideClick
{
    /// <summary>The hand leans right. Further right than this from the middle, it would leave the screen.</summary>
    const float HandLimit = 380;

    public string ObjName = "";
    public bool IsUi, IsBox;
    public Vector2 Region = new(200);

    /// <summary>From a world target to the finger and the hole.</summary>
    public Vector2 offset;

    public bool IsShowAction = true, IsFingerFlipY = true;

    /// <summary>Whether the step clears the overlay when it ends.</summary>
    public bool IsDisableFinger = true;

    /// <summary>The step ends no sooner than this.</summary>
    public float WaitTime = 0.2f;

    public bool UseAutoNext;
    public float NextTime;

    bool _hasReceived, _hasEnded;

    protected virtual bool ShowsFinger => true;

    protected abstract void Open();

    protected virtual void OnAutoNext() { }

    protected override void OnSuccessEvent() => _hasReceived = true;

    protected override void OnExecute()
    {
        base.OnExecute();
        (_hasReceived, _hasEnded) = (false, false);
        Open();
    }

    protected override void OnUpdate()
    {
        if (_hasReceived && ElapsedTime > WaitTime)
            Close();
        else if (UseAutoNext && ElapsedTime > NextTime)
            OnAutoNext();
        else
            return;

        _hasEnded = true;
        EndAction();
    }

    /// <summary>A step that is given up on must not leave its hole open.</summary>
    protected override void OnStop()
    {
        if (!_hasEnded && Director.IsAlive)
            Close();
    }

    protected Node? FindTarget()
    {
        var target = Stage.Find(ObjName);
        if (target is null)
            Log.Warning($"<color=red>没有找到点击对象{ObjName}</color>");
        return target;
    }

    protected void PointAt(Node target)
    {
        var camera = GameMgr.instance.gameCamera;
        if (IsUi)
            Director.SetFingerPos3(target.Position);
        else
            Director.SetFingerPos2(PositionConvert.WorldPointToUIPoint(target.Position, camera, GuideM.CurrRectTransform) + offset);

        Director.SetFingerFlipX(Director.maskClickRegion.Node.AnchoredPosition.X > HandLimit);
        Director.SetFingerFlipY(IsFingerFlipY);
        if (ShowsFinger)
            Director.ShowFinger(true);
        Director.SetShowMask(true);
    }

    protected void StopPointing()
    {
        if (!IsDisableFinger)
            return;

        if (ShowsFinger)
            Director.ShowFinger(false);
        Director.SetShowMask(false);
    }

    void Close()
    {
        if (IsDisableFinger)
            Director.SetClickRegion(false, IsUi, IsBox, Vector2.Zero, null, false);
        StopPointing();
    }
}
