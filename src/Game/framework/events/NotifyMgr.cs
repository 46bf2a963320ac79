namespace Leasehold.Game;

/// <summary>The bus for the work day. It delivers as <see cref="UIEventMgr"/> does.</summary>
public static class NotifyMgr
{
    public static event Action<NotifyType>? OnDataModifyHandleSingle;

    public static event Action<NotifyType, int>? OnDataModifyHandleInt;

    public static void OnDataChangeHandle(NotifyType type) => OnDataModifyHandleSingle?.Invoke(type);

    public static void OnDataChangeHandle(NotifyType type, int num) => OnDataModifyHandleInt?.Invoke(type, num);
}
