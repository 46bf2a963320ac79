namespace Leasehold.Content;

/// <summary>A round glow at some height above a prop's middle.</summary>
/// <param name="DarkNights">The share of nights that it stays off.</param>
public sealed record PropLight(float Height, float Radius, float DarkNights, bool Flickers);
