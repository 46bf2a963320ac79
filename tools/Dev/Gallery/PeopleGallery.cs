namespace Leasehold.Dev;

/// <summary>Sheets of every look, portrait and animation of the people and their vehicles.</summary>
sealed class PeopleGallery : SheetPage
{
    const int AnimationsToASheet = 8;

    /// <summary>The moments of an animation that are shown, as shares of its length.</summary>
    static readonly float[] Moments = [0.05f, 0.38f, 0.55f];

    /// <summary>The animations that only one character plays. Workers take turns at the others.</summary>
    static readonly Dictionary<string, string> Players = new()
    {
        ["repair"] = "repairman",
        ["splurge"] = "richman",
        ["chuxian"] = "night",
        ["doze"] = "night",
        ["xiaoshi"] = "night",
        ["wave"] = "wheel",
    };

    static RigModel Person => RigModel.Get("person");

    protected override void Walk(GameDriver game)
    {
        var skins = Person.SkinNames;
        Sheet(game, "looks", new(270, 236), skins.Select(skin => Cell(skin,
            Frame(Person, skin, "idle", 0).At(-56, -80), Frame(Person, skin, "idle_back", 0).At(56, -80))));

        var assistants = Enumerable.Range(0, skins.Count(skin => skin.StartsWith("assistant", StringComparison.Ordinal)));
        var portraits = skins.Select(skin => $"bust_{skin}")
            .Concat(assistants.SelectMany(id => new[] { $"assistant_head_{id}", $"assistant_badge_{id}" }));
        Sheet(game, "portraits", new(180, 190), portraits.Select(name =>
            Cell(name, new Image(Sprites.Get(name)).Sized(160, 160).At(0, 12))));

        var animations = Person.AnimationNames.Where(name =>
            Person.LengthOf(name) > 0 && !name.EndsWith("_back", StringComparison.Ordinal));
        foreach (var (index, some) in animations.Chunk(AnimationsToASheet).Index())
            Sheet(game, $"animations-{index + 1}", new(180, 238), some.SelectMany(Strip));

        Sheet(game, "vehicles", new(540, 460),
            from animation in RigModel.Get("car").AnimationNames
            from vehicle in new[] { "bus", "car" }
            select Cell($"{vehicle} {animation}", Frame(RigModel.Get(vehicle), null, animation, 0.6f).At(0, -60)));
    }

    /// <summary>An animation from the front, then from the back where it has one.</summary>
    static IEnumerable<Node> Strip(string animation, int row)
    {
        var skin = Players.GetValueOrDefault(animation, $"worker_{row}");
        return from view in Person.AnimationNames.Intersect([animation, $"{animation}_back"])
               from moment in Moments
               select Cell(view, Frame(Person, skin, view, moment * Person.LengthOf(view)).At(20, -78));
    }

    static Rig Frame(RigModel model, string? skin, string animation, float time)
    {
        var rig = new Rig(model) { Skin = skin, TimeScale = 0 }.Play(animation, loop: true);
        rig.Advance(time);
        return rig;
    }
}
