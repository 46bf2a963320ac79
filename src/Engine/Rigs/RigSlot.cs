namespace Leasehold.Engine;

/// <summary>A picture carried by a bone. Its sprite and tint may name values of the skin, in braces.</summary>
sealed record RigSlot(string Name, int Bone, Matrix3x2 Offset, string Sprite, string Tint, float Alpha);
