/*
 * Builds the node that holds a map's lights, and the glow of a single room. Sky and Lamplight are
 * colour gradients over one day, handed to the setters on the ambient light and on the lamps.
 * Build gathers the hall glows, the lamps and two spotlights under one node, together with a light
 * map that takes the same ambient light.
 */
namespace Leasehold.Content;

/// <summary>A map's lights, from dawn through dusk to night.</summary>
static class Daylight
{
    static readonly Color Night = Palette.Moonlight;

    /// <summary>
    /// Night stands at both ends, so the colour does not jump at midnight, and again at 4.5 and
    /// 21.2, so it holds steady in between.
    /// </summary>
    static readonly Gradient Sky = ByHour(
        (0, Night), (4.5f, Night), (6, Palette.Dawn), (7, Palette.Sunrise), (8, Color.White),
        (17, Color.White), (18.3f, Palette.Evening), (19.3f, Palette.Sunset), (20.3f, Palette.Dusk), (21.2f, Night), (24, Night));

    /// <summary>Lamps turn amber in the small hours.</summary>
    static readonly Gradient Lamplight = ByHour((0, Palette.Candle), (12, Palette.Butter), (24, Palette.Candle));

    /// <summary>
    /// The join gives a prop one lamp for each light of its model, and none if its model has no
    /// light. The sign gets its lamp separately, with a fixed height and radius.
    /// </summary>
    public static Node Build(MapPlan plan, IEnumerable<Placement> props, StaffPoints points)
    {
        var ambient = new AmbientLight();
        return new Node("lights").With(new LightColorController(), new LightMgr()).Holding(
            ambient.Named("sky").With(new LightColorSetter { gradient = Sky }),
            new Node("halls").Holding(plan.Halls.Select(hall => new Glow(0.7f, IsoShapes.Diamond(hall, z: 0.4f)) { Color = Palette.HallLight })),
            new Node("lamps").With(new LightColorSetter { gradient = Lamplight })
                .Holding(props.Join(plan.Lights, prop => prop.Model, light => light.Model, Lamp))
                .Holding(Lamp(plan.Sign, new(plan.Sign.Model, Height: 1.2f, Radius: 2)))
                .Holding(Spotlight(points.WheelSpot), Spotlight(points.NightSkipSpot)),
            new LightMap(ambient).With(new WorldGroup(WorldLayer.Light)));
    }

    /// <summary>It needs no switch: by day it is no brighter than the sky.</summary>
    public static Glow Room(RoomPlan room) =>
        new(0.22f, IsoShapes.Silhouette(room.Area.Inflated(0.4f), WallArt.Height)) { Color = Palette.RoomLight };

    /// <summary>Keeps a visitor who waits outside from being lost in the dark.</summary>
    static Glow Spotlight(Vector2 feet) => Glow.Oval(0.45f, new(1.1f, 1.4f)).At(feet + new Vector2(0, 0.7f));

    static Glow Lamp(Placement prop, PropLight light)
    {
        // A raised lamp is nearly round, while a pool on the ground is flattened in the
        // proportions of a tile. The sign's radius of 2 at height 1.2 gives radii of 2 and 1.7.
        var radii = new Vector2(1, light.Height > 0 ? 0.85f : Iso.HalfHeight / Iso.HalfWidth) * light.Radius;
        var glow = Glow.Oval(radii.Y * 0.4f, radii)
            .At(Iso.ToWorld(new Vector3(prop.Area.Center, light.Height)))
            .With(new VisibleOnlyDuringNight { isRandomVisible = light.DarkNights > 0, enableRandomPercent = light.DarkNights });
        // Handed over switched off; nothing in this class turns it on.
        glow.Enabled = false;
        return light.Flickers
            ? glow.With(new LightIntensityController { minIntensity = 0.6f, maxIntensity = 1, minTime = 0.1f, maxTime = 0.5f })
            : glow;
    }

    /// <summary>
    /// Turns hours into fractions of a day: 6 becomes 0.25 and 12 becomes 0.5.
    /// </summary>
    static Gradient ByHour(params (float Hour, Color Color)[] stops) =>
        new([.. stops.Select(stop => (stop.Hour / TimeSpan.HoursPerDay, stop.Color))]);
}
