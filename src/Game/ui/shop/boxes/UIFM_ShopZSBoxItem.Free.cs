/*
 * Keeps the count and the waiting time of the box that is opened by way of a video advertisement.
 * SetADBoxTime loads the state from storage, UpDateAdBox refreshes and redraws it on the game's
 * timer, AskForFreeOpening starts the video when an opening is ready, and UseFreeOpening takes one
 * off. Of these only UseFreeOpening writes to storage; a new day is worked out on reading.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// The free box: three openings in a local day, half an hour apart.
public sealed partial class UIFM_ShopZSBoxItem
{
    /// <summary>
    /// Serves as the day's full allowance, as the fallback when no count is stored and as the upper
    /// limit of a stored one.
    /// </summary>
    const int DailyOpenings = GameDefine.ZHULIADBOX_CountMax;
    const string CountKey = "ZLADBoxCount", NextDayKey = "ZLADBoxNextDayTime", NextTimeKey = "ZLADBoxNextTime";
    const string UsedUpText = "k_sp_jinricishuyongwan";

    /// <summary>
    /// Static, so that IsFreeBoxReady can read it without a box; SetADBoxTime and UseFreeOpening
    /// set it.
    /// </summary>
    public static DateTimeOffset nextTime;

    public Node obj_btnAD = null!, obj_btnADCantBuy = null!;
    public MyText tx_countdownTime = null!, tx_adNum = null!, tx_adNum2 = null!, tx_adNum_cant = null!, tx_adNum2_cant = null!;

    DateTimeOffset nextDayTime;
    bool isNext;
    int adCount;

    /// <summary>Yesterday's count stays stored until the next opening, and until then nothing marks the box.</summary>
    public static bool IsFreeBoxReady => StoredCount > 0 && nextTime <= Clock.Now;

    /// <summary>
    /// With nothing stored the next day lies in the past, so the first reading counts as a new day.
    /// </summary>
    static DateTimeOffset StoredNextDay => StoredTime.Read(NextDayKey) ?? DateTimeOffset.MinValue;

    static int StoredCount => Prefs.GetInt(CountKey, DailyOpenings, max: DailyOpenings);

    public void SetADBoxTime()
    {
        if (!IsFree)
            return;
        (nextDayTime, nextTime) = (StoredNextDay, StoredTime.Read(NextTimeKey) ?? Clock.Now);
        // A new day gives the full count and lifts the wait, whatever is stored: a stored 0 whose
        // midnight has passed becomes DailyOpenings, ready at once.
        var isNewDay = nextDayTime <= Clock.Now;
        adCount = isNewDay ? DailyOpenings : StoredCount;
        isNext = isNewDay || nextTime <= Clock.Now;
        GameLog.Verbose($"adCount={adCount} isNewDay={isNewDay} isNext={isNext}");
    }

    public void UpDateAdBox()
    {
        // A box that is full and ready has nothing that the passing of time could change, so the
        // tick ends here.
        if (!IsFree || (isNext && adCount == DailyOpenings))
            return;
        // The state is read again only when midnight or the wait has passed; other ticks just
        // redraw the countdown.
        if (nextDayTime <= Clock.Now || (!isNext && nextTime <= Clock.Now))
            SetADBoxTime();
        ShowFreeOpenings();
    }

    protected override void OnCreate() => TimeMgr.refreshTimeNoParam += UpDateAdBox;

    protected override void OnDestroy() => TimeMgr.refreshTimeNoParam -= UpDateAdBox;

    void ShowFreeOpenings()
    {
        var isReady = adCount > 0 && isNext;
        obj_btnAD.SetActive(IsFree && isReady);
        obj_btnADCantBuy.SetActive(IsFree && !isReady);
        tx_countdownTime.Node.SetActive(IsFree && !isReady);
        tx_adNum.Text = tx_adNum2.Text = tx_adNum_cant.Text = tx_adNum2_cant.Text = $"{adCount}/{DailyOpenings}";
        // The text counts down while openings remain and otherwise says that they are used up. A
        // static lambda cannot capture the box, which works here because nextTime is static.
        tx_countdownTime.SetT(adCount > 0
            ? static text => text.Text = Countdown.To(nextTime)
            : static text => text.Text = LanguageMgr.GetText(UsedUpText));
    }

    void AskForFreeOpening()
    {
        // With none left the tip is about the day's allowance; with some left but isNext false it
        // is about the wait.
        if (adCount <= 0 || !isNext)
        {
            UIMgr.instance.OnOpenTipsKey(adCount <= 0 ? UsedUpText : "k_tips_lengquezhong");
            return;
        }
        SDK.Instance.OnShowVideoAD(AdsPage.开启免费助理箱子, result =>
        {
            GameLog.Verbose("助理免费宝箱 " + result);
            BuyGroupItem(EventBoxOpenType.ad);
        });
    }

    void UseFreeOpening()
    {
        nextDayTime = StoredTime.Write(NextDayKey, NextMidnight());
        nextTime = StoredTime.Write(NextTimeKey, Clock.Now.Plus(TimeSpan.FromMinutes(GameDefine.ZHULIADBOX_CDTime)));
        // Lowers the count first and stores the result, so 3 left are saved as 2.
        Prefs.SetInt(CountKey, --adCount);
        if (adCount <= 0)
            Prefs.SetString(NextTimeKey, "");
        // The event follows the writes, so a listener that reads IsFreeBoxReady gets the new count
        // and time.
        UIEventMgr.TriggerEvent(UIEventType.红点更新);
        OxaMgr.Event_openchest(EventBoxName.免费助理宝箱, EventBoxOpenType.ad, 0);
        OxaMgr.Event_UserAdd(UserAdd.total_open_free, 1);
    }

    /// <summary>The next local midnight; on the calendar's last day, its last moment.</summary>
    static DateTimeOffset NextMidnight()
    {
        var (today, zone) = (Clock.Now.Date, Clock.Source.LocalTimeZone);
        // DateTime ends with this day, so the AddDays below would throw.
        if (today == DateTime.MaxValue.Date)
            return new DateTimeOffset(today, zone.GetUtcOffset(today)).Plus(TimeSpan.FromDays(1));
        var midnight = today.AddDays(1);
        // The offset is looked up for midnight itself, since the clocks may change between now and
        // then.
        return new(midnight, zone.GetUtcOffset(midnight));
    }
}
