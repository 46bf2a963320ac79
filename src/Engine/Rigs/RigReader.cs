/*
 * Reads a rig's JSON in one pass, with a new reader for each text because the lists fill up as it
 * goes. Names become indexes into the bones and slots read so far, so the order of the sections
 * matters: bones, then slots, then the skins and animations that depend on them. An animation
 * first merges in what it inherits, then each of its entries is split into timed keys. An unknown
 * name or misplaced key throws a FormatException, and no model is returned.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Leasehold.Engine;

/// <summary>Turns the text of a rig file into a model, refusing names that point at nothing.</summary>
sealed class RigReader
{
    const string RootBone = "root";
    const string SpriteChannel = "sprite";

    /// <summary>
    /// The root sits at index 0 even if the file omits it, since RigPose.Solve starts there without
    /// looking for a parent.
    /// </summary>
    readonly List<RigBone> _bones = [new(RootBone, -1, new(Vector2.Zero, 0, Vector2.One))];
    readonly List<RigSlot> _slots = [];

    /// <summary>The entries of each pose and animation read so far, with what it inherits merged in.</summary>
    readonly Dictionary<string, JObject> _sources = [];

    public static RigModel Read(string json) => new RigReader().Read(JObject.Parse(json));

    RigModel Read(JObject file)
    {
        foreach (var (name, bone) in Section(file, "bones"))
            AddBone(name, bone);
        foreach (var (name, slot) in Section(file, "slots"))
        {
            _slots.Add(new(name, BoneIndex((string?)slot["bone"] ?? RootBone), Place(slot).ToMatrix(),
                (string?)slot["sprite"] ?? "", (string?)slot["tint"] ?? "", (float?)slot["alpha"] ?? 1));
        }

        RigSlot[] allSlots = [.. _slots];
        OrderedDictionary<string, RigSkin> skins = [];
        foreach (var (name, skin) in Section(file, "skins"))
        {
            var values = skin.ToObject<Dictionary<string, string>>()!;
            // A skin's own name serves as its "skin" value unless the file sets one.
            values.TryAdd("skin", name);
            skins.Add(name, new(values, allSlots));
        }

        // Poses are only stored for "like" to draw on, so a bad channel in one goes unnoticed
        // until an animation inherits it.
        foreach (var (name, pose) in Section(file, "poses"))
            Inherit(name, pose);
        OrderedDictionary<string, RigAnimation> animations = [];
        foreach (var (name, animation) in Section(file, "animations"))
            animations.Add(name, ReadAnimation(name, Inherit(name, animation)));
        return new([.. _bones], allSlots, skins, animations);
    }

    void AddBone(string name, JObject bone)
    {
        // An entry for the root replaces its rest pose in place, and any parent it names is
        // ignored.
        if (name == RootBone)
            _bones[0] = new(name, -1, Place(bone));
        else
            _bones.Add(new(name, BoneIndex((string?)bone["parent"] ?? RootBone), Place(bone)));
    }

    JObject Inherit(string name, JObject own)
    {
        // Later sources win and the entry's own keys come last: with "like": "a b", b overrides a,
        // and the entry overrides both.
        var merged = new JObject();
        foreach (var other in Words((string?)own["like"] ?? ""))
            merged.Merge(_sources.GetValueOrDefault(other) ?? throw Unknown("earlier pose or animation", other));
        merged.Merge(own);
        // Left in, "like" would reach ReadAnimation and be refused as a channel.
        merged.Remove("like");
        return _sources[name] = merged;
    }

    RigAnimation ReadAnimation(string name, JObject source)
    {
        var ease = ParseEase((string?)source["ease"] ?? nameof(Ease.Linear));
        List<RigCurve> curves = [];
        List<RigSwap> swaps = [];
        RigCue[] events = [];
        // Curves keep the order of the entries, and RigPose applies them in turn, so "arm.scale"
        // after "arm.scaleX" overwrites it.
        foreach (var (path, value) in source)
        {
            var keys = (string)value!;
            switch (path.Split('.'))
            {
                case ["length" or "ease"]:
                    break;
                case ["events"]:
                    events = ReadCues(keys);
                    break;
                case [var slot, SpriteChannel]:
                    swaps.Add(new(SlotIndex(slot), ReadCues(keys)));
                    break;
                case [var target, var word] when Enum.TryParse(word, ignoreCase: true, out RigChannel channel):
                    var index = channel is RigChannel.Alpha or RigChannel.Order ? SlotIndex(target) : BoneIndex(target);
                    curves.Add(new(index, channel, ReadKeys(keys, ease)));
                    break;
                default:
                    throw Unknown("channel", path);
            }
        }

        // Without a stated length, the latest key decides: curves ending at 0.8 and an event at
        // 1.2 give 1.2. The added 0 keeps Max from failing when there are no keys.
        var end = curves.Select(curve => curve.Keys[^1].Time).Concat(swaps.Select(swap => swap.Cues[^1].Time))
            .Concat(events.Select(cue => cue.Time)).Append(0).Max();
        var length = (float?)source["length"] ?? end;
        // A stated length may cut curves and swaps short, but not events.
        if (length < 0 || events.Any(cue => cue.Time > length))
            throw new FormatException($"The animation '{name}' is too short for its events.");
        return new(name, length, [.. curves], [.. swaps], events);
    }

    static RigKey[] ReadKeys(string text, Ease ease) =>
        [.. Timed(text).Select(key =>
            new RigKey(key.Time, Number(key.Value), key.Ease is { } own ? ParseEase(own) : ease))];

    static RigCue[] ReadCues(string text) => [.. Timed(text).Select(key => new RigCue(key.Time, key.Value))];

    /// <summary>Splits "time value ease, time value, ...". A value on its own stands at time 0.</summary>
    static IEnumerable<(float Time, string Value, string? Ease)> Timed(string text)
    {
        // Starting at 0 refuses negative times. Equal times pass and make a jump: "0 1, 1 5, 1 9"
        // rises to 5, then reads 9 from time 1 on. A bare value after a later key, as in "0.5 2,
        // 3", is out of order.
        var earliest = 0f;
        foreach (var key in text.Split(','))
        {
            (float Time, string Value, string? Ease) parsed = Words(key) switch
            {
                [var value] => (0, value, null),
                [var time, var value] => (Number(time), value, null),
                [var time, var value, var ease] => (Number(time), value, ease),
                _ => throw new FormatException($"'{key}' in '{text}' is not a key."),
            };
            if (parsed.Time < earliest)
                throw new FormatException($"The keys '{text}' are out of order.");
            earliest = parsed.Time;
            yield return parsed;
        }
    }

    /// <summary>
    /// What is left out has no effect, and "scale" multiplies both axes: scale 2 with scaleX 0.5
    /// gives (1, 2).
    /// </summary>
    static BonePose Place(JObject source) => new(
        new((float?)source["x"] ?? 0, (float?)source["y"] ?? 0),
        (float?)source["rotate"] ?? 0,
        new Vector2((float?)source["scaleX"] ?? 1, (float?)source["scaleY"] ?? 1) * ((float?)source["scale"] ?? 1));

    static IEnumerable<(string Name, JObject Body)> Section(JObject file, string name) =>
        ((JObject?)file[name])?.Properties().Select(entry => (entry.Name, (JObject)entry.Value)) ?? [];

    /// <summary>
    /// While bones are still being read, this finds only earlier ones, which forces parents before
    /// children as RigPose.Solve needs.
    /// </summary>
    int BoneIndex(string name) =>
        _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw Unknown("bone", name);

    int SlotIndex(string name) =>
        _slots.FindIndex(slot => slot.Name == name) is >= 0 and var index ? index : throw Unknown("slot", name);

    static Ease ParseEase(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Ease ease) ? ease : throw Unknown("ease", name);

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine, whatever its decimal sign.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static FormatException Unknown(string kind, string name) => new($"There is no {kind} '{name}'.");
}
