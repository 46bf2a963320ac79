namespace Leasehold.Game;

/// <summary>One of a character's day flags, to be read or set in place.</summary>
public delegate ref bool RoleFlag(RoleData data);
