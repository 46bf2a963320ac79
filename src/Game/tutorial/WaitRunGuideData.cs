namespace Leasehold.Game;

/// <summary>A tutorial that waits for the player to close what is open.</summary>
public readonly record struct WaitRunGuideData(GuideType guideType, int roomID);
