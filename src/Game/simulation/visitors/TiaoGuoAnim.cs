namespace Leasehold.Game;

/// <summary>What the night-skip character is seen doing.</summary>
public enum TiaoGuoAnim
{
    /// <summary>Appear.</summary>
    出现,

    /// <summary>Idle.</summary>
    待机,

    /// <summary>Leave.</summary>
    退出,
}
