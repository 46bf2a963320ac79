using System.Globalization;

namespace Leasehold.Engine;

/// <summary>Where a line may end, in scripts with and without spaces.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、！？：；）」』】》〉”’…—ー～・％ゃゅょっャュョッァィゥェォ々,.!?:;)]%ะาำๅๆฯ";
    const string NeverLast = "（「『【《〈“‘([$เแโใไั";
    const string OpensThaiSyllable = "เแโใไ", ClosesThaiSyllable = "ะำๆ์";

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ')
            return false;
        if (before is ' ' or '\u200b' || (before == '-' && char.IsLetter(after)))
            return true;
        return (IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !IsMark(after);
    }

    /// <summary>
    /// Whether a break allowed after the character may fall inside a word: one not after a space, a hyphen or punctuation,
    /// so between two characters of Chinese, Japanese or Thai, which have no spaces to tell their words apart.
    /// </summary>
    public static bool IsInWord(char before) => before is not (' ' or '\u200b') && !char.IsPunctuation(before);

    /// <summary>Thai words cannot be told apart without a dictionary, but some letters at least mark a syllable's edge.</summary>
    public static bool MaySplitSyllable(char before, char after) =>
        IsThai(before) && IsThai(after) && !OpensThaiSyllable.Contains(after) && !ClosesThaiSyllable.Contains(before);

    public static bool IsMark(char character) => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    /// <summary>Han, kana and Hangul: scripts whose every character is a syllable or a word of its own.</summary>
    public static bool IsWide(int character) =>
        character is (>= 0x2e80 and <= 0x9fff) or (>= 0xac00 and <= 0xd7af) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xffef)
            or (>= 0x20000 and <= 0x3ffff);

    static bool IsThai(char character) => character is >= '\u0e00' and <= '\u0e7f';

    /// <summary>Thai, Chinese and Japanese. Korean breaks at its spaces.</summary>
    static bool IsUnspaced(char character) =>
        IsThai(character) || character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
