namespace Leasehold.Game;

/// <summary>The assistant boxes.</summary>
public enum EventBoxName
{
    /// <summary>The free box.</summary>
    免费助理宝箱,

    /// <summary>The ordinary box.</summary>
    普通助理宝箱,

    /// <summary>The premium box.</summary>
    高级助理宝箱,
}
