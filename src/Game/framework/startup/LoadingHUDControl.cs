using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>
/// The loading screen: it waits for consent, runs its bar while the game comes in behind it, and fades away.
/// </summary>
public sealed class LoadingHUDControl : Component
{
    public const int PolicyLink = 0, TermsLink = 1;

    const string PrivacyKey = "PrivacyState";
    const float ConsentPollInterval = 0.1f;
    const int HalfPercent = 50, ActivationPercent = 88, FullPercent = 100;

    /// <summary>
    /// A draw of a hundred that reaches this takes another step in the same frame, so the bar runs unevenly.
    /// </summary>
    const int ExtraStepDraw = 80;

    const int SettlingFrames = 3;
    const float FadeDelay = 0.1f, FadeTime = 0.35f;
    const float _initWidth = 1080, _initHeight = 1920;

    public Node goPrivacyPanel = null!;
    public AlphaGroup canvasGroup = null!;
    public MyText tProgress = null!;
    public Slider sProgress = null!;
    public Image iBackground = null!;

    SceneLoad? _async;
    int _toProgress, _displayProgress;

    public void Click_Agree()
    {
        Prefs.SetInt(PrivacyKey, 1);
        Prefs.Save();
        StartLoading();
    }

    public void OnPrivacyServiceClick(int index) => Device.OpenLink(index switch
    {
        PolicyLink => FrameworkInit.GameSetting.PrivacyPolicyUrl,
        TermsLink => FrameworkInit.GameSetting.TermsOfUseUrl,
        _ => null,
    });

    protected override void OnStart()
    {
        OxaMgr.Event_login(EventLoginStep.loading_enter);
        ShowProgress();
        SetBackgroundSize();
        StartSequence(WaitUmpStatus());
    }

    /// <summary>Enlarges the square picture for a screen that is taller than the one it was drawn for.</summary>
    void SetBackgroundSize()
    {
        const float drawnAspect = _initWidth / _initHeight;
        var aspect = Screen.Size.X / Screen.Size.Y;
        Log.Info($"aspectRatio={aspect}");
        if (aspect < drawnAspect)
            iBackground.Node.Size = new(_initHeight / (aspect / drawnAspect));
    }

    IEnumerator<Wait> WaitUmpStatus()
    {
        ConsentStatus status;
        do
        {
            yield return Wait.Seconds(ConsentPollInterval);
            status = (ConsentStatus)NativeBridge.Instance.UmpStatus();
        } while (status == ConsentStatus.Undecided);

        // An answer that is not understood is no consent, so the game asks for itself.
        if (status is ConsentStatus.NotRequired or ConsentStatus.Obtained || Prefs.GetInt(PrivacyKey, min: int.MinValue) != 0)
            StartLoading();
        else
            goPrivacyPanel.SetActive(true);
        Log.Info($"myUmpStatus:{(int)status}");
    }

    void StartLoading()
    {
        goPrivacyPanel.SetActive(false);
        if (_async is not null)
            return;
        OxaMgr.Event_login(EventLoginStep.loading_start);
        // The bar runs for longer than the building's music takes to make, so the music can start with the map.
        AudioMgr.Instance?.PrepareMusic(GameBeanRes.SavedMapID(), GameBeanRes.SavedMapID());
        _async = LoadScene.LoadSceneAsync(LoadScene.sceneName, additive: true);
        _async.AllowActivation = false;
        StartSequence(Loading(_async));
    }

    IEnumerator<Wait> Loading(SceneLoad load)
    {
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.EndOfFrame;

        _toProgress = FullPercent;
        while (_displayProgress < _toProgress)
        {
            load.AllowActivation |= _displayProgress == ActivationPercent;
            _displayProgress++;
            ShowProgress();
            if (_displayProgress == HalfPercent)
                OxaMgr.Event_login(EventLoginStep.loading_half);
            if (Chance.Range(0, FullPercent) < ExtraStepDraw || _displayProgress == _toProgress)
                yield return Wait.EndOfFrame;
        }

        if (LoadScene.addSceneName is { Length: > 0 } extra)
            LoadScene.LoadSceneAdd(extra);
        OxaMgr.Event_login(EventLoginStep.loading_end);
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.EndOfFrame;
        yield return Wait.For(FinishLoading(load));
    }

    IEnumerator<Wait> FinishLoading(SceneLoad load)
    {
        load.AllowActivation = true;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(FadeDelay);
        canvasGroup.StopTweens();
        canvasGroup.TweenAlpha(0, FadeTime).OnComplete(() => LoadScene.UnLoadSceneAsync(nameof(SceneName.LoadingHUD)));
    }

    void ShowProgress()
    {
        tProgress.Text = $"{_displayProgress}%";
        sProgress.Value = _displayProgress / (float)FullPercent;
    }
}
