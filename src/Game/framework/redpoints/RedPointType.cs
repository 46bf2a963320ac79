namespace Leasehold.Game;

/// <summary>The button that a notification dot sits on.</summary>
public enum RedPointType
{
    none,

    /// <summary>Missions.</summary>
    任务红点,

    /// <summary>Lucky wheel.</summary>
    大转盘红点,

    /// <summary>Piggy bank.</summary>
    存钱罐红点,

    /// <summary>Pass.</summary>
    通行证红点,

    /// <summary>No-ads pack.</summary>
    免广告红点,

    /// <summary>VIP.</summary>
    Vip红点,

    /// <summary>Phone.</summary>
    手机图标红点,

    /// <summary>Shop.</summary>
    商城图标红点,

    /// <summary>World map.</summary>
    世界图标红点,

    /// <summary>Company catalogue.</summary>
    公司图鉴红点,
}
