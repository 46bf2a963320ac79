namespace Leasehold.Game;

/// <summary>The cast of the tutorials' scenes.</summary>
public enum ActorNameType
{
    none = -1,

    /// <summary>The hero, who is the player's boss.</summary>
    NAME_主角 = 0,

    /// <summary>The rich man.</summary>
    NAME_土豪 = 1,

    /// <summary>The secretary.</summary>
    Name_秘书阿珍 = 2,

    /// <summary>The rich man's car.</summary>
    Name_土豪车 = 3,
}
