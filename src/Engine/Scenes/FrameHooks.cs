namespace Leasehold.Engine;

/// <summary>The hooks that are called over and over.</summary>
[Flags]
enum FrameHooks
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
}
