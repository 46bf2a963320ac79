/*
 * Turns a model's statements into solids, grouped in chunks, and seats. The constructor does all
 * the work, and the results are then read from Chunks and Seats. Run walks a body through Each,
 * Use runs another model inside this one, Shape makes one solid, and Decorate paints its sides. A
 * Scope carries placement, level, colours and seat downward; it is a record that is copied to
 * change it, so a used model's changes do not reach its user, but both add to the same open chunk
 * until a new piece is opened.
 */
using System.Collections.Immutable;

namespace Leasehold.Content;

/// <summary>Runs a model's statements at one level and facing, and holds the solids and seats they make.</summary>
sealed class ModelBuilder
{
    /// <summary>
    /// Corners of the polygon that stands for an oval in a pattern.
    /// </summary>
    const int OvalCorners = 16;

    readonly ModelLibrary library;

    public ModelBuilder(ModelLibrary library, FurnitureModel model, int level, Facing facing)
    {
        // Run reads the library for used models and patterns, so it is set first.
        this.library = library;
        var colors = library.Colors.ToImmutableDictionary(entry => entry.Key, entry => new Paint(entry.Value));
        // This chunk takes the solids that come before any "piece" statement.
        var scope = new Scope(Matrix4x4.Identity, Facing.DownLeft, level, colors, Open(ChunkKind.Standing));

        // Turning swings the footprint about its corner, so it is moved back to start at zero.
        var corner = Vector2.Min(facing.Turn(model.Footprint(Facing.DownLeft)), Vector2.Zero);
        // A footprint of 2 by 1 turned to DownRight spans (0, 0) to (1, -2). The corner is then
        // (0, -2), and moving by (0, 2) brings it back to start at zero.
        Run(model, scope.Moved(new Vector3(-corner, 0), facing));
        // Drops pieces that got no solid, such as the first one when a model opens with "piece".
        // It waits until the run is over because scopes add to their chunk as they go.
        Chunks.RemoveAll(chunk => chunk.Solids.Count == 0);
    }

    public List<Chunk> Chunks { get; } = [];

    /// <summary>
    /// A chunk's seat is an index into this list, so the order must not change.
    /// </summary>
    public List<Seat> Seats { get; } = [];

    public IEnumerable<Solid> Solids => Chunks.SelectMany(chunk => chunk.Solids);

    Chunk Open(ChunkKind kind, int seat = FurniturePiece.NoSeat)
    {
        Chunks.Add(new Chunk(kind, seat));
        return Chunks[^1];
    }

    /// <summary>
    /// The scope is reassigned inside the visitor, so a "color", "piece" or "seat" holds for all
    /// statements after it in this body. A copy's offset goes into a moved scope for that one
    /// statement only.
    /// </summary>
    void Run(FurnitureModel model, Scope scope) => Each(model.Body, scope.Level, (statement, args, offset) =>
    {
        switch (statement.Verb)
        {
            case "color":
                scope = Recolor(scope, args);
                break;
            case "piece":
                var kind = args.Take("under") ? ChunkKind.Under : args.Take("floor") ? ChunkKind.Floor : ChunkKind.Standing;
                scope = scope with { Chunk = Open(kind, scope.Seat) };
                break;
            case "seat":
                // Takes the index that the seat is about to get, so it must come before the seat
                // is added. Only pieces opened afterwards carry it; the chunk already open keeps
                // its own. A "spot" adds a seat without claiming any pieces.
                scope = scope with { Seat = Seats.Count };
                goto case "spot";
            case "spot":
                var point = scope.Place(args.Triple() + offset);
                Seats.Add(new Seat(new Vector2(point.X, point.Y), point.Z, scope.Facing.Turn(args.Turn())));
                break;
            case "use":
                Use(args, scope.Moved(offset));
                break;
            default:
                scope.Chunk.Solids.Add(Shape(statement, args, scope.Moved(offset)));
                break;
        }
    });

    /// <summary>Visits every copy of the statements that apply at a level, naming the line of any that is wrong.</summary>
    static void Each(IEnumerable<Statement> body, int level, Action<Statement, Arguments, Vector3> visit)
    {
        foreach (var statement in body.Where(statement => statement.AppliesAt(level)))
        {
            try
            {
                for (var copy = 0; copy < statement.Copies.Count; copy++)
                {
                    // Reading uses up the arguments, so each copy gets its own.
                    var args = statement.Read(level, copy);
                    visit(statement, args, statement.Copies[copy]);
                    // Fails if the visitor left words unread, which catches a statement with too
                    // many.
                    args.End();
                }
            }
            catch (Exception failure) when (failure is FormatException or KeyNotFoundException)
            {
                throw new AssetException($"A model is broken at {statement.Source}: {failure.Message}", failure);
            }
        }
    }

    /// <summary>
    /// The last change that applies wins, so levels are written in rising order. With "color seat
    /// blue 2:gold 4:coral", level 1 gives blue, level 3 gold and level 4 coral.
    /// </summary>
    static Scope Recolor(Scope scope, Arguments args)
    {
        string name = args.Word(), paint = args.Word();
        while (args.Any)
        {
            if (args.Word().Split(':') is not [var from, var later])
                throw new FormatException("A later colour is written level:colour.");
            if (scope.Level >= int.Parse(from))
                paint = later;
        }

        return scope.WithColor(name, paint);
    }

    /// <summary>
    /// Reads the model's name, its position, then an optional side and an optional scale, and last
    /// the settings. The order matters, since each part is recognised only at its turn.
    /// </summary>
    void Use(Arguments args, Scope scope)
    {
        var model = library.Models[args.Word()];
        scope = scope.Moved(args.Triple(), args.Turn(), args.NumberOr(1));
        while (args.Any)
        {
            // A setting sees the ones before it, so a colour may be built on one set earlier. The
            // name "level" is taken and cannot be a colour here.
            scope = args.Word().Split('=') switch
            {
                ["level", var level] => scope with { Level = int.Parse(level) },
                [var name, var paint] => scope.WithColor(name, paint),
                _ => throw new FormatException("A setting is written name=value."),
            };
        }

        Run(model, scope);
    }

    /// <summary>
    /// Balls, leaves and art have sizes that are plain numbers, so these are multiplied by the
    /// scale here. The other shapes are outlined by points, which Place scales along with their
    /// position.
    /// </summary>
    Solid Shape(Statement statement, Arguments args, Scope scope)
    {
        switch (statement.Verb)
        {
            case "ball":
                return new Ball(scope.Place(args.Triple()), args.Number() * scope.Scale, scope.Paint(args.Word()));
            case "leaves":
                return new Leaves(scope.Place(args.Triple()), (int)args.Number(), args.Number() * scope.Scale,
                    scope.Paint(args.Word()), args.NumberOr(1));
            case "art":
                return new Cutout(args.Word(), scope.Place(args.Triple()), args.Number() * scope.Scale);
        }

        var (outline, paint) = Outline(statement.Verb, args);
        var prism = new Prism([.. outline.Start.Select(scope.Place)], [.. outline.End.Select(scope.Place)], scope.Paint(paint));
        Each(statement.Decals, scope.Level, (decal, decalArgs, offset) =>
        {
            // Without numbers the decal covers the whole side: corner (0, 0) and size (1, 1), in
            // fractions of the side.
            var (corner, size) = decalArgs.AtNumber ? (decalArgs.Pair(), decalArgs.Pair()) : (Vector2.Zero, Vector2.One);
            var fill = decalArgs.Word();
            foreach (var side in Panel.Sides(decal.Verb, [.. outline.Corners.Select(scope.Place)]))
                Decorate(prism, side.Part(corner + offset.AsVector2(), size), fill, scope);
        });
        return prism;
    }

    /// <summary>
    /// Gives the outline in the model's own space, and the caller places it. Arguments are read in
    /// the order they are written, with the optional number after the paint.
    /// </summary>
    static (Extrusion Outline, string Paint) Outline(string verb, Arguments args)
    {
        var start = args.Triple();
        switch (verb)
        {
            case "box":
                var (size, boxPaint) = (args.Triple(), args.Word());
                return (Extrusion.Box(start, size, args.NumberOr(0)), boxPaint);
            case "wedge":
                return (Extrusion.Wedge(start, args.Triple(), args.Number()), args.Word());
            case "cyl":
                var (radius, height, paint) = (args.Number(), args.Number(), args.Word());
                // The second radius falls back to the first, so a plain "cyl" is straight and an
                // extra number tapers it.
                return (Extrusion.Tube(start, start + Vector3.UnitZ * height, radius, args.NumberOr(radius)), paint);
            case "pipe":
                var (end, bore, pipePaint) = (args.Triple(), args.Number(), args.Word());
                return (Extrusion.Tube(start, end, bore, args.NumberOr(bore)), pipePaint);
            default:
                throw new FormatException($"'{verb}' is not a statement.");
        }
    }

    /// <summary>Fills a panel with a colour, a pattern, or a "pattern:tint".</summary>
    void Decorate(Prism prism, Panel panel, string fill, Scope scope)
    {
        // "stripes:gold" fills with the pattern stripes, in which the colour name "tint" then
        // means gold.
        if (fill.Split(':') is [var name, var tint])
            (fill, scope) = (name, scope.WithColor("tint", tint));
        // A pattern wins over a colour of the same name. Any other word is taken as a colour and
        // fills the whole panel.
        if (!library.Patterns.TryGetValue(fill, out var pattern))
        {
            Stamp(panel, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], fill);
            return;
        }

        Each(pattern, scope.Level, (statement, args, offset) =>
        {
            var shifted = panel.Part(offset.AsVector2(), Vector2.One);
            switch (statement.Verb)
            {
                case "rect":
                    // Only a "rect" comes back to Decorate, so its fill may be another pattern;
                    // ovals and polygons take a plain colour.
                    Decorate(prism, shifted.Part(args.Pair(), args.Pair()), args.Word(), scope);
                    break;
                case "oval":
                    // Moves the circle from the range -1 to 1 into the panel's 0 to 1, so (-1, 0)
                    // becomes (0, 0.5).
                    var round = Extrusion.Circle(OvalCorners).Select(point => (point + Vector2.One) / 2);
                    Stamp(shifted.Part(args.Pair(), args.Pair()), round, args.Word());
                    break;
                case "poly":
                    List<Vector2> points = [];
                    // The points end at the first word that is not a number, which is the colour.
                    while (args.AtNumber)
                        points.Add(args.Pair());
                    Stamp(shifted, points, args.Word());
                    break;
                default:
                    throw new FormatException($"'{statement.Verb}' cannot be part of a pattern.");
            }
        });

        void Stamp(Panel on, IEnumerable<Vector2> points, string paint) =>
            prism.Decals.Add(new Face([.. points.Select(on.At)], on.Normal, scope.Paint(paint)));
    }
}
