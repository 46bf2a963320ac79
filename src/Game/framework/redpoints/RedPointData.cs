namespace Leasehold.Game;

/// <summary>The payload of <see cref="UIEventType.红点更新"/>.</summary>
public sealed record RedPointData(RedPointType type, bool isShow);
