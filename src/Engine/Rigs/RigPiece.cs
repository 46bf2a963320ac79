namespace Leasehold.Engine;

/// <summary>A sprite of a posed rig, and the transform from the sprite's units to the rig's.</summary>
public readonly record struct RigPiece(Sprite Sprite, Matrix3x2 Transform, Color Tint);
