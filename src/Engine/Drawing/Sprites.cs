/*
 * Looks sprites up by name and remembers each one made, so later lookups return the same instance.
 * The first name not yet known has the SVG files indexed; a name with no file goes to the added
 * sources in order, up to the first that answers. A file's sprite receives ParseSvg as a delegate,
 * which yields its bounds and picture.
 */
using SkiaSharp;
using Svg.Skia;

namespace Leasehold.Engine;

/// <summary>Sprites by name: the SVG files under "art", and whatever the added sources can make.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite> Known = [];
    static readonly Lock Parser = new();
    static readonly List<Func<string, Sprite?>> Sources = [];
    static readonly Lazy<Dictionary<string, string>> Files = new(IndexFiles);

    /// <summary>The names of all SVG files.</summary>
    public static IEnumerable<string> FileNames => Files.Value.Keys;

    /// <summary>Adds a maker that is asked once for each name that no file has.</summary>
    public static void AddSource(Func<string, Sprite?> source) => Sources.Add(source);

    public static Sprite Get(string name) =>
        Find(name) ?? throw new AssetException($"There is no sprite named '{name}'.");

    public static Sprite? Find(string name)
    {
        if (Known.TryGetValue(name, out var sprite))
            return sprite;
        sprite = Files.Value.TryGetValue(name, out var path)
            ? new Sprite(name, () => Assets.Parse(path, ParseSvg))
            : Sources.Select(source => source(name)).FirstOrDefault(made => made is not null);
        // Only a sprite that was made is stored, so a source added later can still supply a
        // missing name.
        return sprite is null ? null : Known[name] = sprite;
    }

    static Dictionary<string, string> IndexFiles()
    {
        var files = new Dictionary<string, string>();
        foreach (var path in Assets.List("art", "*.svg"))
        {
            // The folder is not part of the name, so files in different folders must not share
            // one.
            var name = Path.GetFileNameWithoutExtension(path);
            if (!files.TryAdd(name, path))
                throw new AssetException($"The sprites '{files[name]}' and '{path}' have the same name.");
        }
        return files;
    }

    static (Rect, SKPicture) ParseSvg(string text)
    {
        using var turn = Parser.EnterScope();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("It draws nothing.");
        var viewBox = svg.SourceDocument!.ViewBox;
        if (viewBox.Width <= 0 || viewBox.Height <= 0)
            throw new FormatException("It has no view box.");

        // SVG's y runs down and the sprite's up: a view box with MinY 10 and height 20 spans -30
        // to -10.
        var bounds = new Rect(viewBox.MinX, -viewBox.MinY - viewBox.Height, viewBox.Width, viewBox.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds.ToSkia());
        canvas.Translate(bounds.Min.X, bounds.Max.Y);
        // The negative factor flips y, so the picture's top lands on Max.Y.
        canvas.Scale(bounds.Width / picture.CullRect.Width, -bounds.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return (bounds, recorder.EndRecording());
    }
}
