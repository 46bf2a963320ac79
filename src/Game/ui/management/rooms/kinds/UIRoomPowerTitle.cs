namespace Leasehold.Game;

/// <summary>The power room's header: a meter of the whole building's load.</summary>
public sealed class UIRoomPowerTitle : RoomHeader
{
    const float FullLoadAngle = -180, WarningAngle = -145, SwingSeconds = 1;

    public MyText tx_powerLast = null!, tx_powerProgress = null!;

    /// <summary>The meter's needle.</summary>
    public Node tf_zhiZhen = null!;

    /// <summary>The red overlay that warns of an overload.</summary>
    public Node obj_zheZhaoRed = null!;

    float v3_startAngle;
    double _powerMax, _powerNeed;

    /// <summary>The free power.</summary>
    public double GetPowerLastStr() => _powerMax - _powerNeed;

    /// <summary>The load. A building with no supply counts as fully loaded.</summary>
    public double GetPowerProgressStr() => _powerMax > 0 ? _powerNeed / _powerMax : 1;

    public override void UpdateView()
    {
        base.UpdateView();
        var mapId = GameBeanRes.Instance.GetMapID();
        (_powerMax, _powerNeed) = (GameBean.Instance.GetAllPowerAdd(mapId), GameBean.Instance.GetAllPowerNeed(mapId));
        var load = GetPowerProgressStr();
        tx_powerLast.Text = $"{GetPowerLastStr()}";
        tx_powerProgress.Text = UIRoomTools.Percent(load);

        var angle = (float)(Math.Min(load, 1) * FullLoadAngle);
        GameLog.Verbose($"电力房电表负载:{load}    angle:{angle}");
        tf_zhiZhen.StopTweens();
        tf_zhiZhen.Rotated(v3_startAngle).TweenRotation(angle, SwingSeconds).Eased(Ease.OutQuart);
        v3_startAngle = angle;
        obj_zheZhaoRed.SetActive(angle <= WarningAngle);
    }
}
