namespace Leasehold.Game;

/// <summary>How a view comes and goes.</summary>
public enum UIActionType
{
    /// <summary>At once.</summary>
    None = -1,

    /// <summary>Slides up from below the screen.</summary>
    Bottom = 0,

    /// <summary>Grows in the middle of the screen.</summary>
    Middle = 1,
}
