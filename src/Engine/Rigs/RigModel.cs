/*
 * Keeps a rig as RigReader has read it, for Rig and RigPose to look up bones, slots, skins and
 * animations. Get parses a shipped rig on first demand and shares the model, while Parse builds a
 * new one at each call. A RigPose writes only to its own arrays, so several poses can share one
 * model.
 */
using System.Collections.Concurrent;

namespace Leasehold.Engine;

/// <summary>The bones, slots, skins and animations of one file in assets/rigs. docs/rigs.md gives the format.</summary>
public sealed class RigModel
{
    const string Folder = "rigs";

    // The warm-up reads them all on its own thread.
    static readonly ConcurrentDictionary<string, Lazy<RigModel>> Loaded = [];

    readonly OrderedDictionary<string, RigSkin> _skins;
    readonly OrderedDictionary<string, RigAnimation> _animations;

    internal RigModel(RigBone[] bones, RigSlot[] slots, OrderedDictionary<string, RigSkin> skins,
        OrderedDictionary<string, RigAnimation> animations)
    {
        (Bones, Slots, _skins, _animations) = (bones, slots, skins, animations);
        // A rig that lists no skins still gets an empty one, so a null skin name resolves.
        DefaultSkin = _skins.Count > 0 ? _skins.GetAt(0).Value : new RigSkin([], slots);
    }

    /// <summary>The name of every rig shipped.</summary>
    public static IEnumerable<string> Names =>
        Assets.List(Folder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path));

    public IReadOnlyList<string> SkinNames => _skins.Keys;

    public IReadOnlyList<string> AnimationNames => _animations.Keys;

    internal RigBone[] Bones { get; }

    internal RigSlot[] Slots { get; }

    internal RigSkin DefaultSkin { get; }

    /// <summary>
    /// Two threads may each make a Lazy, but only the one stored is run, so a file is parsed once.
    /// The Lazy keeps an exception too: a file that failed fails again.
    /// </summary>
    public static RigModel Get(string name) =>
        Loaded.GetOrAdd(name, static name => new(() => Assets.Parse($"{Folder}/{name}.json", Parse))).Value;

    public static RigModel Parse(string json) => RigReader.Read(json);

    public float LengthOf(string animation) => Animation(animation).Length;

    /// <summary>Every sprite that some skin can show in some animation.</summary>
    public IEnumerable<string> SpriteNames()
    {
        var swapped = _animations.Values.SelectMany(animation => animation.Swaps).SelectMany(swap => swap.Cues);
        var patterns = Slots.Select(slot => slot.Sprite).Union(swapped.Select(cue => cue.Name)).ToList();
        // The default skin matters when none is listed; otherwise it repeats the first, and
        // Distinct drops the doubles.
        return _skins.Values.Append(DefaultSkin).SelectMany(skin => patterns.Select(skin.Fill)).OfType<string>()
            .Distinct();
    }

    internal RigSkin Skin(string? name) => name is null
        ? DefaultSkin
        : _skins.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no skin '{name}'.");

    internal RigAnimation Animation(string name) =>
        _animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no animation '{name}'.");
}
