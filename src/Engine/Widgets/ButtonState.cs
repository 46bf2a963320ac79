/*
 * Button passes these to OnStateChanged when pressed, released, enabled or switched.
 */
namespace Leasehold.Engine;

public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
