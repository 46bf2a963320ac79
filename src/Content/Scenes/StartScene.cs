namespace Leasehold.Content;

/// <summary>The first scene. Everything in it lasts for the whole run.</summary>
static class StartScene
{
    // The host's screen comes first, so that its sheets get the back key before the game does.
    public static Node Build(LaunchOptions options) => new Node().Holding(
        new HostScreen().OnLayer(Layer.Native),
        new NativeBridge(options.Debug ? new NativeBridgeEditor() : null),
        new DataMgr(),
        StartUp());

    public static FrameworkInit StartUp()
    {
        var console = LogConsole.Create();
        return new FrameworkInit { gameSetting = new(Fonts.Table()), inGameDebugConsole = console.Node }
            .Named("FrameWorkInit").Holding(console.Hidden());
    }

    public static AudioMgr Audio()
    {
        var sources = new SoundPlay();
        return new AudioMgr { cMusic = new(), sPlay = sources }.With(sources);
    }
}
