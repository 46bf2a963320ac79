namespace Leasehold.Game;

// What a tutorial lays over the game: the blocker, the dim layer, the tap hole with its finger, and the dialogue box.
public sealed partial class GuideM
{
    const float DimAlpha = 0.4f, DimSeconds = 0.25f;
    const float HoleStartScale = 3, HoleSeconds = 0.4f, BoxEdge = 40;

    static readonly Vector2 WholeScreen = new(5000);
    static readonly Color _cAlpha = Color.Clear;

    public Node guideView = null!;

    /// <summary>The blocker.</summary>
    public Image imageMask = null!;

    /// <summary>The dim layer.</summary>
    public Image? maskFront;

    /// <summary>The tap hole.</summary>
    public Image maskClickRegion = null!;

    public Sprite sprCircle = null!, sprBox = null!;
    public Node? transFinger;
    public Rig? _figureFinger;
    public TalkMgr talkMgr = null!;

    MyButton? tempButton;
    Action? addButtonListener;

    public void SetImageMask(bool isMask) => imageMask.Node.SetActive(isMask);

    public void SetShowMask(bool isShow)
    {
        maskFront?.StopTweens();
        maskFront?.TweenAlpha(isShow ? DimAlpha : 0, DimSeconds);
    }

    public void SetClickRegion(Vector2 clickRegion) => maskClickRegion.Node.Size = clickRegion;

    /// <summary>
    /// Opens or closes a hole whose tap advances the tutorial. A round one over a button also presses that button, and
    /// a round one without a button lets the tap through.
    /// </summary>
    public void SetClickRegion(bool isShow, bool isUI, bool isBox, Vector2 clickRegion, MyButton? guideButton, bool showAction)
    {
        if (!isShow)
        {
            CloseHole();
        }
        else if (showAction)
        {
            var hole = OpenHole(isBox, clickRegion, catchesOnceOpen: isBox || guideButton is not null);
            if (!isBox && isUI && guideButton is not null)
                hole.Clicked = guideButton.Clicked;
            hole.Clicked.Add(addButtonListener = ClickGuide);
        }

        SetImageMask(!isShow);
    }

    /// <summary>Opens or closes a hole that lets taps through to the game. Without its animation, it is the whole screen.</summary>
    public void SetOnlyRegion(bool isShow, bool isUI, bool isBox, Vector2 clickRegion, bool showAction)
    {
        if (!isShow)
            CloseHole();
        else if (showAction)
            OpenHole(isBox, clickRegion, catchesOnceOpen: false);
        else
            ShapeHole(isBox: true, WholeScreen);

        SetImageMask(!isShow);
    }

    public void ShowFinger(bool isShow) => transFinger?.SetActive(isShow);

    public void SetFingerFlipX(bool flipX) => _figureFinger?.ScaleX = flipX ? -1 : 1;

    public void SetFingerFlipY(bool flipY) => _figureFinger?.ScaleY = flipY ? -1 : 1;

    /// <summary>Puts the finger and the hole at a point of the overlay.</summary>
    public void SetFingerPos2(Vector2 pos)
    {
        transFinger?.AnchoredPosition = pos;
        maskClickRegion.Node.AnchoredPosition = pos;
    }

    /// <summary>Puts the finger and the hole at an interface world position.</summary>
    public void SetFingerPos3(Vector2 pos)
    {
        transFinger?.Position = pos;
        maskClickRegion.Node.Position = pos;
    }

    /// <summary>False when there is no such line.</summary>
    public bool ShowDialog(string textKey, bool isShowBg, bool isShowAction, bool isAllClearBg, Action? finishCallBack, bool isRegionZero)
    {
        SetShowMask(true);
        if (isRegionZero)
            SetClickRegion(Vector2.Zero);
        if (isAllClearBg)
            ShapeHole(isBox: true, WholeScreen);
        talkMgr.Node.SetActive(true);
        return talkMgr.ShowTalkGuide(textKey, isShowBg, isShowAction, isAllClearBg, finishCallBack);
    }

    public void HideDialog()
    {
        SetShowMask(false);
        talkMgr.Node.SetActive(false);
        maskFront?.Color = _cAlpha;
    }

    public void ClickDialog() => talkMgr.ClickDialog(owner);

    /// <summary>While it shrinks into place the hole is larger than its target, so it swallows taps until then.</summary>
    MyButton OpenHole(bool isBox, Vector2 size, bool catchesOnceOpen)
    {
        DetachSender();
        var hole = tempButton = maskClickRegion.Require<MyButton>();
        ShapeHole(isBox, size);
        (maskClickRegion.CatchesPointer, hole.Interactable) = (true, false);

        hole.Node.StopTweens();
        hole.Node.Scaled(HoleStartScale).TweenScale(1, HoleSeconds)
            .OnComplete(() => (maskClickRegion.CatchesPointer, hole.Interactable) = (catchesOnceOpen, true));
        return hole;
    }

    void ShapeHole(bool isBox, Vector2 size)
    {
        (maskClickRegion.Sprite, maskClickRegion.Slice) = isBox ? (sprBox, BoxEdge) : (sprCircle, 0);
        SetClickRegion(size);
    }

    void CloseHole()
    {
        maskClickRegion.Node.StopTweens();
        maskClickRegion.Node.Scale = Vector2.One;
        SetClickRegion(Vector2.Zero);
        DetachSender();
        maskClickRegion.CatchesPointer = false;
    }

    /// <summary>Also gives back the click event that the hole borrowed from a real button.</summary>
    void DetachSender()
    {
        if (addButtonListener is not null)
            tempButton?.Clicked.Remove(addButtonListener);
        tempButton?.Clicked = new();
        addButtonListener = null;
    }
}
