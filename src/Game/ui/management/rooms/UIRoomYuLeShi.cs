/*
 * Derives from UIBase without adding or overriding a member.
 */
namespace Leasehold.Game;

public sealed class UIRoomYuLeShi : UIBase
{
}
