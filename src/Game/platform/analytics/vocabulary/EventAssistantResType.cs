namespace Leasehold.Game;

/// <summary>Where an assistant card came from.</summary>
public enum EventAssistantResType
{
    purchase,
    chest,
}
