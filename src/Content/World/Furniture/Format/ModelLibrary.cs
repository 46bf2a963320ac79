/*
 * Reads model files into named models, patterns and colours, which ModelBuilder looks up when a
 * model is built. Add splits a text into statements and passes them to Take, which either opens a
 * new body or adds to the one that is open. Names inside a body are not looked up here, which is
 * why files can come in any order.
 */
namespace Leasehold.Content;

/// <summary>The models, patterns and colours of the model files. The format is in docs/furniture.md.</summary>
public sealed class ModelLibrary
{
    readonly Dictionary<string, FurnitureModel> models = [];
    /// <summary>
    /// Holds the same model objects as the list by name, for those that declare a facility.
    /// </summary>
    readonly Dictionary<int, FurnitureModel> facilities = [];

    public IReadOnlyDictionary<string, FurnitureModel> Models => models;

    /// <summary>The model of each facility type.</summary>
    public IReadOnlyDictionary<int, FurnitureModel> Facilities => facilities;

    internal Dictionary<string, List<Statement>> Patterns { get; } = [];

    /// <summary>
    /// Colours known before any file is read. A "swatch" with one of these names throws, as Add
    /// refuses a key that exists.
    /// </summary>
    internal Dictionary<string, Color> Colors { get; } = new()
    {
        ["ink"] = Palette.Ink,
        ["cream"] = Palette.Cream,
        ["navy"] = Palette.Navy,
        ["gold"] = Palette.Gold,
        ["green"] = Palette.Green,
        ["blue"] = Palette.Blue,
        ["coral"] = Palette.Coral,
        ["plum"] = Palette.Plum,
        ["wood"] = Palette.Wood,
        ["grass"] = Palette.Grass,
    };

    /// <summary>Adds a file's contents. Names may be used before the file that defines them is added.</summary>
    public ModelLibrary Add(string file, string text)
    {
        // Starts empty for each file, so a body cannot run on from one file into the next.
        List<Statement>? body = null;
        var lineNumber = 0;
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
        {
            // Counted before comments are skipped, so that error messages name the file's real
            // line.
            lineNumber++;
            if (line.StartsWith('#'))
                continue;
            foreach (var part in line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                Take(new Statement(part, $"{file}, line {lineNumber}"), ref body);
        }

        return this;
    }

    void Take(Statement statement, ref List<Statement>? body)
    {
        var args = statement.Read(level: 0, copy: 0);
        switch (statement.Verb)
        {
            case "swatch":
                Colors.Add(args.Word(), Color.Parse(args.Word()));
                break;
            case "pattern":
                Patterns.Add(args.Word(), body = []);
                break;
            case "model":
                // The model keeps this very list, so the statements added to the body later become
                // part of it. Without numbers its footprint is zero.
                var model = new FurnitureModel(this, args.Word(), args.AtNumber ? args.Pair() : Vector2.Zero, body = []);
                models.Add(model.Name, model);
                if (args.Take("facility"))
                    facilities.Add((int)args.Number(), model);
                break;
            // A side's name decorates the statement just before it. In a body that is still empty
            // it is added as a statement of its own.
            case var verb when Panel.IsSideName(verb) && body is [.., var solid]:
                solid.Decals.Add(statement);
                break;
            default:
                (body ?? throw new FormatException($"{statement.Source} is outside any model.")).Add(statement);
                break;
        }
    }
}
