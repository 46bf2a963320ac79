namespace Leasehold.Game;

/// <summary>The stages of a mission.</summary>
public enum EventMainTaskType
{
    receive,
    complete,
    claim,
}
