using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>
/// The start-up object. It sets the application up, sends it to the loading scene, and for the rest of the run
/// passes on the back key, error lines and the work of other threads.
/// </summary>
public sealed partial class FrameworkInit : Component
{
    public const string TemplatePath = "Prefabs/FrameWorkInit";

    const int FrameRate = 60;
    const float MegabytesPerGigabyte = 1024;

    static readonly Queue<Action> UIActions = [];
    static readonly Lock QueueLock = new();

    public static bool isPlaying;

    static FrameworkInit? _instance;
    static int _mainThreadId;

    public SceneName startScene = SceneName.Game;
    public GameSetting gameSetting = null!;
    public Node inGameDebugConsole = null!;

    public static FrameworkInit Instance => _instance is { IsAlive: true }
        ? _instance
        : ResLoad.Load(TemplatePath)?.Instantiate().Require<FrameworkInit>()
            ?? throw new InvalidOperationException($"There is no template '{TemplatePath}'.");

    public static GameSetting GameSetting => Instance.gameSetting;

    /// <summary>
    /// Whether the caller may touch the game's state. Until the start-up object exists, any thread may.
    /// </summary>
    public static bool IsMainThread => !isPlaying || Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>From any thread: has the action run on the main thread in the next frame.</summary>
    public static void AddUIAction(Action action)
    {
        lock (QueueLock)
            UIActions.Enqueue(action);
    }

    /// <summary>Reports an error line to analytics, on the thread that wrote it.</summary>
    public static void LogMessageReceived(LogLine line)
    {
        if (!line.IsError)
            return;
        OxaMgr.Event_ErrorLog(
            $"Error(Operating: {Device.OperatingSystem}  MemorySize={Device.MemoryMegabytes / MegabytesPerGigabyte}GB"
            + $"\nGameVersion: {Device.Version}   DeviceModel: {Device.Model}"
            + $"\nLanguage: {Device.Language})  GameMode:{DataMgr.gameMode}"
            + $"\n{line.Message}\n{line.StackTrace}");
    }

    protected override void OnCreate()
    {
        _instance = this;
        _mainThreadId = Environment.CurrentManagedThreadId;
        isPlaying = true;
        Scenes.KeepAcrossLoads(Node);
        Log.Written += LogMessageReceived;
        Utils.TableReaderImporter();
    }

    protected override void OnStart()
    {
        Log.Info($"<color=#ffff00>Device Memory Size: {Device.MemoryMegabytes} MB");
        Device.FrameRate = FrameRate;
        Device.KeepAwake = true;
        Camera.Main?.Background = Color.Black;
        gameSetting.InitFontData();
        _ = new LanguageMgr();

        var bridge = NativeBridge.Instance;
        bridge.CallOnUseSdk();
        bridge.CallOnDebug();
        bridge._nativeBridgeSdk.QueryInventoryInApp();

        LoadScene.LoadSceneLoadingHud(startScene.ToString(), null);
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Escape) || Input.KeyWentDown(Key.Backspace))
        {
            GameLog.Verbose("点击了返回键");
            if (UIMgr.instance is { IsAlive: true } router)
                router.CloseTopUI();
        }

        lock (QueueLock)
        {
            while (UIActions.TryDequeue(out var action))
                action();
        }
    }

    protected override void OnDestroy()
    {
        isPlaying = false;
        Log.Written -= LogMessageReceived;
    }
}
