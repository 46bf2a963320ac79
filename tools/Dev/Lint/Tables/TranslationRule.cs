using System.Text;
using System.Text.RegularExpressions;

namespace Leasehold.Dev;

/// <summary>Every cell of the language table is filled, keeps the colour tags of the English one, and can be drawn.</summary>
public sealed partial class TranslationRule : TableRule
{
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
        }
    }

    static IEnumerable<string> Tags(string text) => ColorTag().Matches(text).Select(tag => tag.Value).Order();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
