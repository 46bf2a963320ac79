using System.Text;

namespace Leasehold.Engine;

/// <summary>
/// Colour tags: "&lt;color=#ff0000&gt;" or "&lt;color=red&gt;", up to "&lt;/color&gt;". Anything else is text.
/// </summary>
public static class RichText
{
    const string Opening = "<color=", Closing = "</color>";

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < text.Length;)
        {
            var length = TagLength(text.AsSpan(i), out _);
            if (length == 0)
                plain.Append(text[i++]);
            i += length;
        }
        return plain.ToString();
    }

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    internal static int TagLength(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end)
            || !Color.TryParse(text[Opening.Length..end].Trim('"'), out var parsed))
            return 0;
        color = parsed;
        return end + 1;
    }
}
