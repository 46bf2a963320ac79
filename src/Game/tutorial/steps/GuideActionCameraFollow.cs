namespace Leasehold.Game;

/// <summary>The camera follows an object until the event comes or the time is up.</summary>
public sealed class GuideActionCameraFollow : GuideClick
{
    const float Speed = 2;

    public required string targetName;
    public GraphParam<float> delayTime = 0;

    /// <summary>When above 0, the step ends after following for so many seconds.</summary>
    public GraphParam<float> nextTime = -1;

    Node? _target;

    protected override void OnExecute()
    {
        _target = Stage.Find(targetName);
        base.OnExecute();
    }

    protected override void OnUpdate()
    {
        if (ElapsedTime <= delayTime.Value)
            return;

        if (_target is not { IsAlive: true })
            _target = Stage.Find(targetName);
        if (_target is not null)
            GameMgr.instance.FocusTargetForGuideWithMove(_target, Speed);
        if (nextTime.Value > 0 && ElapsedTime > delayTime.Value + nextTime.Value)
            EndAction();
    }
}
