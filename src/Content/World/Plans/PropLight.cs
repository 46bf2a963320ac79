namespace Leasehold.Content;

/// <summary>A glow above the middle of each prop of a model. At height 0 it is a pool on the ground.</summary>
/// <param name="DarkNights">The share of nights that it stays off.</param>
public sealed record PropLight(FurnitureModel Model, float Height, float Radius, float DarkNights = 0, bool Flickers = false);
