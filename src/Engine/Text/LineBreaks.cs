using System.Globalization;

namespace Leasehold.Engine;

/// <summary>Where a line may end, in scripts with and without spaces.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、！？：；）」』】》〉”’…—ー～・％ゃゅょっャュョッァィゥェォ々,.!?:;)]%ะาำๅๆฯ";
    const string NeverLast = "（「『【《〈“‘([$เแโใไั";

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ')
            return false;
        if (before is ' ' or '\u200b' || (before == '-' && char.IsLetter(after)))
            return true;
        return (IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !IsMark(after);
    }

    public static bool IsMark(char character) => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    /// <summary>Thai, Chinese and Japanese. Korean breaks at its spaces.</summary>
    static bool IsUnspaced(char character) =>
        character is (>= '\u0e00' and <= '\u0e7f') or (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
