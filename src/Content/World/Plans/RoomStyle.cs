namespace Leasehold.Content;

/// <summary>A room's finishes. The trim is the colour of the skirting, the door posts and the mat.</summary>
public sealed record RoomStyle(Surface Floor, Color Wall, Color Trim);
