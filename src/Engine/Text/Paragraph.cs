using System.Text;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A text cut into shaped words. It can be measured at any size and width without shaping again.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, chosen to centre capitals, digits and ideographs.</summary>
    const float Baseline = 0.99f;

    static readonly SKTextBlobBuilder Builder = new();
    static readonly Stack<Color> OpenColors = [];

    readonly List<Word> _words = [];
    readonly List<(int Start, int End, float Width)> _lines = [];
    string _text = "";

    enum Joint { None, LastResort, MayBreak, NewLine }

    public void Set(string text, FontFace font)
    {
        _text = text;
        _words.Clear();
        OpenColors.Clear();
        var (start, joint, previous, isInWord) = (0, Joint.None, '\0', false);
        Typeface? typeface = null;
        for (var i = 0; i < text.Length;)
        {
            var character = text[i];
            if (character == '<' && RichText.TagLength(text.AsSpan(i), out var color) is > 0 and var length)
            {
                EndWord(i);
                if (color is { } opened)
                    OpenColors.Push(opened);
                else
                    OpenColors.TryPop(out _);
                start = i += length;
                continue;
            }
            if (character == '\n')
            {
                EndWord(i);
                _words.Add(new Word(font.TypefaceFor(' ').Shape(" "), null, Joint.NewLine, IsBlank: true, i, 0));
                (joint, previous, start) = (Joint.None, '\0', ++i);
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var units);
            var next = LineBreaks.IsMark(character) && typeface is not null ? typeface : font.TypefaceFor(rune.Value);
            var mayBreak = previous != '\0' && LineBreaks.IsAllowed(previous, character);
            // Digits stand alone, so that a running counter never needs shaping.
            var touchesDigit = char.IsAsciiDigit(character) || char.IsAsciiDigit(previous);
            if (mayBreak || next != typeface || character == ' ' || touchesDigit)
                EndWord(i);
            if (mayBreak)
            {
                joint = LineBreaks.MaySplitSyllable(previous, character) ? Joint.LastResort : Joint.MayBreak;
                isInWord = LineBreaks.IsInWord(previous);
            }
            (typeface, previous) = (next, character);
            i += units;
        }
        EndWord(text.Length);

        void EndWord(int end)
        {
            if (end > start)
            {
                var shaped = typeface!.Shape(text.AsSpan(start, end - start));
                _words.Add(new Word(shaped, OpenColors.TryPeek(out var open) ? open : null, joint, text[start] == ' ', start, end - start)
                {
                    IsInWord = isInWord,
                });
                (joint, isInWord) = (Joint.None, false);
            }
            start = end;
        }
    }

    /// <summary>The shapes of the words, as the glyphs that they need.</summary>
    public IEnumerable<ShapedWord> Shapes => _words.Select(static word => word.Shape);

    /// <summary>The words that show, each with the colour that a tag gives it, if one does.</summary>
    public IEnumerable<(ShapedWord Shape, Color? Color)> Runs
    {
        get
        {
            foreach (var word in _words)
            {
                if (!word.IsBlank && word.Color?.A != 0)
                    yield return (word.Shape, word.Color);
            }
        }
    }

    /// <summary>
    /// Breaks the text into lines for a width, and gives the size that they take. Words kept whole break only at spaces
    /// and after punctuation, never between the characters of Chinese, Japanese or Thai.
    /// </summary>
    public Vector2 Flow(float fontSize, float width, bool keepsWords = false)
    {
        _lines.Clear();
        var room = width / fontSize + 1e-3f;
        for (var start = 0; start < _words.Count;)
        {
            var line = LineFrom(start, room, keepsWords);
            _lines.Add((start, line.End, line.Width));
            start = line.End;
        }
        KeepLastCharacterCompany(room, keepsWords);
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, _lines.Count * LineHeight) * fontSize;
    }

    /// <summary>Whether a line last flowed starts inside a word.</summary>
    public bool BreaksInWord()
    {
        foreach (var (start, _, _) in _lines)
        {
            if (start > 0 && _words[start] is { IsInWord: true, Joint: not Joint.NewLine })
                return true;
        }
        return false;
    }

    /// <summary>The text of each line last flowed, for tests.</summary>
    internal IEnumerable<string> Lines() => _lines.Select(line =>
    {
        var (first, last) = (_words[line.Start], _words[line.End - 1]);
        return _text[first.Start..(last.Start + last.Length)].Trim();
    });

    /// <summary>
    /// A paragraph in Chinese, Japanese or Korean that would end on one character alone takes the word before it
    /// down with it, when that still fits. The line count stays the same.
    /// </summary>
    void KeepLastCharacterCompany(float room, bool keepsWords)
    {
        for (var row = 1; row < _lines.Count; row++)
        {
            var (start, end, _) = _lines[row];
            var endsParagraph = end == _words.Count || _words[end].Joint == Joint.NewLine;
            if (!endsParagraph || _words[start].Joint == Joint.NewLine || !IsLoneCharacter(start, end))
                continue;
            var above = _lines[row - 1].Start;
            for (var wrap = start - 1; wrap > above; wrap--)
            {
                if (_words[wrap].Joint is not (Joint.MayBreak or Joint.LastResort) || (keepsWords && _words[wrap].IsInWord)
                    || Inked(above, wrap) <= 0)
                    continue;
                if (Inked(wrap, end) <= room)
                    (_lines[row - 1], _lines[row]) = ((above, wrap, Inked(above, wrap)), (wrap, end, Inked(wrap, end)));
                break;
            }
        }
    }

    bool IsLoneCharacter(int start, int end)
    {
        var (letters, isWide) = (0, false);
        for (var i = start; i < end; i++)
            foreach (var rune in _text.AsSpan(_words[i].Start, _words[i].Length).EnumerateRunes())
                if (Rune.IsLetterOrDigit(rune))
                    (letters, isWide) = (letters + 1, LineBreaks.IsWide(rune.Value));
        return letters == 1 && isWide;
    }

    /// <summary>The width of a run of words, less the blanks at its end.</summary>
    float Inked(int start, int end)
    {
        float pen = 0, inked = 0;
        for (var i = start; i < end; i++)
        {
            pen += _words[i].Width;
            if (!_words[i].IsBlank)
                inked = pen;
        }
        return inked;
    }

    /// <summary>
    /// The lines last flowed, one blob for each colour, from the block's top left corner with y down.
    /// </summary>
    public void Build(float fontSize, float width, float alignment, List<(SKTextBlob Blob, Color? Color)> blobs)
    {
        Color? color = null;
        for (var row = 0; row < _lines.Count; row++)
        {
            var (start, end, lineWidth) = _lines[row];
            var pen = new Vector2((width / fontSize - lineWidth) * alignment, row * LineHeight + Baseline);
            for (var i = start; i < end; i++)
            {
                var word = _words[i];
                if (word.Color != color)
                    EndBlob();
                color = word.Color;
                if (!word.IsBlank)
                    AddRun(word.Shape, pen, fontSize);
                pen.X += word.Width;
            }
        }
        EndBlob();

        void EndBlob()
        {
            if (Builder.Build() is { } blob)
                blobs.Add((blob, color));
        }
    }

    static void AddRun(ShapedWord shape, Vector2 pen, float fontSize)
    {
        var run = Builder.AllocateRawPositionedRun(shape.Typeface.AtSize(fontSize), shape.Glyphs.Length);
        shape.Glyphs.CopyTo(run.Glyphs);
        for (var i = 0; i < shape.Glyphs.Length; i++)
        {
            var point = (pen + shape.Offsets[i]) * fontSize;
            run.Positions[i] = new SKPoint(point.X, point.Y);
        }
    }

    (int End, float Width) LineFrom(int start, float room, bool keepsWords)
    {
        (int End, float Width)? lastBreak = null, lastResort = null;
        float pen = 0, inked = 0;
        for (var i = start; i < _words.Count; i++)
        {
            var word = _words[i];
            if (i > start && word.Joint == Joint.NewLine)
                return (i, inked);
            var mayBreak = inked > 0 && !(keepsWords && word.IsInWord);
            if (mayBreak && word.Joint == Joint.MayBreak)
                lastBreak = (i, inked);
            else if (mayBreak && word.Joint == Joint.LastResort)
                lastResort = (i, inked);
            pen += word.Width;
            if (!word.IsBlank)
                inked = pen;
            if (inked > room && (lastBreak ?? lastResort) is { } wrap)
                return wrap;
        }
        return (_words.Count, inked);
    }

    /// <summary>A run of one font and colour; the joint says how it follows the run before.</summary>
    readonly record struct Word(ShapedWord Shape, Color? Color, Joint Joint, bool IsBlank, int Start, int Length)
    {
        public float Width => Joint == Joint.NewLine ? 0 : Shape.Width;

        /// <summary>Whether the joint is between two characters of a script without spaces, as likely as not in a word.</summary>
        public bool IsInWord { get; init; }
    }
}
