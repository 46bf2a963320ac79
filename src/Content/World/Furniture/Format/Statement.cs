using System.Text.RegularExpressions;

namespace Leasehold.Content;

/// <summary>One instruction of a model file: its levels, verb, arguments and repeats.</summary>
sealed partial class Statement
{
    readonly int firstLevel, lastLevel = Furniture.Levels - 1;
    readonly List<string> words = [];
    readonly List<Vector3> copies = [Vector3.Zero];

    public Statement(string text, string source)
    {
        Source = source;
        var tokens = new Queue<string>(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (LevelRange().Match(tokens.Peek()) is { Success: true, Groups: var range })
        {
            tokens.Dequeue();
            firstLevel = int.Parse(range["first"].Value);
            if (!range["open"].Success)
                lastLevel = range["last"].Success ? int.Parse(range["last"].Value) : firstLevel;
        }

        Verb = tokens.Dequeue();
        foreach (var token in tokens)
        {
            if (Repeat().Match(token) is { Success: true, Groups: var repeat })
                Multiply(repeat["axis"].Value[0] - 'x', int.Parse(repeat["count"].Value), repeat["step"].Value);
            else
                words.Add(token);
        }
    }

    public string Verb { get; }

    /// <summary>The file and line, for error messages.</summary>
    public string Source { get; }

    /// <summary>The offset of each copy that the repeats ask for.</summary>
    public IReadOnlyList<Vector3> Copies => copies;

    /// <summary>What is painted on the faces of this solid.</summary>
    public List<Statement> Decals { get; } = [];

    public bool AppliesAt(int level) => level >= firstLevel && level <= lastLevel;

    /// <summary>The arguments, with "a|b|c|d" settled by the level's grade and "a/b/c" by the copy's number.</summary>
    public Arguments Read(int level, int copy) => new([.. words.Select(word =>
    {
        var value = word.IndexOf('=') + 1;
        var byGrade = word[value..].Split('|');
        var byCopy = byGrade[Math.Min(Furniture.Grade(level), byGrade.Length - 1)].Split('/');
        return word[..value] + byCopy[copy % byCopy.Length];
    })]);

    void Multiply(int axis, int count, string step)
    {
        var offset = Vector3.Zero;
        offset[axis] = float.Parse(step, System.Globalization.CultureInfo.InvariantCulture);
        var row = copies.ToArray();
        for (var i = 1; i < count; i++)
            copies.AddRange(row.Select(copy => copy + offset * i));
    }

    [GeneratedRegex(@"^(?<first>\d)(-(?<last>\d)|(?<open>\+))?$")]
    private static partial Regex LevelRange();

    [GeneratedRegex(@"^(?<axis>[xyz])(?<count>\d+):(?<step>.+)$")]
    private static partial Regex Repeat();
}
