/*
 * Decides which spins the player may start and keeps the window's display in step with the stored
 * state. Each spin button's handler refuses while a spin runs or no company is signed, settles its
 * own condition (first free spin, advert or gems), and calls PlayAwheel in the class's other part.
 * That part calls back into UpDateView during and after the spin. The progress count and the
 * advert time are stored, so both outlast the window, and TimeMgr's tick redraws the countdown
 * through UpDateTimeView.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>The lucky wheel's window: its buttons, its progress bar and the advert's cool-down.</summary>
public sealed partial class UIM_Awheel : UIBase
{
    /// <summary>
    /// The price in gems, used alike for the check, the charge, the button's label and the reports.
    /// </summary>
    public const int BuyGEM = 160;

    /// <summary>The spins after which one is free and certain to be rare.</summary>
    public const int SpinsToRarePrize = GameDefine.AWHEEL_PROGRESSMAX;

    public const string AdvertTimeKey = "awheelADTime";
    const AdsPage Placement = AdsPage.看广告免费使用大转盘;

    /// <summary>When the next advert spin is due.</summary>
    public static DateTimeOffset dt_awheelADtime;

    public Node obj_nofreeGroup = null!, progressBg = null!, tf_awheel = null!;
    public Node obj_BtnFree = null!, obj_BtnGem = null!, obj_BtnAD = null!, obj_BtnADGray = null!, obj_BtnFreeOnce = null!;
    public MyText tx_myGemtxt = null!, tx_BtnGemtxt = null!, tx_adCdTime = null!, tx_progress = null!;
    public Image im_progress = null!, titleImg = null!, bg = null!;
    public Sprite titleSp1 = null!, titleSp2 = null!, bg1 = null!, bg2 = null!;

    /// <summary>
    /// The window must outlive the spin, whose sequence still has to open the popup and unlock the
    /// buttons.
    /// </summary>
    protected override bool CanClose => isFinished;

    static GameBeanRes Player => GameBeanRes.Instance;

    /// <summary>
    /// Not cached: each read parses the stored text, and each write is saved at once. A negative
    /// stored number reads as 0. The key is the class's name, so renaming the class would lose
    /// players' progress.
    /// </summary>
    static int _progressCount
    {
        get => Prefs.ReadValue<int>(nameof(UIM_Awheel), text => int.Parse(text) is >= 0 and var count ? count : null) ?? 0;
        set
        {
            Prefs.SetString(nameof(UIM_Awheel), $"{value}");
            Prefs.Save();
        }
    }

    /// <summary>
    /// Uses "at least" so that a stored count above the limit still yields the rare spin.
    /// </summary>
    static bool IsRareSpinDue => _progressCount >= SpinsToRarePrize;

    public void OnClickFree()
    {
        if (!isFinished || !GetSign())
            return;
        // Marked first, so that the spin's save holds it.
        Player.UpdateFristAweel();
        PlayAwheel(false);
    }

    public void OnClickAd()
    {
        if (!isFinished || !GetSign())
            return;
        // Checked before the advert, so that nobody watches one for a spin that is refused. The
        // new cool-down is set only in SpinWheel.
        if (dt_awheelADtime > Clock.Now)
        {
            UIRoomTools.Toast("k_cdinfo");
            return;
        }
        // The spin starts in the callback, not when the advert is requested.
        SDK.Instance.OnShowVideoAD(Placement, message =>
        {
            PlayAwheel(true);
            GameLog.Verbose($"广告成功>开始转盘{message}");
        });
    }

    public void OnClickBuyGem()
    {
        if (!isFinished || !GetSign())
            return;
        // Exactly 160 gems are enough; 159 are refused.
        if (Player.GetGem() < BuyGEM)
        {
            UIRoomTools.Toast("k_tips_zuanshibuzu");
            return;
        }
        // Charged before the spin, so that the save made during it holds both the price and the
        // prize.
        Player.SetAddGem(-BuyGEM);
        UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
        PlayAwheel(false);
        OxaMgr.Event_gem_use(OxaGemType.消耗钻石来使用大转盘, BuyGEM);
        OxaMgr.Event_UserAdd(UserAdd.total_use_gem, BuyGEM);
    }

    /// <summary>Opens the odds (gailv).</summary>
    public void OnClickGaiLv()
    {
        GameLog.Verbose(nameof(OnClickGaiLv));
        UIMgr.instance.OnOpenAwheelGl();
    }

    /// <summary>
    /// TimeMgr's event is static, so it would keep a destroyed window alive and go on calling it
    /// unless OnDestroy removes the same handler.
    /// </summary>
    protected override void OnCreate() => TimeMgr.refreshTimeNoParam += UpDateTimeView;

    protected override void OnDestroy() => TimeMgr.refreshTimeNoParam -= UpDateTimeView;

    protected override void OnStart()
    {
        // Must come before UpDateTimeView, which counts down to this time.
        dt_awheelADtime = StoredTime.ReadOrStart(AdvertTimeKey);
        UpDateView(true);
        UpDateTimeView();
        foreach (var prize in OfficeData.Instance.GetAwheelDataList())
            LabelSector(prize);
        // Asked only after UpDateView has decided which buttons show, so that the advert button is
        // reported only when it is offered.
        if (obj_BtnAD.IsActive)
            NativeBridge.Instance?.EventShowAdsButton(Placement);
    }

    /// <summary>Whether a company is signed in this building; tells the player if none is.</summary>
    static bool GetSign()
    {
        if (RoomMgr.instance.allOfficeRooms.Exists(room => room.isSgin))
            return true;
        UIRoomTools.Toast("k_zl_meiyouqianyuegongsi");
        return false;
    }

    void LabelSector(AwheelData prize)
    {
        var kind = prize.rewardType;
        // Ids count from 0 and the nodes from 1: prize 0 labels "pos1".
        var sector = tf_awheel.Find($"pos{prize.id + 1}")!;
        // Gems show the plain amount; the other kinds show their number as minutes, so 30 reads
        // "30Min".
        sector.Find("t")!.Require<MyText>().Text = kind == RewardKind.Gems ? $"{prize.rewardNum}" : $"{prize.rewardNum}Min";
        sector.Require<Image>().Sprite = kind switch
        {
            RewardKind.Money => Sprites.Get("chaopiao_3"),
            RewardKind.Gems => Sprites.Get("zuanshi_4"),
            RewardKind.Experience => Sprites.Get("exp_3"),
            _ => null,
        };
    }

    /// <summary>
    /// With isAtOnce false, only the texts change and the bar glides for a second; the buttons and
    /// pictures wait for the full update at the end of the spin.
    /// </summary>
    void UpDateView(bool isAtOnce)
    {
        tx_myGemtxt.Text = $"{Player.GetGem():N0}";
        tx_progress.Text = $"{_progressCount}/{SpinsToRarePrize}";
        tx_BtnGemtxt.Text = $"{BuyGEM}";
        // Without the cast, integer division would give 0 until the bar is full.
        var fill = (float)_progressCount / SpinsToRarePrize;
        if (!isAtOnce)
        {
            im_progress.TweenFill(fill, 1);
            return;
        }
        im_progress.FillAmount = fill;
        UIUpdateState(IsRareSpinDue);
        // Must follow UIUpdateState, which shows the advert button on any paid spin; this call
        // then hides it while the first free spin is unused.
        UpdateFristAweel(IsRareSpinDue);
    }

    void UIUpdateState(bool isFree)
    {
        obj_BtnFree.SetActive(isFree);
        foreach (var paid in (ReadOnlySpan<Node>)[obj_BtnGem, obj_BtnAD, progressBg, obj_nofreeGroup])
            paid.SetActive(!isFree);
        (titleImg.Sprite, bg.Sprite) = isFree ? (titleSp2, bg2) : (titleSp1, bg1);
    }

    /// <summary>Offers the first free spin in the advert's place until it has been used.</summary>
    void UpdateFristAweel(bool isFree)
    {
        obj_BtnFreeOnce.SetActive(!isFree && Player.GetFristAweel());
        obj_BtnAD.SetActive(!isFree && !Player.GetFristAweel());
    }

    void UpDateTimeView()
    {
        // At exactly zero the cool-down is over, matching the test in OnClickAd.
        var left = dt_awheelADtime - Clock.Now;
        var isCooling = left > TimeSpan.Zero;
        obj_BtnADGray.SetActive(isCooling);
        tx_adCdTime.Node.SetActive(isCooling);
        // "hh" is the hour within a day and leaves whole days out, so the text suits only waits
        // under 24 hours.
        if (isCooling)
            tx_adCdTime.Text = left.ToString(@"hh\:mm\:ss");
    }
}
