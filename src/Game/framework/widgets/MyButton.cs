namespace Leasehold.Game;

/// <summary>The game's button: it shrinks and clicks when pressed, and can repeat, ever faster, while held.</summary>
public class MyButton : Button
{
    const float PressedScale = 0.95f, ScaleTime = 0.1f;
    const float _longClickIntervalTimeMax = 0.15f;

    /// <summary>How long a press lasts before it repeats.</summary>
    const float _londClickStarTime = 0.35f;

    /// <summary>In a burst, each of these spans of holding adds a click to every repeat.</summary>
    const float BurstSpan = 2;

    public bool useScaleAction = true;
    public bool useLongClick;
    public bool useSound = true;
    public Sprite? sprEnable, sprDisable;

    /// <summary>Whether the face turns grey while the button is not interactable.</summary>
    public bool matGray;

    bool _isPointerDown, _useWhileClick;
    Vector2 _scale = Vector2.One;
    float _longClickIntervalTimeMin = 0.01f;

    /// <summary>The share of a frame by which each repeat shortens the interval.</summary>
    float _smooth = 0.5f;

    /// <summary>The current interval between repeats.</summary>
    float _londClickDelayTime = 0.085f;

    /// <summary>Seconds since the last repeat, and since the press.</summary>
    float _timer, _timerStart;

    Action? _touchUpCallBack;
    Tween? _scaling;

    public void SetState(bool isEnable)
    {
        if (sprEnable is not null && sprDisable is not null)
            Target?.Sprite = isEnable ? sprEnable : sprDisable;
    }

    public void AddTouchUpListener(Action callback) => _touchUpCallBack += callback;

    /// <summary>Makes a long hold repeat in bursts.</summary>
    public void SetFeedFoodTimeInterval() => (_longClickIntervalTimeMin, _smooth, _useWhileClick) = (0, 0.25f, true);

    public void SetCreateColor() { }

    /// <summary>Ends a press at once.</summary>
    public void OnRelease()
    {
        _scaling?.Stop();
        Node.Scale = _scale;
        EndPress();
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable)
            return;
        PlayClick();
        ScaleTo(PressedScale);
        (_isPointerDown, _timer, _timerStart) = (true, 0, 0);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        ScaleTo(1);
        EndPress();
    }

    public override void OnPointerEnter(Pointer pointer)
    {
        if (Interactable && _isPointerDown)
            ScaleTo(PressedScale);
    }

    public override void OnPointerExit(Pointer pointer)
    {
        if (Interactable)
            ScaleTo(1);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        // A hold that has begun to repeat has had its clicks.
        if (_timerStart < _londClickStarTime)
            base.OnPointerClick(pointer);
    }

    protected override void OnCreate() => _scale = Node.Scale;

    protected override void OnDisable() => OnRelease();

    protected override void OnStateChanged(ButtonState state)
    {
        if (matGray)
            Target?.Grey = state == ButtonState.Disabled;
    }

    protected override void OnFrame()
    {
        if (!useLongClick || !_isPointerDown)
            return;

        _timerStart += Clock.Delta;
        _timer += Clock.Delta;
        if (_timerStart < _londClickStarTime || _timer < _londClickDelayTime)
            return;

        if (_londClickDelayTime > _longClickIntervalTimeMin)
            _londClickDelayTime -= _smooth * Clock.Delta;
        _timer = 0;
        if (Interactable && AlphaGroup.TakesInputAt(Node))
            Repeat();
    }

    void Repeat()
    {
        var burst = _useWhileClick && _timerStart > BurstSpan ? (int)(_timerStart / BurstSpan) : 0;
        for (var click = 0; click <= burst; click++)
            Clicked.Invoke();
        PlayClick();
    }

    void EndPress()
    {
        (_isPointerDown, _timer, _timerStart, _londClickDelayTime) = (false, 0, 0, _longClickIntervalTimeMax);
        _touchUpCallBack?.Invoke();
    }

    void ScaleTo(float share)
    {
        if (!useScaleAction)
            return;
        _scaling?.Stop();
        _scaling = Node.TweenScale(_scale * share, ScaleTime);
    }

    void PlayClick()
    {
        if (useSound)
            AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
    }
}
