namespace Leasehold.Engine;

/// <summary>
/// The pointer in screen points: where it is, how far it moved since the last frame, and where it went down.
/// </summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
