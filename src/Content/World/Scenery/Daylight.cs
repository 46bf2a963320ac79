namespace Leasehold.Content;

/// <summary>A map's lights, from dawn through dusk to night.</summary>
static class Daylight
{
    static readonly Color Night = Color.Hex(0x636ebc);
    static readonly Color RoomLight = Color.Hex(0xfff6e2);
    static readonly Color HallLight = Color.Hex(0xffe6c4, 0.8f);

    static readonly Gradient Sky = ByHour(
        (0, Night), (4.5f, Night), (6, Color.Hex(0xb4b0e6)), (7, Color.Hex(0xffe8e0)), (8, Color.White),
        (17, Color.White), (18.3f, Color.Hex(0xffecc8)), (19.3f, Color.Hex(0xe4c4dc)), (20.3f, Color.Hex(0x8a8ad0)), (21.2f, Night), (24, Night));

    /// <summary>Lamps turn amber in the small hours.</summary>
    static readonly Gradient Lamplight = ByHour((0, Color.Hex(0xffdc96)), (12, Color.Hex(0xfff2c4)), (24, Color.Hex(0xffdc96)));

    public static Node Build(MapPlan plan, IEnumerable<Placement> props, StaffPoints points)
    {
        var ambient = new AmbientLight();
        return new Node("lights").With(new LightColorController(), new LightMgr()).Holding(
            ambient.Named("sky").With(new LightColorSetter { gradient = Sky }),
            new Node("halls").Holding(plan.Halls.Select(hall => new Glow(0.7f, IsoShapes.Diamond(hall, z: 0.4f)) { Color = HallLight })),
            new Node("lamps").With(new LightColorSetter { gradient = Lamplight })
                .Holding(props.Join(plan.Lights, prop => prop.Model, light => light.Model, Lamp))
                .Holding(Lamp(plan.Sign, new(plan.Sign.Model, Height: 1.2f, Radius: 2)))
                .Holding(Spotlight(points.WheelSpot), Spotlight(points.NightSkipSpot)),
            new LightMap(ambient).With(new WorldGroup(WorldLayer.Light)));
    }

    /// <summary>It needs no switch: by day it is no brighter than the sky.</summary>
    public static Glow Room(RoomPlan room) =>
        new(0.22f, IsoShapes.Silhouette(room.Area.Inflated(0.4f), WallArt.Height)) { Color = RoomLight };

    /// <summary>Keeps a visitor who waits outside from being lost in the dark.</summary>
    static Glow Spotlight(Vector2 feet) => Glow.Oval(0.45f, new(1.1f, 1.4f)).At(feet + new Vector2(0, 0.7f));

    static Glow Lamp(Placement prop, PropLight light)
    {
        var radii = new Vector2(1, light.Height > 0 ? 0.85f : Iso.HalfHeight / Iso.HalfWidth) * light.Radius;
        var glow = Glow.Oval(radii.Y * 0.4f, radii)
            .At(Iso.ToWorld(new Vector3(prop.Area.Center, light.Height)))
            .With(new VisibleOnlyDuringNight { isRandomVisible = light.DarkNights > 0, enableRandomPercent = light.DarkNights });
        glow.Enabled = false;
        return light.Flickers
            ? glow.With(new LightIntensityController { minIntensity = 0.6f, maxIntensity = 1, minTime = 0.1f, maxTime = 0.5f })
            : glow;
    }

    static Gradient ByHour(params (float Hour, Color Color)[] stops) =>
        new([.. stops.Select(stop => (stop.Hour / TimeSpan.HoursPerDay, stop.Color))]);
}
