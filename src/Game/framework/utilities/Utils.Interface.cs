namespace Leasehold.Game;

// The screen, nodes and window animations.
public static partial class Utils
{
    /// <summary>Width over height of the screen that everything is laid out for.</summary>
    public const float PortraitAspect = 9 / 16f;

    const float SmallestPadInches = 7;
    const float NavigateTime = 0.25f, WindowTime = 0.35f;
    const float PopInScale = 0.5f, PopOutScale = 0.4f;

    static readonly List<Node> _tempChilds = [];

    /// <summary>Half the height of the band below the safe area.</summary>
    public static float ButtonSafeHeight() => Screen.SafeArea.Min.Y / 2;

    public static DeviceType CheckDeviceType() => CheckDeviceType(Screen.Size, Device.Dpi);

    public static DeviceType CheckDeviceType(Vector2 pixels, float dpi) =>
        pixels.X / pixels.Y >= PortraitAspect && pixels.Length() / dpi >= SmallestPadInches
            ? DeviceType.Pad
            : DeviceType.Phone;

    public static bool IsPhonePlatform() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>The children leave the node at once, and are destroyed with the frame's end.</summary>
    public static void CleanChilds(Node parent)
    {
        while (parent.Children is [.., var last])
        {
            last.SetParent(null);
            last.Destroy();
        }
    }

    /// <summary>The list is shared: the next call overwrites it.</summary>
    public static List<Node> Childs(Node parent)
    {
        _tempChilds.Clear();
        _tempChilds.AddRange(parent.Children);
        return _tempChilds;
    }

    public static T? Find<T>(Node? node, string path) where T : class =>
        (path.Length == 0 ? node : node?.Find(path))?.Get<T>();

    public static Vector2 ConvertLocalPosToWorldPos(Node target) => UITools.ConvertLocalPosToWorldPos(target);

    public static Vector2 GetRandomBoxLocation(Collider collider)
    {
        var box = Rect.Enclosing([.. collider.Points.Select(collider.Node.ToWorld)]);
        return new(Chance.Range(box.Min.X, box.Max.X), Chance.Range(box.Min.Y, box.Max.Y));
    }

    public static void ScrollRectNavigate(ScrollView scroll, Node item, bool isTween)
    {
        var position = UITools.PositionCentring(scroll, item);
        if (isTween)
            UITools.ScrollTo(scroll, position, NavigateTime);
        else
            scroll.Position = position;
    }

    public static void PopShowWindow(Node window, Action? onStart = null, Action? onComplete = null)
    {
        window.LocalPosition = Vector2.Zero;
        window.Scaled(PopInScale).SetActive(true);
        onStart?.Invoke();
        window.TweenScale(1, WindowTime).Eased(Ease.OutBack).OnComplete(onComplete);
    }

    /// <summary>Hiding the window is left to the callback.</summary>
    public static void PopHideWindow(Node window, Action? onComplete = null)
    {
        window.StopTweens();
        window.TweenScale(PopOutScale, WindowTime).Eased(Ease.InBack).OnComplete(onComplete);
    }

    public static void PullUpWindow(Node panel, Action? onComplete = null)
    {
        panel.LocalPosition = new(0, BelowFrame(panel));
        panel.TweenLocalY(0, WindowTime).Eased(Ease.OutSine).OnComplete(onComplete);
    }

    public static void PushDownWindow(Node panel, Action? onComplete = null) =>
        panel.TweenLocalY(BelowFrame(panel), WindowTime).Eased(Ease.InSine).OnComplete(onComplete);

    static float BelowFrame(Node panel) => -(panel.Parent?.Parent?.Size.Y ?? Screen.Height);
}
