namespace Leasehold.Game;

/// <summary>What an assistant raises.</summary>
public enum EventAssistantType
{
    cash,
    exp,
}
