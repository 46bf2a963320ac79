/*
 * Names the patterns that SurfaceArt draws; plan files ignore their case.
 */
namespace Leasehold.Content;

public enum SurfaceKind
{
    Plain,
    Grass,
    Sand,
    Water,
    Planks,
    Tiles,
    Checker,
    Paving,
    Carpet,
    Rug,
    Hazard,
    Road,
    Crossing,
    Parking,
    Court,
}
