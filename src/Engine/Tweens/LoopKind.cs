/*
 * Decides whether a looping tween starts over or reverses every second loop.
 */
namespace Leasehold.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,
}
