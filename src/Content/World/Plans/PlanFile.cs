/*
 * Turns a plan file into calls on a visitor. Read cuts the text into lines and semicolon-separated
 * statements, then hands over each copy of a statement with its own arguments and offset. Visitors
 * take typed values through the extension methods, which consume words in file order, and throw
 * what Unknown returns for a verb they can't place.
 */
namespace Leasehold.Content;

/// <summary>Reads the files in assets/maps, which are written in the statements of the model files.</summary>
static class PlanFile
{
    /// <summary>Visits each copy of each statement, with the offset in tiles that its repeats give it.</summary>
    public static void Read(string name, Action<string, Arguments, Vector2> visit)
    {
        var path = $"maps/{name}";
        foreach (var (index, line) in Assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // Only a # at the start of the trimmed line marks a comment; one after a statement is
            // passed on with it.
            if (line.StartsWith('#'))
                continue;
            try
            {
                foreach (var text in line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                {
                    var statement = new Statement(text, path);
                    foreach (var (copy, offset) in statement.Copies.Index())
                    {
                        var args = statement.Read(level: 0, copy);
                        visit(statement.Verb, args, new Vector2(offset.X, offset.Y));
                        args.End();
                    }
                }
            }
            catch (Exception failure) when (failure is FormatException or KeyNotFoundException or ArgumentException)
            {
                // The visitor runs inside the try too, so a duplicate name that Dictionary.Add
                // refuses is also reported with its line. The index counts from zero, hence the +
                // 1.
                throw new AssetException($"The asset '{path}' is broken at line {index + 1}: {failure.Message}", failure);
            }
        }
    }

    public static FormatException Unknown(string verb) => new($"'{verb}' is not a statement that can stand here.");

    public static Color Color(this Arguments args) => Engine.Color.Parse(args.Word());

    /// <summary>
    /// Operands run left to right: the file gives the corner first, then the size, and only the
    /// corner moves with the offset.
    /// </summary>
    public static Rect Area(this Arguments args, Vector2 offset) => new(args.Pair() + offset, args.Pair());

    public static Surface Surface(this Arguments args) => new(Enum.Parse<SurfaceKind>(args.Word(), ignoreCase: true), args.Color());

    public static List<string> Rest(this Arguments args)
    {
        List<string> words = [];
        while (args.Any)
            words.Add(args.Word());
        return words;
    }

    public static Placement Prop(this Arguments args, Vector2 offset) =>
        new(Furniture.Model(args.Word()), args.Pair() + offset, args.Turn(), (int)args.NumberOr(0));
}
