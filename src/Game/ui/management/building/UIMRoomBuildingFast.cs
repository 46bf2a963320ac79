using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>Speeds a construction up: to its end for a gem a minute, or by one minute for nothing.</summary>
public sealed class UIMRoomBuildingFast : TickingRoomView
{
    /// <summary>The seconds that the free button cuts.</summary>
    const int _buyUseTime = 60;

    const float SecondsPerGem = 60;

    public Image im_progress = null!;
    public MyText tx_time = null!, tx_buyNum = null!;

    /// <summary>The whole build time in seconds.</summary>
    public int _buildMax;

    /// <summary>Finishes the building at once.</summary>
    public Action? _buySucssCallBack;

    long _buyGem;
    double _lastTime;

    public void SetDataTime(int timeMax, Action? successCallBack) => (_buildMax, _buySucssCallBack) = (timeMax, successCallBack);

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        Draw();
    }

    public override void UpdateView()
    {
        if (IsClosing)
            return;
        Draw();
        if (_lastTime <= 0)
            OnClose();
    }

    public void OnClickBuy()
    {
        if (!IsStillBuilding())
            return;
        if (GameBeanRes.Instance.GetGem() < _buyGem)
        {
            UIRoomTools.Toast("k_tips_zuanshibuzu");
            return;
        }
        UIRoomTools.SpendGems(_buyGem, OxaGemType.跳过房间建造时间);
        OxaMgr.Event_room($"{_roomBase.roomId}", EventRoomType.gem_finish, 0);
        // More than the whole build time is left after the system clock has been set back.
        Cut(Math.Max(_buildMax, (long)Math.Ceiling(_lastTime)));
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
    }

    /// <summary>The free cut. No advert is played.</summary>
    public void OnClickAD()
    {
        if (IsStillBuilding())
            Cut(_buyUseTime);
    }

    /// <summary>Reads the time afresh, because a second click can come before the next tick.</summary>
    bool IsStillBuilding()
    {
        UpdateView();
        return !IsClosing;
    }

    void Cut(long seconds)
    {
        if (_lastTime > _buyUseTime)
        {
            _roomBase.iRoomBean.SetBuildEndTimeCut(-seconds);
        }
        else
        {
            _buySucssCallBack?.Invoke();
            OnClose();
        }
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
    }

    void Draw()
    {
        _lastTime = Math.Max(0, (_roomBase.iRoomBean.GetBuildEndTime() - Clock.Now).TotalSeconds);
        tx_time.Text = Utils.GetFormatTime(TimeSpan.FromSeconds(_lastTime), showAll: true);
        im_progress.FillAmount = _buildMax > 0 ? (float)(_buildMax - _lastTime) / _buildMax : 1;
        _buyGem = (long)MathF.Ceiling((float)_lastTime / SecondsPerGem);
        tx_buyNum.Text = $"{_buyGem}";
    }
}
