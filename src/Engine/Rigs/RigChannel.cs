namespace Leasehold.Engine;

/// <summary>What a curve drives. Position and rotation add to a bone's rest pose, and scales multiply it.</summary>
enum RigChannel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>A slot's opacity.</summary>
    Alpha,

    /// <summary>How many places a slot moves toward the viewer in the drawing order.</summary>
    Order,
}
