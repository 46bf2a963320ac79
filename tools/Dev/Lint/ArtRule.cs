/*
 * Reports pictures without a size, then reads the tables by reflection and reports cells whose
 * picture cannot be found.
 */
namespace Leasehold.Dev;

/// <summary>Every SVG can be read, and every picture that a table names exists.</summary>
sealed class ArtRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game)
    {
        foreach (var name in Sprites.FileNames.Where(name => Sprites.Get(name).Size == default))
            yield return $"{name}: the picture has no size";

        var tables = OfficeData.Instance;
        // A field that is null or no sequence of objects counts as empty.
        var named = from table in typeof(OfficeData).GetFields()
                    from row in table.GetValue(tables) as IEnumerable<object> ?? []
                    from column in row.GetType().GetFields()
                    where column.Name.Contains("icon", StringComparison.OrdinalIgnoreCase) || column.Name == "itemIcom"
                    select (Column: $"{row.GetType().Name}.{column.Name}", Name: column.GetValue(row) as string);
        // Distinct reports a missing picture once for each column, however many rows name it; an
        // empty name means no picture.
        foreach (var (column, name) in named.Distinct())
        {
            if (!string.IsNullOrEmpty(name) && Sprites.Find(name) is null)
                yield return $"{column}: there is no picture named '{name}'";
        }
    }
}
