namespace Leasehold.Game;

/// <summary>What <see cref="UIEventMgr"/> carries. The payload is null unless a member says otherwise.</summary>
public enum UIEventType
{
    /// <summary>Refresh every resource display.</summary>
    更新ui资源 = 0,

    /// <summary>A worker's mood changed. Payload, the worker's room.</summary>
    更新ui表情界面 = 1,

    /// <summary>Float the income over the offices.</summary>
    房间飘金币 = 2,

    /// <summary>Company experience changed.</summary>
    更新办公室经验 = 3,

    /// <summary>Rooms may have become unlocked.</summary>
    更新办公室解锁状态 = 4,

    /// <summary>Refresh the room status icons.</summary>
    更新房间展示图标 = 5,

    /// <summary>Save.</summary>
    保存 = 6,

    /// <summary>Save the resources.</summary>
    保存资源 = 7,

    /// <summary>A tutorial starts a new day.</summary>
    新的一天 = 8,

    /// <summary>The rich visitor left.</summary>
    土豪删除 = 9,

    /// <summary>Cut the power in every room.</summary>
    全房间停电 = 10,

    /// <summary>The night-skip offer was removed.</summary>
    跳过黑夜删除 = 11,

    /// <summary>Break a random room.</summary>
    随机房间损坏 = 12,

    /// <summary>A random company calls a meeting.</summary>
    随机公司开会 = 13,

    /// <summary>A world-map asset was bought.</summary>
    更新大地图资产Item = 14,

    /// <summary>Break a room. Payload, its id as an int.</summary>
    指定房间损坏 = 15,

    /// <summary>Show or hide a red point. Payload, a <see cref="RedPointData"/> or null.</summary>
    红点更新 = 16,

    /// <summary>A pack was bought.</summary>
    礼包更新 = 17,

    /// <summary>Show the offline reward. Payload, the seconds away as a long.</summary>
    离线奖励界面 = 18,

    /// <summary>The piggy bank changed.</summary>
    存钱罐加钱 = 19,

    /// <summary>A room's assistant changed. Payload, the room.</summary>
    助理变更 = 20,

    /// <summary>Refresh the HUD buttons.</summary>
    更新ui按钮 = 21,

    /// <summary>Give experience for the time away. Payload, a long[] of seconds away and Unix time.</summary>
    离线经验奖励 = 22,

    /// <summary>Company information changed.</summary>
    更新公司信息 = 23,

    /// <summary>A contract ended.</summary>
    公司解约 = 24,

    /// <summary>The player's company was renamed.</summary>
    更新公司名称 = 25,

    /// <summary>The last open view closed, so a waiting tutorial may start.</summary>
    更新引导触发 = 26,

    /// <summary>Show or hide all room icons. Payload, a bool.</summary>
    房间图标是否展示 = 27,

    /// <summary>Scroll the world map to a node. Payload, its name.</summary>
    大地图移动位置 = 28,

    /// <summary>Start the tutorial's breakdown timer.</summary>
    引导房间损坏计时 = 29,

    /// <summary>Refresh the view of stored offline time.</summary>
    离线暂存界面刷新 = 30,

    /// <summary>A room was repaired. Payload, its id as an int.</summary>
    房间修理完毕 = 31,

    /// <summary>Move the camera to a facility. Payload, the facility.</summary>
    焦点房间设备 = 32,

    /// <summary>Refresh the reputation display.</summary>
    更新ui声望 = 33,

    /// <summary>Refresh the money display.</summary>
    更新ui金币 = 34,

    /// <summary>Refresh the gem display.</summary>
    更新ui钻石 = 35,

    /// <summary>Close the debug panel.</summary>
    DebugUIClose = 10000,
}
