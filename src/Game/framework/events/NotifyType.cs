namespace Leasehold.Game;

/// <summary>The notices of the work day that <see cref="NotifyMgr"/> carries.</summary>
public enum NotifyType
{
    None,

    /// <summary>Money changed.</summary>
    金币变化,

    /// <summary>Gems changed.</summary>
    钻石变化,

    /// <summary>Characters stop their behaviour.</summary>
    停止逻辑,

    /// <summary>Work starts.</summary>
    上班,

    /// <summary>Work ends.</summary>
    正常下班,

    /// <summary>Overtime ends.</summary>
    加班下班,

    /// <summary>The building was entered during work hours.</summary>
    上班时进游戏,

    /// <summary>A new game day began.</summary>
    游戏新的一天,
}
