namespace Leasehold.Engine;

/// <summary>A joint at rest. Its parent, an index or -1, always comes earlier in the rig.</summary>
sealed record RigBone(string Name, int Parent, BonePose Rest);
