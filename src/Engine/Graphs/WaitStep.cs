/*
 * Succeeds once its unpaused time reaches the limit; zero succeeds immediately.
 */
namespace Leasehold.Engine;

sealed class WaitStep(float seconds) : GraphStep
{
    private protected override void Continue()
    {
        if (ElapsedTime >= seconds)
            End(true);
    }
}
