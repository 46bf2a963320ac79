namespace Leasehold.Game;

public static class ResLoad
{
    /// <summary>The template at a path; null when there is none.</summary>
    public static ITemplate? Load(string path) => Templates.Find(path);
}
