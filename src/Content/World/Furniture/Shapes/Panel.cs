namespace Leasehold.Content;

/// <summary>A rectangle on the side of a solid. Seen from outside, (0, 0) is its lower left and (1, 1) its upper right.</summary>
readonly record struct Panel(Vector3 Origin, Vector3 Across, Vector3 Up)
{
    // Each side as its origin, right and upper corner. A corner's bits are x = 1, y = 2 and z = 4.
    static readonly (int, int, int) Front = (2, 3, 6), Right = (3, 1, 7), Back = (1, 0, 5), Left = (0, 2, 4), Top = (6, 7, 4);

    static readonly Dictionary<string, (int Origin, int Right, int Upper)[]> Named = new()
    {
        ["front"] = [Front],
        ["right"] = [Right],
        ["back"] = [Back],
        ["left"] = [Left],
        ["top"] = [Top],
        ["faces"] = [Front, Back],
        ["ends"] = [Left, Right],
        ["sides"] = [Front, Right, Back, Left],
    };

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(Up, Across));

    public static bool IsSideName(string word) => Named.ContainsKey(word);

    public static IEnumerable<Panel> Sides(string name, Vector3[] corners) => Named[name].Select(side =>
        new Panel(corners[side.Origin],
            corners[side.Right] - corners[side.Origin], corners[side.Upper] - corners[side.Origin]));

    public Vector3 At(Vector2 point) => Origin + Across * point.X + Up * point.Y;

    public Panel Part(Vector2 corner, Vector2 size) => new(At(corner), Across * size.X, Up * size.Y);
}
