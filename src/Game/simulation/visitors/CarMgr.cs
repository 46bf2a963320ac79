/*
 * Starts and times the arrivals and departures at the map's door. The bus is driven by direct
 * calls, with busState recording which run it is on. The rich visitor's stay is a loop through
 * events: RichmanArrives drives the car in and creates him, SetCarRichmanOutMap only changes his
 * state, and his release raises 土豪删除, which starts CarLeaves. The night-skip character is created
 * and dismissed directly.
 */
namespace Leasehold.Game;

/// <summary>The vehicles and visitors of the loaded map: the bus, the rich visitor with his car, the night-skip character.</summary>
public sealed class CarMgr : Component
{
    public const int NoRun = -1;
    public const int MorningRun = 0;
    public const int EveningRun = 1;

    const float GetOutSeconds = 0.5f;
    const float GetInSeconds = 0.2f;
    const float PullAwaySeconds = 0.4f;

    public static CarMgr instance = null!;

    public CarBase Bus = null!;
    public CarRichman CarRichman = null!;
    public Template<PlayerRichman> prePlayerrichman = null!;
    public PlayerRichman? _CurrentPlayerRichman;
    public Node tf_busStartPos = null!;
    public Node tf_busDoorPos = null!;
    public Node tf_busEndtPos = null!;
    public Node tf_richmanDancePos = null!;
    public Node tf_richmanDoorPos = null!;
    public Node tf_carRichmanStartPos = null!;
    public Node tf_carRichmanDoorPos = null!;
    public Node tf_carRichmanEndtPos = null!;

    /// <summary>Where the night-skip character stands.</summary>
    public Node tf_TiaoGuoYeWanPos = null!;

    /// <summary>The night-skip character's template.</summary>
    public Template<PlayerTiaoGuoYeWan> prePlayerTiaoGuoYeWan = null!;

    /// <summary>The night-skip character placed last.</summary>
    public PlayerTiaoGuoYeWan? _CurrentPlayerTiaoGuoYeWan;

    /// <summary>
    /// Holds MorningRun or EveningRun from the moment the bus is called, through its stop at the
    /// door, until SetBusOut.
    /// </summary>
    public int busState = NoRun;

    public bool GetBusIdle() => busState == NoRun;

    public Node GetRichmanDancePos() => tf_richmanDancePos;

    public Node GetRichmanCarDoorPos() => tf_richmanDoorPos;

    public void SetBusOnWork(Action? callback) => CallBus(MorningRun, callback);

    public void SetBusOffWork(Action? callback) => CallBus(EveningRun, callback);

    /// <summary>
    /// The bus counts as idle as soon as it pulls away, not when it reaches the end point, so
    /// GetBusIdle is already true during the two-second drive off.
    /// </summary>
    public void SetBusOut()
    {
        Bus.SetBusTo(tf_busDoorPos.Position, tf_busEndtPos.Position, null, Bus.currAnim.animIdle);
        busState = NoRun;
    }

    /// <summary>Drives the rich visitor in. The callback runs when his car has stopped.</summary>
    public void SetCarRichmanInMap(Action? callback) => StartSequence(RichmanArrives(callback));

    /// <summary>
    /// Nothing is removed here. The car leaves only after the visitor's ReleasePlayer raises 土豪删除;
    /// with no living visitor the call does nothing.
    /// </summary>
    public void SetCarRichmanOutMap()
    {
        if (_CurrentPlayerRichman is { IsAlive: true } visitor)
            visitor.SetPlayerState(RichmanState.回到车上);
    }

    public void OnRichmanOutMap(object? payload) => StartSequence(CarLeaves());

    /// <summary>Brings the night-skip character.</summary>
    public void SetNpcTiaoGuoYeWanInMap()
    {
        _CurrentPlayerTiaoGuoYeWan = prePlayerTiaoGuoYeWan.Instantiate(Node);
        _CurrentPlayerTiaoGuoYeWan.Init();
        _CurrentPlayerTiaoGuoYeWan.Node.Position = tf_TiaoGuoYeWanPos.Position;
    }

    /// <summary>Lets the night-skip character leave.</summary>
    public void SetNpcTiaoGuoYeWanOutMap()
    {
        if (_CurrentPlayerTiaoGuoYeWan is { IsAlive: true } character)
            character.OnOutMap();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The car's departure depends on this subscription: while the component is disabled, a
    /// released visitor does not send the car away.
    /// </summary>
    protected override void OnEnable() => UIEventMgr.AddListener(UIEventType.土豪删除, OnRichmanOutMap);

    protected override void OnDisable() => UIEventMgr.RemoveListener(UIEventType.土豪删除, OnRichmanOutMap);

    void CallBus(int run, Action? callback)
    {
        Bus.SetBusTo(tf_busStartPos.Position, tf_busDoorPos.Position, callback, Bus.currAnim.animIdle);
        busState = run;
    }

    /// <summary>
    /// The visitor appears about 2.5 seconds after the start: 2 for the drive and 0.5 for getting
    /// out. The callback runs at the 2-second mark, so _CurrentPlayerRichman is not yet the new
    /// visitor when it is called.
    /// </summary>
    IEnumerator<Wait> RichmanArrives(Action? callback)
    {
        // A leftover visitor is destroyed directly rather than through ReleasePlayer, which would
        // raise 土豪删除 and start CarLeaves while the car is driving in.
        if (_CurrentPlayerRichman is { IsAlive: true } previous)
            previous.Node.Destroy();

        var hasArrived = false;
        CarRichman.SetBusTo(tf_carRichmanStartPos.Position, tf_carRichmanDoorPos.Position, () =>
        {
            hasArrived = true;
            callback?.Invoke();
        }, CarRichman.currAnim.animOpenDoorL);
        yield return Wait.Until(() => hasArrived);
        yield return Wait.Seconds(GetOutSeconds);

        _CurrentPlayerRichman = prePlayerrichman.Instantiate(Node);
        _CurrentPlayerRichman.Init();
        _CurrentPlayerRichman.Node.Position = tf_richmanDoorPos.Position;
    }

    /// <summary>
    /// The door clip set on arrival loops for another 0.2 seconds, the idle clip follows for 0.4,
    /// and the drive off begins 0.6 seconds after the visitor is released.
    /// </summary>
    IEnumerator<Wait> CarLeaves()
    {
        yield return Wait.Seconds(GetInSeconds);
        CarRichman.SetFigureAnimation(CarRichman.currAnim.animIdle, true);
        yield return Wait.Seconds(PullAwaySeconds);
        CarRichman.SetBusTo(tf_carRichmanDoorPos.Position, tf_carRichmanEndtPos.Position,
            () => GameLog.Verbose("车辆到达位置"), CarRichman.currAnim.animIdle);
    }
}
