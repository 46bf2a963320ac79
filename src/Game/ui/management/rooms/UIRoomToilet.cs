/*
 * Adds nothing to UIBase, so all its behaviour is inherited.
 */
namespace Leasehold.Game;

public sealed class UIRoomToilet : UIBase
{
}
