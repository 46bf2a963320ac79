using System.Text;
using System.Text.RegularExpressions;

namespace Leasehold.Dev;

/// <summary>
/// Every cell of the language table is filled, keeps the colour tags of the English one, can be drawn, and in Chinese and
/// Japanese punctuates with full-width marks.
/// </summary>
public sealed partial class TranslationRule : TableRule
{
    /// <summary>Korean punctuates as English does, with half-width marks and spaces.</summary>
    static readonly MyLanguage[] FullWidthLanguages = [MyLanguage.ChineseSimplified, MyLanguage.ChineseTraditional, MyLanguage.Japanese];

    /// <summary>Marks that have a full-width form for Chinese and Japanese text.</summary>
    const string HalfWidthMarks = "?!,;:.()";

    /// <summary>Marks that belong to Latin text, numbers and times, as in "Lv.{0}" and "7:30", but not beside a character.</summary>
    const string LatinMarks = ".:";

    protected override void Check()
    {
        var fonts = FrameworkInit.GameSetting;
        foreach (var row in LanguageObject.Load()?.languages ?? [])
        {
            foreach (var language in Enum.GetValues<MyLanguage>())
            {
                Require(row[language].Length > 0, LanguageObject.Folder, row.Key, $"{language} is empty");
                Require(Tags(row[language]).SequenceEqual(Tags(row.EnLanguage)), LanguageObject.Folder, row.Key,
                    $"{language} must have the same colour tags as English");
                var font = fonts.GetFont(language);
                var missing = row[language].EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !font.CanDraw(rune.Value));
                Require(!missing.Any(), LanguageObject.Folder, row.Key, $"no font has {string.Concat(missing)} of {language}");
            }
            foreach (var language in FullWidthLanguages)
            {
                var marks = HalfWidthMarksIn(row[language]);
                Require(marks.Length == 0, LanguageObject.Folder, row.Key,
                    $"{language} must use full-width punctuation, not \"{marks}\"");
            }
        }
    }

    /// <summary>
    /// The half-width marks of a Chinese or Japanese text that want their full-width forms: any question or exclamation
    /// mark, comma, semicolon or bracket, and a stop or colon beside a Chinese character or kana. Tags are not text.
    /// </summary>
    public static string HalfWidthMarksIn(string text)
    {
        var plain = ColorTag().Replace(text, "");
        var found = new StringBuilder();
        for (var i = 0; i < plain.Length; i++)
        {
            if (!HalfWidthMarks.Contains(plain[i]))
                continue;
            var besideWide = (i > 0 && IsWide(plain[i - 1])) || (i + 1 < plain.Length && IsWide(plain[i + 1]));
            if (!LatinMarks.Contains(plain[i]) || besideWide)
                found.Append(plain[i]);
        }
        return found.ToString();
    }

    /// <summary>Chinese characters, kana and full-width forms.</summary>
    static bool IsWide(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    static IEnumerable<string> Tags(string text) => ColorTag().Matches(text).Select(tag => tag.Value).Order();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
