namespace Leasehold.Game.Sdk;

/// <summary>How the analytics services know one milestone: by a token, and by a name when it has one.</summary>
public sealed class AdjustFirebaseKey(string token, string eventName, AdjustType type)
{
    public readonly string adjustKey = token;
    public readonly string? firebaseKey = eventName.Length > 0 ? "fire_" + eventName : null;
    public readonly AdjustType adjustType = type;
}
