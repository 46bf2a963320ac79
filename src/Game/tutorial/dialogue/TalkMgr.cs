/*
 * Shows dialogue one line at a time and passes the player's taps on to the tutorial's graph.
 * ShowTalkGuide looks up the line and its speaker, sets portrait and name, starts the typewriter,
 * then raises the panel at once and the portrait after a delay. ClickDialog takes taps only once
 * the panel has faded in and enough text is typed. Each new line stops the tweens and the delayed
 * rise of the one before, since both lines share the same nodes.
 */
namespace Leasehold.Game;

/// <summary>The dialogue box: a speaker's portrait and name on one side, and the line that is being typed.</summary>
public sealed class TalkMgr : Component
{
    public const int NoPortrait = -1, Left = 0, Right = 1;

    /// <summary>The figure name of the speaker who stands for the player.</summary>
    public const string PlayerFigure = "boss_";

    const float BackdropAlpha = 0.4f, FadeSeconds = 0.3f;
    const float PanelDrop = 5, PanelSeconds = 0.5f, PanelFadeDelay = 0.2f;
    const float PortraitDrop = 100, PortraitDelay = 0.4f;

    /// <summary>The left portrait, then the right one; the other arrays match.</summary>
    public Rig[] figureHead = [];

    /// <summary>Fades each portrait as a whole.</summary>
    public AlphaGroup[] spRT = [];

    public MyText[] tx_Name = [];

    /// <summary>The name frames.</summary>
    public Node[] obj_talkKuang = [];

    public MyText tx_Txt = null!;
    public Image im_talkBg = null!, im_onlyTalkBlackBg = null!;

    /// <summary>The text panel.</summary>
    public AlphaGroup cg_talkG = null!;

    /// <summary>Holds the portraits.</summary>
    public Node rtf_figureG = null!;

    Rig? figureCurrentHead;
    AlphaGroup? figureCurrentHeadRT;
    AlphaGroup canvasGroup = null!;
    Vector2 v3_talkG, v3_figureG;
    bool isCanClick;

    public TypewriterEffect typewriterEffect { get; private set; } = null!;

    /// <summary>Shows one line. False, with an error logged, when the tables lack it or its speaker.</summary>
    public bool ShowTalkGuide(string textKey, bool isShowBg, bool isShowAction, bool isAllClearBg, Action? finishCallBack)
    {
        typewriterEffect.ClearText();
        ShowBackdrops(isShowBg, isAllClearBg);

        var (tables, player) = (OfficeData.Instance, GameBeanRes.Instance);
        // On a miss the old text is already cleared and the backdrops are set, but no typing
        // starts, so this finishCallBack never runs.
        if (tables.GetGuideTalkData(textKey) is not { } line || tables.GetTalkRoleName(line.name) is not { } speaker)
        {
            Log.Error($"The dialogue line '{textKey}' or its speaker is missing from the tables.");
            return false;
        }

        var playerName = LanguageMgr.GetText(player.GetMyNameKey());
        var isPlayer = speaker.figureName == PlayerFigure;
        figureCurrentHead?.Reset();
        // The player's skin is the prefix plus a suffix by sex: 0 gives boss_nan, anything else
        // boss_nv.
        SetFigureHead(line.leftRight, isPlayer ? PlayerFigure + (player.GetSex() == 0 ? "nan" : "nv") : speaker.figureName);
        SetTalkName(line.leftRight, isPlayer ? playerName : LanguageMgr.GetText(speaker.lgkey));

        // This runs from a later frame, when the whole line is shown, so mood loops during the
        // typing and mood2 then replaces it. An empty mood2 leaves mood looping.
        typewriterEffect.StartEffect(LanguageMgr.Format(textKey, playerName), () =>
        {
            if (line.mood2.Length > 0)
                figureCurrentHead?.Play(line.mood2, loop: true);
            finishCallBack?.Invoke();
        });
        figureCurrentHead?.Play(line.mood, loop: true);

        canvasGroup.StopTweens();
        canvasGroup.Alpha = isShowAction ? 0 : 1;
        if (isShowAction)
            canvasGroup.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear);
        RaisePanel();
        // Must follow SetFigureHead, which chooses the portrait group that is made transparent
        // here.
        HidePortraitForNow();
        return true;
    }

    /// <summary>The first tap completes the line, and the next tells the graph to go on.</summary>
    public void ClickDialog(TreeRunner? owner)
    {
        if (!isCanClick)
            return;

        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
        // True from the second typed character on, or once the line is complete.
        if (!typewriterEffect.IsStartType)
            return;

        if (!typewriterEffect.isFinish)
        {
            typewriterEffect.FinishEffect();
            return;
        }

        // Lowers IsStartType, so further taps on the completed line send no second event.
        typewriterEffect.ResetValue();
        owner?.SendEvent(nameof(GuideEvent.clickEvent));
    }

    /// <summary>Shows the portrait of that side; any other index shows none.</summary>
    public void SetFigureHead(int index, string figureSkin)
    {
        foreach (var (side, portrait) in figureHead.Index())
            portrait.Node.SetActive(side == index);

        // Null for an index such as NoPortrait, which is why later uses of the current head are
        // conditional.
        figureCurrentHead = figureHead.ElementAtOrDefault(index);
        figureCurrentHeadRT = spRT.ElementAtOrDefault(index);
        figureCurrentHead?.Skin = figureSkin;
        figureCurrentHead?.Reset();
    }

    public void SetTalkName(int index, string name)
    {
        if (index is not (NoPortrait or Left or Right))
            return;

        // NoPortrait is -1 and becomes 0, so a speaker without a portrait has the name in the left
        // frame.
        var shown = Math.Max(index, Left);
        foreach (var (side, frame) in obj_talkKuang.Index())
        {
            frame.SetActive(side == shown);
            tx_Name[side].Node.SetActive(side == shown);
        }

        tx_Name[shown].Text = name;
    }

    protected override void OnCreate()
    {
        // The resting positions are read once, before any line shifts the nodes, because every
        // rise ends at them.
        typewriterEffect = tx_Txt.Require<TypewriterEffect>();
        canvasGroup = Require<AlphaGroup>();
        (v3_talkG, v3_figureG) = (cg_talkG.Node.Position, rtf_figureG.Position);
    }

    void ShowBackdrops(bool isShowBg, bool isAllClearBg)
    {
        im_talkBg.Color = Color.Black.WithAlpha(isShowBg ? BackdropAlpha : 0);
        im_onlyTalkBlackBg.Node.SetActive(isAllClearBg);
        if (isAllClearBg)
            im_onlyTalkBlackBg.Tinted(Color.Clear).TweenAlpha(1, FadeSeconds);
    }

    void RaisePanel()
    {
        var panel = cg_talkG.Node;
        // An old fade left running could set isCanClick before this panel is up.
        panel.StopTweens();
        cg_talkG.StopTweens();
        (isCanClick, cg_talkG.Alpha, panel.Position) = (false, 0, v3_talkG - new Vector2(0, PanelDrop));
        panel.TweenPosition(v3_talkG, PanelSeconds).Eased(Ease.OutQuart);
        // Taps open after the 0.2 second delay and the 0.3 second fade, so half a second after the
        // rise begins.
        cg_talkG.TweenAlpha(1, FadeSeconds).Delayed(PanelFadeDelay).Eased(Ease.Linear).OnComplete(() => isCanClick = true);
    }

    void HidePortraitForNow()
    {
        figureCurrentHeadRT?.StopTweens();
        figureCurrentHeadRT?.Alpha = 0;
        rtf_figureG.StopTweens();
        rtf_figureG.SetActive(false);
        // Without this, a rise still pending from the previous line would bring the new portrait
        // up early.
        CancelDelay(RaisePortrait);
        Delay(PortraitDelay, RaisePortrait);
    }

    void RaisePortrait()
    {
        // Starts at y -100 and slides to the stored position, while the portrait fades in from the
        // alpha of 0 set by HidePortraitForNow.
        rtf_figureG.At(0, -PortraitDrop).SetActive(true);
        rtf_figureG.TweenPosition(v3_figureG, FadeSeconds).Eased(Ease.OutQuart);
        figureCurrentHeadRT?.TweenAlpha(1, FadeSeconds);
    }
}
