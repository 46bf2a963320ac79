namespace Leasehold.Game;

/// <summary>Where gems came from or went to.</summary>
public enum OxaGemType
{
    purchase,

    /// <summary>The shop's free daily gems.</summary>
    商城免费领取10钻石,

    /// <summary>A mission's reward.</summary>
    成就任务获取,

    /// <summary>A prize of the wheel.</summary>
    转盘抽奖获取,

    /// <summary>The piggy bank's reward.</summary>
    存钱罐升级奖励,

    buy_box,

    buy_cash,

    /// <summary>Traded for company experience.</summary>
    钻石兑换公司经验,

    /// <summary>A spin of the wheel.</summary>
    消耗钻石来使用大转盘,

    /// <summary>A facility priced in gems.</summary>
    购买消耗钻石的家具,

    /// <summary>Skipping a room's building time.</summary>
    跳过房间建造时间,

    /// <summary>Renaming the company.</summary>
    修改公司名称,

    /// <summary>Buying an assistant's desk.</summary>
    消耗钻石购买助理桌,

    /// <summary>Upgrading an assistant's desk.</summary>
    消耗钻石升级助理桌,
}
