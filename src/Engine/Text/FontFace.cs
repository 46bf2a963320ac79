namespace Leasehold.Engine;

/// <summary>
/// System font families in order of preference. Characters that none of them has are found in any other.
/// </summary>
public sealed class FontFace(string name, params string[] families)
{
    public static readonly FontFace Default = new("default");

    readonly Dictionary<int, Typeface> _byCharacter = [];

    public string Name => name;

    /// <summary>
    /// Shapes the words of texts as labels showing them would, so that the first view to show them need not: shaping is
    /// the slow part of a text's first layout, and a view shows many texts at once. A worker then rasterises their glyphs
    /// in the looks that many labels of the views have, as noted by <see cref="DrawAhead"/>, so that no frame does.
    /// </summary>
    public void Prepare(IEnumerable<string> texts)
    {
        var (paragraph, shapes) = (new Paragraph(), new List<ShapedWord>());
        foreach (var text in texts)
        {
            paragraph.Set(text, this);
            shapes.AddRange(paragraph.Shapes);
        }
        GlyphCache.AddCommon(shapes);
    }

    /// <summary>
    /// Has a worker rasterise the glyphs of the texts in a tree of nodes, such as a view built out of sight, in this font
    /// and at each label's size, outline, colour and turn, so that the view's first frame finds them cached. The looks
    /// of the labels are noted, those of the labels that code writes too. Words are shaped here, on the frame's thread.
    /// So are the glyphs of the pictures that the atlas makes of the labels' texts while their window pops in.
    /// </summary>
    /// <param name="root">
    /// Transformed as the interface's layer that it is shown in, so that a turned label's glyphs are drawn in the very
    /// pose that it is shown in.
    /// </param>
    public void DrawAhead(Node root)
    {
        var paragraph = new Paragraph();
        var labels = new List<(TextLook, ShapedWord[])>();
        foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
        {
            paragraph.Set(label.Text, this);
            // At the size that the label shrinks its text to in the room that the layout gave it, and in each colour
            // that its tags give parts of the text.
            var (size, world) = (label.ShownFontSize, label.Node.ToWorldMatrix with { Translation = default });
            Matrix3x2? pose = GlyphCache.IsDrawnAs(GlyphCache.PoseOf(world)) ? null : world;
            labels.Add((new(size, label.Style, label.Color, pose), [.. paragraph.Shapes]));
            foreach (var tagged in paragraph.Runs.Where(static run => run.Color is not null).GroupBy(static run => run.Color!.Value))
                labels.Add((new(size, label.Style, tagged.Key, pose), [.. tagged.Select(static run => run.Shape)]));
            foreach (var picture in label.PictureAhead(world).GroupBy(static run => run.Look))
                labels.Add((picture.Key, [.. picture.Select(static run => run.Word)]));
        }
        GlyphCache.Add(labels);
    }

    /// <summary>
    /// Has a worker rasterise the characters that numbers and prices are written with in every look that labels have,
    /// since code writes those into labels of any look.
    /// </summary>
    public void DrawFiguresAhead(string characters)
    {
        var paragraph = new Paragraph();
        paragraph.Set(characters, this);
        GlyphCache.AddFigures([.. paragraph.Shapes]);
    }

    /// <summary>Whether any font on this system can draw the character.</summary>
    public bool CanDraw(int character) => TypefaceFor(character).Has(character);

    internal Typeface TypefaceFor(int character)
    {
        if (!_byCharacter.TryGetValue(character, out var typeface))
            _byCharacter[character] = typeface = Typeface.Choose(families, character);
        return typeface;
    }
}
