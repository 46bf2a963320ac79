namespace Leasehold.Game;

/// <summary>Switches the light on its node on for the night and off for the day.</summary>
public sealed class VisibleOnlyDuringNight : Component
{
    public float dayStartTime = 0.333f;
    public float dayEndTime = 0.83f;

    /// <summary>Whether the lamp lights only by chance.</summary>
    public bool isRandomVisible;

    /// <summary>The chance, from 0 to 1, that such a lamp stays off for a night.</summary>
    public float enableRandomPercent;

    /// <summary>Whether this night's decision has been made.</summary>
    bool _isVisible;
    LightColorController? _mLightController;
    Light? _light2D;

    public void Refresh()
    {
        if (_mLightController is not { IsAlive: true, timeValue: var time } || _light2D is not { IsAlive: true })
            return;
        if (time >= dayStartTime && time <= dayEndTime)
        {
            _isVisible = false;
            _light2D.Enabled = false;
        }
        else if (!_isVisible && !_light2D.Enabled)
        {
            _isVisible = true;
            _light2D.Enabled = (isRandomVisible ? Chance.Value : 1) >= enableRandomPercent;
        }
    }

    protected override void OnCreate()
    {
        _mLightController = LightColorController.For(this);
        _light2D = Get<Light>();
    }

    protected override void OnStart() => TimeMgr.refreshTimeNoParam += Refresh;

    protected override void OnDestroy() => TimeMgr.refreshTimeNoParam -= Refresh;
}
