/*
 * Holds one animation's data, which RigPose.Apply samples at a given time.
 */
namespace Leasehold.Engine;

sealed record RigAnimation(string Name, float Length, RigCurve[] Curves, RigSwap[] Swaps, RigCue[] Events);
