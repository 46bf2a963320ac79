namespace Leasehold.Game;

/// <summary>What an office character is about. Others set it; the character's graph carries it out.</summary>
public enum PlayerState
{
    /// <summary>Go to the desk.</summary>
    去工位,

    /// <summary>Go to the toilet.</summary>
    去洗手间,

    /// <summary>Go to the meeting.</summary>
    去开会,

    /// <summary>Go and repair a room.</summary>
    去维修,

    /// <summary>Off duty: go home.</summary>
    下班回家,

    /// <summary>On the way home.</summary>
    回家中,

    /// <summary>Working at the desk.</summary>
    工作中,

    /// <summary>Contract ended: go home.</summary>
    解约回家,

    /// <summary>Go to the lounge.</summary>
    去休息室,

    /// <summary>Go to the entertainment room.</summary>
    去娱乐室,
}
