/*
 * Checks how furniture model text becomes solids, seats and drawing pieces. Every test goes
 * through Read, which parses the text in a fresh ModelLibrary and returns the model named "desk",
 * so each text must define one. The tests then ask that model for its seats and pieces per facing,
 * or its height per level.
 */
namespace Leasehold.Game.Tests;

public class FurnitureModelTests
{
    const string Desk = """
        model chair
        seat 0 0 .45
        piece under; box -.25 -.25 0 .5 .5 .45 blue
        piece; box -.25 -.35 .45 .5 .1 .5 blue
        model desk 3 2
        box 0 0 0 2 .9 .8 wood
        use chair 1 1.5 0 back
        """;

    static FurnitureModel Read(string text) => new ModelLibrary().Add("test.model", text).Models["desk"];

    [Theory]
    [InlineData(Facing.DownLeft, 1, 1.5f, Facing.UpRight, true)]
    [InlineData(Facing.DownRight, 1.5f, 2, Facing.UpLeft, true)]
    [InlineData(Facing.UpRight, 2, 0.5f, Facing.DownLeft, false)]
    [InlineData(Facing.UpLeft, 0.5f, 1, Facing.DownRight, false)]
    public void ASitterIsBetweenDeskAndBackrestFromEverySide(Facing facing, float x, float y, Facing looks, bool showsBack)
    {
        // The 3 by 2 footprint turns with the facing: the seat at (1, 1.5) becomes (3 - 1, 2 -
        // 1.5) = (2, 0.5) for UpRight.
        var model = Read(Desk);
        Assert.Equal(new Seat(new(x, y), 0.45f, looks), Assert.Single(model.Seats(facing)));

        // A larger X + Y is nearer the viewer. When the sitter's back shows, the backrest is in
        // front of them and the desk behind; otherwise the reverse.
        var inFront = model.Pieces(0, facing).Where(piece => !piece.Flat)
            .Select(piece => (piece.Seat, piece.Tile.X + piece.Tile.Y > x + y));
        Assert.Equal([(FurniturePiece.NoSeat, !showsBack), (0, false), (0, showsBack)], inFront);
    }

    [Fact]
    public void LevelsGradesAndRepeatsChooseTheSolids()
    {
        var model = Read("model desk 1 1; box 0 0 0 1 1 1|2|3 wood; 3-4 box 0 0 4 1 1 1 wood; 9+ box 0 0 4 1 1 1 wood z3:1");
        // At level 3 the box from z 4 tops out at 5; at level 9 three copies, each 1 higher, reach
        // 7.
        Assert.Equal([1, 1, 2, 5, 5, 3, 3, 3, 3, 7], Enumerable.Range(0, Furniture.Levels).Select(model.Height));
        Assert.Equal("desk looks the same at levels 0 and 1", FacilityModelRules.Flaws(model).First());
    }

    [Theory]
    [InlineData("box 0 0 0 1 1 1 mauve")]
    [InlineData("box 0 0 0 1 1 wood")]
    [InlineData("ball 0 0 0 1 wood 2")]
    [InlineData("use nothing 0 0 0")]
    public void AMistakeIsReportedWithItsLine(string statement)
    {
        // Height is asked inside the check, so a mistake that surfaces only when solids are built
        // counts too.
        var failure = Assert.Throws<AssetException>(() => Read($"model desk 1 1\n{statement}").Height(0));
        Assert.Contains("test.model, line 2", failure.Message);
    }
}
