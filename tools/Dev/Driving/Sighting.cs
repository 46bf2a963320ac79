namespace Leasehold.Dev;

/// <summary>Something on screen: its node, the text it shows without tags, and where to point at it in a screenshot.</summary>
public sealed record Sighting(Node Node, string Text, Vector2 Centre)
{
    public string Name => Node.Name;

    public override string ToString() => $"{Name}\t{Centre.X:0} {Centre.Y:0}\t{Text.ReplaceLineEndings(" ")}".TrimEnd();
}
