/*
 * Recomputes the left and right padding from the node's current width each time the component is
 * enabled.
 */
namespace Leasehold.Game;

/// <summary>Pads the grid on its node so that its columns are centred.</summary>
public sealed class AutoGridLayoutSize : Component
{
    Grid gridLayoutGroup = null!;

    protected override void OnCreate() => gridLayoutGroup = Require<Grid>();

    protected override void OnEnable()
    {
        var (width, cell, gap) = (Node.Size.X, gridLayoutGroup.CellSize.X, gridLayoutGroup.Spacing.X);
        var columns = Math.Max(1, MathF.Floor((width + gap) / (cell + gap)));
        // Width 500, cell 100 and gap 10 give floor(510 / 110) = 4 columns, 430 wide, so each
        // margin is 35.
        var margin = MathF.Truncate((width - (cell * columns + gap * (columns - 1))) / 2);
        gridLayoutGroup.Padding = gridLayoutGroup.Padding with { Left = margin, Right = margin };
        Node.MarkLayout();
    }
}
