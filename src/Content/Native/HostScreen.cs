namespace Leasehold.Content;

/// <summary>
/// What a phone would draw over the game: the store's sheet, an advert, a note. While one is up it takes the pointer
/// and the back key, so the view that asked for it is still there for the answer.
/// </summary>
sealed class HostScreen : Component
{
    LocalNativeLayer? _native;
    Action? _onBack;
    Node? _sheet;

    /// <param name="onBack">What the back key does; nothing when null.</param>
    public void Show(SceneObject window, Action? onBack)
    {
        Dismiss();
        _onBack = onBack;
        window.With(new MzUIPopup { duration = 0.25f });
        _sheet = Node.Add(Kit.Group("host sheet", Kit.Scrim(0.75f), window).Filling());
    }

    public void ShowNote(string titleKey, Tone tone, params IEnumerable<SceneObject> body) =>
        Show(HostSheets.Note(titleKey, tone, Dismiss, body), Dismiss);

    public void Dismiss()
    {
        _sheet?.Hidden().Destroy();
        (_sheet, _onBack) = (null, null);
    }

    protected override void OnCreate()
    {
        Scenes.KeepAcrossLoads(Node);
        Utils.NativeLayer = _native = new(this);
    }

    protected override void OnFrame()
    {
        if (_sheet is null)
        {
            if (Prefs.TryTakeNotice(out var notice, out var keys))
                ShowNote("k_save_title", Tone.Danger, HostSheets.SaveNotice(notice, keys));
            else if (TableFit.TryTake(out var changes))
                ShowNote("k_save_title", Tone.Navigate, HostSheets.FitNotice(changes));
        }
        else if (Input.TakeKey(Key.Escape) | Input.TakeKey(Key.Backspace))
        {
            _onBack?.Invoke();
        }
    }

    protected override void OnDestroy() => _native?.Dispose();
}
