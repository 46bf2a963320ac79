namespace Leasehold.Engine;

/// <summary>A set of named values that fill the braces in a rig's sprite names and tints.</summary>
sealed class RigSkin
{
    /// <summary>Written in place of a sprite name to show nothing.</summary>
    const string NoSprite = "-";

    readonly Dictionary<string, string> _values;
    readonly Dictionary<string, Sprite?> _sprites = [];

    public RigSkin(Dictionary<string, string> values, RigSlot[] slots)
    {
        _values = values;
        Tints = Array.ConvertAll(slots, slot => Fill(slot.Tint) is { } tint ? Color.Parse(tint) : Color.White);
    }

    /// <summary>The tint of each slot.</summary>
    public Color[] Tints { get; }

    public Sprite? SpriteFor(string pattern)
    {
        if (!_sprites.TryGetValue(pattern, out var sprite))
            _sprites[pattern] = sprite = Fill(pattern) is { } name ? Sprites.Get(name) : null;
        return sprite;
    }

    /// <summary>The pattern with its braces filled, or null if it names nothing in this skin.</summary>
    public string? Fill(string pattern)
    {
        foreach (var (key, value) in _values)
            pattern = pattern.Replace($"{{{key}}}", value);
        return pattern is "" or NoSprite || pattern.Contains('{') ? null : pattern;
    }
}
