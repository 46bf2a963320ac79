namespace Leasehold.Game;

/// <summary>On a panel's root: finds the sprites that the panel shows by name.</summary>
public sealed class MzSprite : Component
{
    public static readonly Dictionary<string, Sprite> spriteDict = [];

    /// <summary>The lookups to ask, in order. By default all of the game's art is one atlas.</summary>
    public List<Func<string, Sprite?>> spriteAtlas = [Sprites.Find];

    public List<Sprite> sprites = [];

    public static Sprite? LoadSprite(string name) => spriteDict.GetValueOrDefault(name) ?? Missing(name);

    public Sprite? GetSprite(string name) =>
        spriteAtlas.Select(atlas => atlas(name)).FirstOrDefault(sprite => sprite is not null)
        ?? Missing($"{Node.Name} getSpriteName:{name}");

    /// <summary>Files <see cref="sprites"/> for <see cref="LoadSprite"/>. The first of a name stays.</summary>
    public void ConvertSprite() => sprites.ForEach(sprite => spriteDict.TryAdd(sprite.Name, sprite));

    static Sprite? Missing(string line)
    {
        MzStatic.RictDebug("red", line);
        return null;
    }
}
