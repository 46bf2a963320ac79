/*
 * Turns taps on the settings panel into changes of the audio and language settings. AudioMgr and
 * DataMgr hold the values, so the view keeps no copy and redraws the off marks from AudioMgr after
 * each change. OnInit fills the dropdown and selects the language in use.
 */
namespace Leasehold.Game;

/// <summary>Music, sound and language. Each takes effect, and is stored, at once.</summary>
public sealed class UISetting_View : PanelView<UISetting>, IUISettingInterface
{
    /// <summary>
    /// The order is that of the dropdown's entries, whose index reads straight into this list: 1
    /// picks ChineseSimplified.
    /// </summary>
    public readonly List<LanguageItem> languageItems = [new("English", MyLanguage.English), new("简体中文", MyLanguage.ChineseSimplified)];

    public void OnClickClose() => MzUIManager.Ins.CloseView<UISetting_View>();

    public void OnClickMusic()
    {
        AudioMgr.SetMusic(Flipped(AudioMgr.isMusicOn));
        UpdateView();
    }

    public void OnClickSound()
    {
        AudioMgr.SetSound(Flipped(AudioMgr.isSoundOn));
        UpdateView();
    }

    public void OnClickPrivacy()
    {
        GameLog.Verbose("点击了隐私");
        Device.OpenLink(FrameworkInit.GameSetting.PrivacyPolicyUrl);
    }

    public void OnClickHelp()
    {
        GameLog.Verbose("点击了帮助");
        NativeBridge.ContactUs();
    }

    public void OnClickReP() { }

    public void OnClickCdk() { }

    public void OnClickLogin() { }

    public void OnClickSaveSetting() { }

    public override void OnInit(params object?[] args)
    {
        var dropdown = UI.language_Dropdown;
        dropdown.ValueChanged += index => DataMgr.gameLanguage = languageItems[index].language;
        dropdown.Options.AddRange(languageItems.Select(item => item.title));
        // FindIndex gives -1 for a language that is not offered here, such as ChineseTraditional,
        // and Max turns that into 0, the English entry.
        dropdown.Value = Math.Max(0, languageItems.FindIndex(item => item.language == DataMgr.gameLanguage));
        UI.version_MyText.SetT(text => text.Text = LanguageMgr.Format("k_sz_ver", NativeBridge.Instance?.GetVersion()));
        UpdateView();
    }

    public void OnDropdownValueChanged(int index) => Log.Info($"Drop down changed to index: {index}");

    public void UpdateView()
    {
        // These nodes mark the off state, so they show for any value other than On.
        UI.musicDis.SetActive(AudioMgr.isMusicOn != AudioMgr.On);
        UI.soundDis.SetActive(AudioMgr.isSoundOn != AudioMgr.On);
    }

    /// <summary>
    /// Off is stored as 0, and any value other than On flips to On.
    /// </summary>
    static int Flipped(int setting) => setting == AudioMgr.On ? 0 : AudioMgr.On;

    public sealed record LanguageItem(string title, MyLanguage language);
}
