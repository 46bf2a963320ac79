namespace Leasehold.Game;

/// <summary>What an office character is seen doing.</summary>
public enum PlayerAnim
{
    /// <summary>Walk.</summary>
    移动,

    /// <summary>Commute walk.</summary>
    上下班移动,

    /// <summary>Run.</summary>
    跑步,

    /// <summary>Work.</summary>
    工作,

    /// <summary>Slacking at work.</summary>
    工作摸鱼,

    /// <summary>On the toilet.</summary>
    上厕所,

    /// <summary>In a meeting.</summary>
    开会,

    /// <summary>Idle.</summary>
    待机,

    /// <summary>Repair.</summary>
    修理,

    /// <summary>Off-work walk.</summary>
    下班移动,

    /// <summary>On a sofa.</summary>
    坐沙发,

    /// <summary>Golf.</summary>
    高尔夫,

    /// <summary>Darts.</summary>
    飞镖,

    /// <summary>Dance.</summary>
    跳舞,

    /// <summary>Arcade game.</summary>
    游戏机,

    /// <summary>Work burst.</summary>
    暴击工作,
}
