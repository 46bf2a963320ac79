namespace Leasehold.Content;

/// <summary>The models in the "furniture" assets.</summary>
public static class Furniture
{
    public const int Levels = 10;

    static readonly Lazy<ModelLibrary> Loaded = new(() => Assets.List("furniture", "*.model")
        .Aggregate(new ModelLibrary(), (library, path) => Assets.Parse(path, text => library.Add(path, text))));

    public static ModelLibrary Library => Loaded.Value;

    /// <summary>Shabby, decent, smart or lavish, from 0: a model changes shape with each.</summary>
    public static int Grade(int level) => (level + 1) / 3;

    public static FurnitureModel Model(string name) =>
        Library.Models.GetValueOrDefault(name) ?? throw new AssetException($"There is no model named '{name}'.");

    public static FurnitureModel Facility(int type) =>
        Library.Facilities.GetValueOrDefault(type) ?? throw new AssetException($"Facility type {type} has no model.");

    /// <summary>The sprite source for "facility_{type}_{level}" and "room_{room type}".</summary>
    public static Sprite? Icon(string name) => name.Split('_') switch
    {
        ["facility", var kind, var step] when int.TryParse(kind, out var type)
            && int.TryParse(step, out var level) && level is >= 0 and < Levels =>
            Library.Facilities.GetValueOrDefault(type)?.Icon(level),
        ["room", _] => Library.Models.GetValueOrDefault(name)?.Icon(0),
        _ => null,
    };
}
