using System.Globalization;

namespace Leasehold.Content;

/// <summary>Reads a statement's arguments from left to right.</summary>
sealed class Arguments(string[] words)
{
    int next;

    public bool Any => next < words.Length;

    public bool AtNumber => Any && float.TryParse(words[next], CultureInfo.InvariantCulture, out _);

    public string Word() => Any ? words[next++] : throw new FormatException("An argument is missing.");

    public float Number() => float.Parse(Word(), CultureInfo.InvariantCulture);

    public float NumberOr(float fallback) => AtNumber ? Number() : fallback;

    public Vector2 Pair() => new(Number(), Number());

    public Vector3 Triple() => new(Number(), Number(), Number());

    /// <summary>Consumes the next word if it is this one.</summary>
    public bool Take(string word)
    {
        var found = Any && words[next] == word;
        if (found)
            next++;
        return found;
    }

    /// <summary>An optional side of the model to turn to; its front if none is named.</summary>
    public Facing Turn() =>
        Take("front") ? Facing.DownLeft
        : Take("right") ? Facing.DownRight : Take("back") ? Facing.UpRight : Take("left") ? Facing.UpLeft : Facing.DownLeft;

    public void End()
    {
        if (Any)
            throw new FormatException($"'{words[next]}' is one argument too many.");
    }
}
