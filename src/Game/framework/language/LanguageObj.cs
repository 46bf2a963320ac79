/*
 * Turns a line of a language file into a row and picks that row's text for a language.
 * LanguageObject.ParseFile checks the header against Columns, then passes each later line to
 * Parse, which fills the cells by position alone. The constructor parameters, Columns and the Cell
 * calls must therefore keep one order, or texts land under the wrong language.
 */
namespace Leasehold.Game;

/// <summary>One row of the language table: a key and its text in fifteen languages.</summary>
public readonly record struct LanguageObj(
    string Key, string EnLanguage, string CnLanguage, string CtLanguage,
    string French, string German, string Spanish, string Portuguese,
    string Italian, string Russian, string Japanese, string Korean,
    string Turkish, string Filipino, string Indonesian, string Thai)
{
    /// <summary>The header of a language file.</summary>
    public static readonly IReadOnlyList<string> Columns =
    [
        nameof(Key), nameof(EnLanguage), nameof(CnLanguage), nameof(CtLanguage),
        nameof(French), nameof(German), nameof(Spanish), nameof(Portuguese),
        nameof(Italian), nameof(Russian), nameof(Japanese), nameof(Korean),
        nameof(Turkish), nameof(Filipino), nameof(Indonesian), nameof(Thai),
    ];

    /// <summary>
    /// English and any number outside the enum take the last arm. An empty cell comes back as "",
    /// with no fall back to English.
    /// </summary>
    public string this[MyLanguage language] => language switch
    {
        MyLanguage.ChineseSimplified => CnLanguage,
        MyLanguage.ChineseTraditional => CtLanguage,
        MyLanguage.French => French,
        MyLanguage.German => German,
        MyLanguage.Spanish => Spanish,
        MyLanguage.Portuguese => Portuguese,
        MyLanguage.Italian => Italian,
        MyLanguage.Russian => Russian,
        MyLanguage.Japanese => Japanese,
        MyLanguage.Korean => Korean,
        MyLanguage.Turkish => Turkish,
        MyLanguage.Filipino => Filipino,
        MyLanguage.Indonesian => Indonesian,
        MyLanguage.Thai => Thai,
        _ => EnLanguage,
    };

    /// <summary>Reads one tab-separated line, which may stop after its last filled cell.</summary>
    public static LanguageObj Parse(string line)
    {
        var cells = line.Split('\t');
        // A short row is accepted, but a 17th cell, even an empty one after a stray tab, throws.
        if (cells.Length > Columns.Count)
            throw new FormatException($"The row '{cells[0]}' has more than {Columns.Count} cells.");

        return new(
            Cell(0), Cell(1), Cell(2), Cell(3), Cell(4), Cell(5), Cell(6), Cell(7),
            Cell(8), Cell(9), Cell(10), Cell(11), Cell(12), Cell(13), Cell(14), Cell(15));

        // The file writes a line break as a backslash and an n, since ParseFile would split the
        // row at a real one.
        string Cell(int column) => column < cells.Length ? cells[column].Replace(@"\n", "\n") : "";
    }
}
