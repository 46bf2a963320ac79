/*
 * Declares a UIBase view with no members of its own.
 */
namespace Leasehold.Game;

public sealed class UIRoomWeiXiu : UIBase
{
}
