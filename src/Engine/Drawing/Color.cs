/*
 * Holds a colour as four floats and converts it from text or packed integers and to Skia or hex
 * text. Parse wraps TryParse, which hands the packed digits to Hex. The arithmetic leaves channels
 * unclamped, so they may pass 1 until ToByte limits them on the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or an English colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is not ['#', .. var digits])
        {
            // An unknown name gives a colour for which IsKnownColor is false. Hex ignores the top
            // byte of ToArgb, so alpha stays 1.
            var named = System.Drawing.Color.FromName(text.ToString());
            color = Hex((uint)named.ToArgb());
            return named.IsKnownColor;
        }

        color = default;
        // Fails on no digits, a non-hex character or a value beyond 32 bits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // Three digits scale by 15, so "#f80" gives 1, 8/15 and 0. With eight, the lowest byte is
        // alpha and is shifted off before Hex.
        color = digits.Length switch
        {
            3 => new((value >> 8) / 15f, (value >> 4 & 0xf) / 15f, (value & 0xf) / 15f),
            8 => Hex(value >> 8, (value & 0xff) / 255f),
            _ => Hex(value),
        };
        // Other lengths also reach Hex above, and are refused only here.
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => WithAlpha(A * opacity);

    /// <summary>This colour moved part of the way to another, keeping its own alpha.</summary>
    public Color Toward(Color other, float amount) => Lerp(this, other, amount).WithAlpha(A);

    /// <summary>"#rrggbb", as colour tags take it.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to nearest, as the cast truncates: 0.5 becomes 128, and 1 stays 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
