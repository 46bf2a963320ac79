using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>A group of rules about the tables. Each fault names the table, the row and the rule it breaks.</summary>
public abstract class TableRule : ILintRule
{
    protected static readonly string[] RoomTables = [TablePath.Office1, TablePath.Office2, TablePath.Office3];

    readonly List<string> _faults = [];

    protected static OfficeData Data => OfficeData.Instance;

    protected static List<Office1New>[] Buildings => [Data._listOffice, Data._listOffice2, Data._listOffice3];

    IEnumerable<string> ILintRule.Check(GameDriver game) => Faults();

    public IReadOnlyList<string> Faults()
    {
        _faults.Clear();
        try
        {
            Check();
        }
        catch (Exception failure) when (_faults.Count > 0)
        {
            // Later rules lean on earlier ones, so this follows from a fault already listed.
            _faults.Add($"The remaining rules could not be checked: {failure.Message}");
        }
        return [.. _faults.Distinct()];
    }

    protected abstract void Check();

    protected static List<Facility> Levels(int type) => Data._listFacility.FindAll(row => row.type == type);

    /// <summary>The levels of a facility type that are on sale in a building.</summary>
    protected static List<Facility> Levels(int type, int mapId) =>
        Levels(type).FindAll(row => row.lv <= Data.GetMapUnlock(mapId).faclityLvMax);

    protected static bool AllDifferent(IEnumerable<int> values) => values.Distinct().Count() == values.Count();

    protected static bool Rises<T>(IEnumerable<T> values) where T : INumber<T> =>
        values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    protected static bool NeverFalls<T>(IEnumerable<T> values) where T : INumber<T> => values.SequenceEqual(values.Order());

    /// <summary>Notes a fault of a whole table unless the rule holds, and says whether it does.</summary>
    protected bool Require(bool holds, string table, string rule)
    {
        if (!holds)
            _faults.Add($"{table}: {rule}");
        return holds;
    }

    /// <summary>Notes a fault of one row unless the rule holds, and says whether it does.</summary>
    protected bool Require(bool holds, string table, object row, string rule) => Require(holds, $"{table}, {row}", rule);

    /// <summary>Checks one rule on every row of a table, which are named by their position.</summary>
    protected void RequireEach<T>(string table, IEnumerable<T> rows, Predicate<T> holds, string rule)
    {
        foreach (var (index, row) in rows.Index())
            Require(holds(row), table, $"row {index}", rule);
    }
}
