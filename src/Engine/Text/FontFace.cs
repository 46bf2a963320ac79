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
    /// Shapes the words of a text as a label showing it would, so that the first view to show it need not: shaping is
    /// the slow part of a text's first layout, and a view shows many texts at once.
    /// </summary>
    public void Prepare(string text) => new Paragraph().Set(text, this);

    /// <summary>Whether any font on this system can draw the character.</summary>
    public bool CanDraw(int character) => TypefaceFor(character).Has(character);

    internal Typeface TypefaceFor(int character)
    {
        if (!_byCharacter.TryGetValue(character, out var typeface))
            _byCharacter[character] = typeface = Typeface.Choose(families, character);
        return typeface;
    }
}
