/*
 * Gives its subclasses Cell, which puts a caption on a group of pictures, and Sheet, which lays
 * such cells in a grid on a canvas, shoots it and removes it.
 */
namespace Leasehold.Dev;

/// <summary>A page that lays pictures out in captioned grids over the game.</summary>
abstract class SheetPage : GalleryPage
{
    const int AboveEverything = 30000;

    protected static Node Cell(string caption, params IEnumerable<SceneObject> pictures) => new Node(caption).Holding(pictures)
        .Holding(new Label { Text = caption, FontSize = 18, Color = Palette.Ink }.Tall(26).Across(0));

    protected void Sheet(GameDriver game, string name, Vector2 cellSize, IEnumerable<Node> cells)
    {
        var sheet = new Template<Canvas>(name, () => new Canvas(AboveEverything).Holding(
            new Image().Tinted(Color.Hex(0xe9dcc3)).Filling(),
            new Grid { CellSize = cellSize }.Filling().Holding(cells))).Instantiate();
        game.Wait(0.1f);
        Shot(name);
        // Without this the sheet would still be up when the next one opens at the same order.
        sheet.Node.Destroy();
    }
}
