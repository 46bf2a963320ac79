/*
 * Settles a spin's outcome in one step with the start of the animation, which then only shows what
 * has been credited and saved. PlayAwheel picks a rare prize or leaves the choice to a weighted
 * draw, and moves the stored count on. SpinWheel runs as a sequence: it locks the buttons, starts
 * the tweens, pays, saves, and waits for the wheel to stop before opening the popup and unlocking.
 * SetRes passes the prize to that popup through uIGetItem_.
 */
namespace Leasehold.Game;

// Drawing a prize, paying it and turning the wheel to it.
public sealed partial class UIM_Awheel
{
    /// <summary>
    /// Lies outside the prize ids, since 0 is a real prize.
    /// </summary>
    const int AnyPrize = -1;
    const float EdgeMargin = 5, FullTurn = 360;
    const string Spinning = "spin", Idle = "daiji";

    /// <summary>The sectors by prize id, in degrees counter-clockwise from the pointer.</summary>
    public static readonly IReadOnlyList<_Angle> _Angles =
    [
        new(-22.5f, 22.5f), new(22.5f, 67.5f), new(67.5f, 97.5f), new(97.5f, 142.5f), new(142.5f, 187.5f),
        new(187.5f, 217.5f), new(217.5f, 262.5f), new(262.5f, 307.25f), new(307.25f, 337.25f),
    ];

    /// <summary>The lights of the rim, and the pointer (zhen).</summary>
    public Rig figureWheel = null!, figureWheel_zhen = null!;

    /// <summary>
    /// Whole turns added to the target: with 3 and an angle of 45, the wheel turns to 1080 - 45 =
    /// 1035 degrees.
    /// </summary>
    public int extraSpins = 3;
    public float rotateDuration = 5;
    public Ease ease;

    /// <summary>The idle (daiji) time of the rigs, in seconds. They loop, so it has no effect.</summary>
    public float daijitime = 2.5f;

    /// <summary>
    /// Written by SetRes when the prize is paid and read once the wheel stops; the -1 values only
    /// fill it until then.
    /// </summary>
    UIGetItem_View.Item uIGetItem_ = new(-1, -1);
    bool isFinished = true;

    /// <summary>
    /// Walks the table, taking each prize's odds off the draw until the rest falls within one. With
    /// odds of 30, 50 and 20, a draw of 45 passes the first, leaves 15 and picks the second. The
    /// odds are weights, so they need not add up to 100.
    /// </summary>
    public static int GetRandomItem()
    {
        var prizes = OfficeData.Instance.GetAwheelDataList();
        double draw = Chance.Range(0, (float)prizes.Sum(prize => prize.odds));
        foreach (var prize in prizes)
        {
            if (draw < prize.odds)
                return prize.id;
            draw -= prize.odds;
        }
        // Reached when the table is empty, or when rounding the sum to a float leaves the draw
        // just past the last prize.
        return 0;
    }

    /// <summary>The ids of the rare (xiyou) prizes.</summary>
    public static List<int> GetListXiYou() =>
        [.. OfficeData.Instance.GetAwheelDataList().Where(prize => prize.XiYou == 1).Select(prize => prize.id)];

    void PlayAwheel(bool isAdvert)
    {
        var prize = AnyPrize;
        if (IsRareSpinDue)
        {
            // The table must hold at least one rare prize, or there is nothing here to index.
            var rare = GetListXiYou();
            prize = rare[Chance.Range(0, rare.Count)];
        }
        // The right-hand side is evaluated before the count is stored, so this still sees the
        // state that chose the prize above: a rare spin restarts the count at 0, another adds 1.
        _progressCount = IsRareSpinDue ? 0 : _progressCount + 1;
        StartSequence(SpinWheel(prize, isAdvert));
    }

    IEnumerator<Wait> SpinWheel(int prize, bool isAdvert)
    {
        if (prize == AnyPrize)
            prize = GetRandomItem();
        // The id indexes _Angles, so it must be 0 to 8. The margin keeps the pointer off the
        // borders: prize 2 spans 67.5 to 97.5 and stops between 72.5 and 92.5.
        var angle = Chance.Range(_Angles[prize].startAngle + EdgeMargin, _Angles[prize].endAngle - EdgeMargin);
        SetFinished(false);
        var turn = Turn(angle);

        // The price, the prize and the cool-down are stored together, so quitting mid-spin changes nothing.
        SetRes(prize);
        if (isAdvert)
            dt_awheelADtime = StoredTime.Write(AdvertTimeKey, Clock.Now.Plus(TimeSpan.FromHours(GameDefine.AWHEEL_ADCDTIME)));
        RoomAddRes.instance.SaveBothNow();
        // A count of 0 means that this was the rare spin; its full bar then stays until the final
        // update below.
        if (_progressCount > 0)
            UpDateView(false);
        GameLog.Verbose($"大转盘结束,物品Index:{prize},角度{-angle}");

        // Waits on the tween itself rather than on a duration, so the popup follows the wheel's
        // real stop.
        yield return Wait.Until(() => !turn.IsAlive);
        MzUIManager.Ins.OpenView<UIGetItem_View>(new List<UIGetItem_View.Item> { uIGetItem_ });
        yield return Wait.Seconds(0.2f);
        SetFinished(true);
        UpDateView(true);
        // The slowing tween left the rig at a time scale of 0.2, so normal speed is restored.
        figureWheel.Play(Idle, loop: true).TimeScale = 1;
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
        UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
    }

    Tween Turn(float angle)
    {
        SlowDown(figureWheel, 3, 0.2f, rotateDuration);
        SlowDown(figureWheel_zhen, 2, 0.5f, rotateDuration / 2).OnComplete(() => figureWheel_zhen.Play(Idle, loop: true));
        AudioMgr.Instance?.PlaySound(SoundName.转盘音效);
        // The target is absolute: without unwinding the last spin, this one would hardly move.
        tf_awheel.Rotation = MathF.IEEERemainder(tf_awheel.Rotation, FullTurn);
        return tf_awheel.TweenRotation(FullTurn * extraSpins - angle, rotateDuration).Eased(ease);

        static Tween SlowDown(Rig rig, float from, float to, float seconds) =>
            Tween.Value(rig.Play(Spinning, loop: true), from, to, seconds, speed => rig.TimeScale = speed);
    }

    /// <summary>
    /// Keeps the flag and the buttons in step; the click handlers and CanClose read the flag.
    /// </summary>
    void SetFinished(bool finished)
    {
        isFinished = finished;
        foreach (var button in (ReadOnlySpan<Node>)[obj_BtnFree, obj_BtnGem, obj_BtnAD, obj_BtnFreeOnce])
            button.Require<Button>().Interactable = finished;
    }

    /// <summary>Credits a prize.</summary>
    void SetRes(int id)
    {
        var prize = OfficeData.Instance.GetAwheelData(id)!;
        // Holds the amount credited, which for money is the offline income worked out from
        // rewardNum, not rewardNum itself. A kind without a case credits nothing and shows 0.
        uIGetItem_ = new(prize.rewardType, prize.rewardType switch
        {
            RewardKind.Money => GrantMoney(GetOfflineMoney(prize)),
            RewardKind.Gems => GrantGems(prize.rewardNum),
            RewardKind.Experience => Payout.Experience(prize.rewardNum),
            _ => 0,
        });
    }

    static long GetOfflineMoney(AwheelData prize) => Player.GetOfflineMoney(prize.rewardNum);

    static long GrantMoney(long amount)
    {
        Player.SetAddMoneyNoView(amount);
        return amount;
    }

    static long GrantGems(int gems)
    {
        Player.SetAddGem(gems);
        Payout.ReportGems(OxaGemType.转盘抽奖获取, gems);
        return gems;
    }

    public readonly record struct _Angle(float startAngle, float endAngle)
    {
        /// <summary>The middle of the sector.</summary>
        public float enterAngle => (startAngle + endAngle) / 2;
    }
}
