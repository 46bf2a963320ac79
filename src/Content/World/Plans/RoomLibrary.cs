/*
 * Reads rooms.plan once, when Shared is first used, into two dictionaries keyed by name. A style
 * stands alone, while a layout statement opens a room that takes the other statements after it.
 */
namespace Leasehold.Content;

/// <summary>The room layouts and styles that all buildings choose from.</summary>
sealed class RoomLibrary
{
    static readonly Lazy<RoomLibrary> Loaded = new(() => new());

    RoomLibrary()
    {
        // Kept between calls of the visitor. While it is null, a statement other than style or
        // layout is refused as unknown.
        RoomLayout? layout = null;
        PlanFile.Read("rooms.plan", (verb, args, offset) =>
        {
            if (verb == "style")
            {
                Styles.Add(args.Word(), new(args.Surface(), args.Color(), args.Color()));
            }
            else if (verb == "layout")
            {
                layout = new(args.Word(), args.Pair());
                Layouts.Add(layout.Name, layout);
            }
            else
            {
                (layout ?? throw PlanFile.Unknown(verb)).Take(verb, args, offset);
            }
        });
    }

    public static RoomLibrary Shared => Loaded.Value;

    public Dictionary<string, RoomStyle> Styles { get; } = [];

    public Dictionary<string, RoomLayout> Layouts { get; } = [];
}
