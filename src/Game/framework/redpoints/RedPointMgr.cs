namespace Leasehold.Game;

/// <summary>Marks the object that groups the dots. Each dot looks after itself.</summary>
public sealed class RedPointMgr : Component;
