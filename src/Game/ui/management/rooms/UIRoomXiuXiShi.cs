/*
 * Declares a view that behaves exactly as UIBase does.
 */
namespace Leasehold.Game;

public sealed class UIRoomXiuXiShi : UIBase
{
}
