namespace Leasehold.Game;

/// <summary>
/// A save names rows by number, and the tables may have lost some of them since it was written. Such a save is no
/// damage: loading moves each of those numbers to the nearest that the tables have, keeps everything else, and notes
/// here what the player should be told.
/// </summary>
public static class TableFit
{
    /// <summary>The lines that tell the player what changed.</summary>
    public const string Building = "k_fit_building", Vault = "k_fit_vault", Tenant = "k_fit_tenant",
        Furniture = "k_fit_furniture", Assistants = "k_fit_assistants", Levels = "k_fit_levels", Names = "k_fit_names";

    /// <summary>The order of the lines: the general one last.</summary>
    static readonly string[] Order = [Building, Vault, Tenant, Furniture, Assistants, Names, Levels];

    static readonly List<string> Changes = [];

    /// <summary>Takes the language keys of the changes not yet shown, one for each kind.</summary>
    public static bool TryTake(out string[] changes)
    {
        lock (Changes)
        {
            changes = [.. Changes.OrderBy(key => Array.IndexOf(Order, key))];
            Changes.Clear();
        }
        return changes.Length > 0;
    }

    /// <summary>Logs a change, and notes the key of the line that tells the player of it unless that is null.</summary>
    internal static void Note(string? textKey, string what)
    {
        Log.Info($"The save names what the tables no longer have: {what}.");
        lock (Changes)
        {
            if (textKey is not null && !Changes.Contains(textKey))
                Changes.Add(textKey);
        }
    }

    /// <summary>A level or an index above the last of <paramref name="count"/> rows becomes the last.</summary>
    internal static int Highest(int value, int count, string? textKey, string what)
    {
        if (value < count || count == 0)
            return value;
        Note(textKey, $"{what} {value} is now {count - 1}");
        return count - 1;
    }
}
