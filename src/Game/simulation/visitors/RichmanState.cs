namespace Leasehold.Game;

/// <summary>What the rich visitor is about.</summary>
public enum RichmanState
{
    /// <summary>Moving; he starts in this state.</summary>
    移动,

    /// <summary>Idle.</summary>
    待机,

    /// <summary>Dancing.</summary>
    跳舞,

    /// <summary>Out of the car, going to his spot.</summary>
    下车去目的地,

    /// <summary>Go back to the car.</summary>
    回到车上,

    /// <summary>On the way back to the car.</summary>
    正在回到车上,
}
