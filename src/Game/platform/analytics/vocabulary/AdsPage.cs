namespace Leasehold.Game;

/// <summary>Where a rewarded advert is offered.</summary>
public enum AdsPage
{
    None,

    /// <summary>Triple the offline reward.</summary>
    离线奖励3倍领取,

    /// <summary>The rich visitor's money.</summary>
    土豪资金奖励,

    /// <summary>Skip the night.</summary>
    跳过夜晚,

    /// <summary>Company experience.</summary>
    看广告获取公司经验,

    /// <summary>The free assistant box.</summary>
    开启免费助理箱子,

    /// <summary>A free spin of the wheel, and also a facility upgrade.</summary>
    看广告免费使用大转盘,

    /// <summary>Double a mission's reward.</summary>
    成就任务奖励双倍领取,

    /// <summary>Refresh the company list.</summary>
    看广告刷新公司列表,

    /// <summary>Sign a company for free.</summary>
    看广告免费签约公司,
}
