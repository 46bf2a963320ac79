/*
 * Names the bubble's skins as compile-time constants, which can therefore also serve in case
 * labels and default arguments.
 */
namespace Leasehold.Game;

/// <summary>The skins of a room's status bubble.</summary>
public static class RoomBubble
{
    public const string NoPower = "dianlibuzu";
    public const string Broken = "xuyaoxiuli";
    public const string NeedsDesks = "xuyaomaijiaju";
    public const string ReadyToSign = "qianyue";
    public const string CanLevelUp = "keshengji";
    public const string ContractDue = "qianyuedaoqi";
}
