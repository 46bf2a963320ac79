namespace Leasehold.Game;

/// <summary>What the rich visitor is seen doing.</summary>
public enum RichmanAnim
{
    /// <summary>Walk.</summary>
    移动,

    /// <summary>Idle.</summary>
    待机,

    /// <summary>Dance.</summary>
    跳舞,
}
