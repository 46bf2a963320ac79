/*
 * Hands each fraction of the day from TimeMgr to the controller found at creation. It only stores
 * the value; the controller compares it with the last one pushed in its own frame and recolours
 * then.
 */
namespace Leasehold.Game;

/// <summary>Feeds the game clock to the map's <see cref="LightColorController"/>.</summary>
public sealed class LightMgr : Component
{
    public static readonly GameTimeData _workTime = new(8, 0), _offWorkTime = new(21, 0), _workOverTime = new(23, 0);

    LightColorController? _mLightController;

    public static LightMgr? instace { get; private set; }

    public void RefreshTimeHandle(float fractionOfDay)
    {
        // The subscription lasts until this component is destroyed, and the controller may be gone
        // before that.
        if (_mLightController is { IsAlive: true })
            _mLightController.time = fractionOfDay;
    }

    protected override void OnCreate()
    {
        instace = this;
        _mLightController = LightColorController.For(this);
    }

    protected override void OnStart() => TimeMgr.refreshTime += RefreshTimeHandle;

    protected override void OnDestroy() => TimeMgr.refreshTime -= RefreshTimeHandle;
}
