namespace Leasehold.Game;

// A stack of closable windows, for windows that the view router does not own.
public sealed partial class FrameworkInit
{
    public static readonly List<CloseFunc> CloseList = [];

    public static void AddOpenWindow(Node window, Action? close) => CloseList.Add(new(window, close));

    public static void SetWindowLock(Node window) => CloseList.ForEach(entry => entry.isLock |= entry.obj == window);

    public static void RemoveOpenWindow(Node window)
    {
        if (CloseList.Find(entry => entry.obj == window) is { } first)
            CloseList.Remove(first);
    }

    /// <summary>Closes the top window that is still showing, unless it is locked.</summary>
    public static void CloseWindow()
    {
        CloseList.RemoveAll(entry => !entry.obj.IsActive);
        if (CloseList is not [.., var top])
        {
            GameLog.Verbose("<color=cyan>开启退出游戏窗口!!!</color>");
        }
        else if (!top.isLock)
        {
            AudioMgr.Instance?.PlaySound(SoundName.TouchDown);
            CloseList.Remove(top);
            top._function?.Invoke();
        }
    }
}
