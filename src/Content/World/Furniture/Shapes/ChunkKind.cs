namespace Leasehold.Content;

enum ChunkKind
{
    /// <summary>Sorts by its middle.</summary>
    Standing,

    /// <summary>Sorts just behind whoever sits or stands on its middle, whichever way it faces.</summary>
    Under,

    /// <summary>Lies flat, like a rug.</summary>
    Floor,
}
