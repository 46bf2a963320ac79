namespace Leasehold.Game;

/// <summary>What an actor can be seen doing.</summary>
public enum PActorAnim
{
    /// <summary>Walk, or drive.</summary>
    移动 = 100,

    /// <summary>Idle.</summary>
    待机 = 101,

    /// <summary>The car opens its left door.</summary>
    车辆_开左门 = 200,

    /// <summary>The car opens its right door.</summary>
    车辆_开右门 = 201,
}
