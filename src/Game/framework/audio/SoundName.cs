namespace Leasehold.Game;

/// <summary>The sound effects. Each clip bears the name of its member.</summary>
public enum SoundName
{
    TouchDown,

    TouchUp,

    /// <summary>Lounge.</summary>
    休息室,

    /// <summary>Meeting room.</summary>
    会议室,

    /// <summary>Company level-up.</summary>
    公司升级,

    /// <summary>Office.</summary>
    办公室,

    /// <summary>Toilet.</summary>
    卫生间,

    /// <summary>Entertainment room or gym.</summary>
    娱乐室,

    /// <summary>Button click.</summary>
    点击按钮音效,

    /// <summary>Power room.</summary>
    电力室,

    /// <summary>Maintenance room.</summary>
    维修室,

    /// <summary>The boss's office.</summary>
    老板室,

    /// <summary>Reputation gained.</summary>
    获得声望,

    /// <summary>Reward gained.</summary>
    获得奖励,

    /// <summary>Money gained.</summary>
    获得钱,

    /// <summary>The wheel spins.</summary>
    转盘音效,
}
