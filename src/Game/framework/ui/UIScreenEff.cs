namespace Leasehold.Game;

/// <summary>The curtain that hides a change of building, and the coming and going of the world map.</summary>
public sealed class UIScreenEff : Component
{
    /// <summary>The kinds of request.</summary>
    public const int Close = 0, Open = 1;

    const string PullDown = "laxia", Hang = "lazhe", DrawUp = "shou";
    const string HasCovered = "heshang", StartsOpening = "dakai", HasOpened = "closed";

    public Rig sp_eff = null!;
    public Node obj_top = null!;

    /// <summary>Stops taps while the curtain is in use.</summary>
    public Node obj_mask = null!;

    Action? _callback;

    /// <summary>From the moment it starts to close until it is fully open again.</summary>
    public bool IsInUse => obj_mask.ActiveSelf;

    /// <summary>
    /// Closes or opens the curtain. The callback runs when it has got there, unless a later request replaces it.
    /// </summary>
    public void SetScreenEff(int typeID, float delayTime, Action? callBack)
    {
        _callback = callBack;
        StartSequence(DelayTime(typeID, delayTime));
    }

    protected override void OnStart()
    {
        sp_eff.Signalled += OnSignal;
        ShowCurtain(false);
    }

    IEnumerator<Wait> DelayTime(int typeID, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (typeID == Close)
        {
            obj_mask.SetActive(true);
            ShowCurtain(true);
            sp_eff.Play(PullDown).Queue(Hang, loop: true);
        }
        else
        {
            sp_eff.Play(DrawUp);
        }
    }

    void OnSignal(string signal)
    {
        switch (signal)
        {
            case HasCovered:
                _callback?.Invoke();
                GameLog.Verbose("合上");
                break;
            case StartsOpening:
                GameLog.Verbose("打开");
                break;
            case HasOpened:
                ShowCurtain(false);
                Log.Guard(_callback);
                obj_mask.SetActive(false);
                GameLog.Verbose("完全打开");
                break;
        }
    }

    void ShowCurtain(bool isShown)
    {
        obj_top.SetActive(isShown);
        sp_eff.Node.SetActive(isShown);
    }
}
