/*
 * Adds no members, so it behaves just as UIBase does.
 */
namespace Leasehold.Game;

public sealed class UIRoomPower : UIBase
{
}
