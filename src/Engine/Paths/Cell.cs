namespace Leasehold.Engine;

/// <summary>The column and row of one cell of a <see cref="WalkGrid"/>.</summary>
public readonly record struct Cell(int X, int Y);
