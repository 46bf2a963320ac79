namespace Leasehold.Game;

/// <summary>What hangs over a character's head: a need bubble, the bar of a repair and floating gains.</summary>
public sealed class PlayerCanvas : Component
{
    const int NoBubble = -1;

    /// <summary>The need bubbles' parent; a child's index is its <see cref="NeedBubble"/>.</summary>
    [Looks(typeof(Rig), Each = true)]
    public Node tf_xuqiuG = null!;

    /// <summary>The bar's fill. Its parent is shown and hidden as the bar.</summary>
    public Image img_progress = null!;

    public Template<PlayerAddItem> pre_AddItem = null!;

    float _timeMax_Progress;
    DateTimeOffset _time_end;
    PlayerBase _playerBase = null!;

    Node Bar => img_progress.Node.Parent!;

    public void Init(PlayerBase playerBase)
    {
        _playerBase = playerBase;
        Bar.SetActive(false);
    }

    /// <summary>Shows one need bubble and hides the others.</summary>
    public void OnOpenBiaoQing(int type)
    {
        for (var i = 0; i < tf_xuqiuG.Children.Count; i++)
            tf_xuqiuG.Children[i].SetActive(i == type);
    }

    /// <summary>Hides every need bubble.</summary>
    public void OnCloseBiaoQing() => OnOpenBiaoQing(NoBubble);

    public void SetProgress(float time, bool isShowProgress)
    {
        _time_end = Clock.Steady.PlusSeconds(time);
        _timeMax_Progress = time;
        if (isShowProgress)
            Bar.SetActive(true);
        img_progress.FillAmount = 0;

        // A countdown may start before the tick that would have ended the last one.
        TimeMgr.refreshTimeNoParam -= RefreshProgress;
        TimeMgr.refreshTimeNoParam += RefreshProgress;
    }

    public void OnCloseProgress()
    {
        img_progress.FillAmount = 0;
        EndCountdown();
    }

    public void AddEffExp(long exp) => pre_AddItem.Instantiate(Node).setAddItem(PlayerAddItem.Experience, exp, _playerBase);

    protected override void OnDestroy() => TimeMgr.refreshTimeNoParam -= RefreshProgress;

    void RefreshProgress()
    {
        var remaining = (float)(_time_end - Clock.Steady).TotalSeconds;
        if (remaining < 0)
            EndCountdown();
        img_progress.FillAmount = _timeMax_Progress > 0 ? 1 - remaining / _timeMax_Progress : 1;
    }

    void EndCountdown()
    {
        TimeMgr.refreshTimeNoParam -= RefreshProgress;
        Bar.SetActive(false);
    }
}
