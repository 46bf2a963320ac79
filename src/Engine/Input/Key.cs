/*
 * Names the keys that Input gathers and reports for one frame.
 */
namespace Leasehold.Engine;

public enum Key
{
    Escape,
    Backspace,
    L,
    P,
}
