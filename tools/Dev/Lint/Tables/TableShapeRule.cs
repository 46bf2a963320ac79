/*
 * Compares the raw JSON of the tables with the classes they load into, and the loaded rows with
 * their own numbering. Check calls Columns for tables whose rows follow no numbering rule here,
 * and Numbered for the rest. Numbered runs Columns itself, so a table needs only one of the two
 * calls. A new table must be added to Check by hand to be covered.
 */
using System.Reflection;
using Leasehold.Game.GameDatas;
using Newtonsoft.Json.Linq;

namespace Leasehold.Dev;

/// <summary>
/// What loading lets pass in silence: a misspelt column, a missing one, which would read as 0 or nothing, a row that
/// is not where its id says, and a row left out.
/// </summary>
public sealed class TableShapeRule : TableRule
{
    protected override void Check()
    {
        Columns<RoomInfo>(TablePath.RoomInfo);
        Columns<GuideTalkData>(TablePath.GuideTalkData);
        Columns<TalkRoleName>(TablePath.TalkRoleName);
        Columns<MainTaskInfo>(TablePath.MainTaskInfo);
        Columns<GiftPackData>(TablePath.GiftPackData);
        Columns<ShopItemData>(TablePath.ShopItemData);
        Columns<AwheelData>(TablePath.AwheelData);
        Columns<MyName>(TablePath.MyName);
        Columns<MyCompanyName>(TablePath.MyCompanyName);
        foreach (var table in RoomTables)
            Columns<Office1>(table);

        Numbered(TablePath.MapUnlock, Data._listMapUnlock, row => row.id);
        Numbered(TablePath.MapItemData, Data._listMapItemData, row => row.id);
        Numbered(TablePath.CompanyLv, Data._listCompanyLv, row => row.lv);
        Numbered(TablePath.Company, Data._listCompany, row => row.id);
        Numbered(TablePath.MoodData, Data._listMoodDatas, row => row.id);
        Numbered(TablePath.Vault, Data._listVaultDatas, row => row.lv);
        Numbered(TablePath.RoleName, Data._listRoleNames, row => row.id);
        Numbered(TablePath.CunQianGuanData, Data._listCunQianGuanData, row => row.Lv);
        Numbered(TablePath.CunQianGuanAward, Data._listCunQianGuanAward, row => row.id);
        Numbered(TablePath.ZhuLiBoxData, Data._listZhuLiBoxDataNew, row => row.id);
        Numbered(TablePath.ZhuLiData, Data._listZhuLiData, row => row.id);
        Numbered(TablePath.ZhuLiZhuoOD, Data._listZhuLiZhuoOD, row => row.lv);
        // The second selector starts the count afresh for each type, so every type needs its own
        // level 0.
        Numbered(TablePath.Facility, Data._listFacility, row => row.lv, row => row.type);
        Numbered(TablePath.OfficeExp, Data._listOfficeExp, row => row.lv, row => row.id);
        Numbered(TablePath.BankData, Data._listMapBankData, row => row.Lv, row => row.id);
        Numbered(TablePath.ZhuLiSLvData, Data._listZhuLiSLvData, row => row.lv, row => row.SId);
        Numbered(TablePath.MainTaskNew, Data._listMainTaskNew, row => row.GroupIndex, row => row.GroupID);
    }

    static IEnumerable<JObject> Cells(string table) =>
        TableReader.Parse(Assets.ReadText(TablePath.FileOf(table))).Cast<JObject>();

    void Columns<T>(string table)
    {
        var read = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var (index, row) in Cells(table).Index())
        {
            // Field names are matched by case, so a column 'LV' does not pass for a field 'lv'.
            foreach (var (column, _) in row)
                Require(typeof(T).GetField(column) is not null, table, $"row {index}", $"there is no column '{column}'");
            // Only public instance fields are expected as columns; properties are not looked at.
            foreach (var field in read.Where(field => !row.ContainsKey(field.Name)))
                Require(false, table, $"row {index}", $"it lacks the column '{field.Name}'");
        }
    }

    void Numbered<T>(string table, List<T> rows, Func<T, int> number, Func<T, int>? group = null)
    {
        Columns<T>(table);
        // Without a group selector every key is null, which puts the whole table in one run. Index
        // comes before GroupBy so that faults give the row's place in the table, not in its run.
        foreach (var run in rows.Index().GroupBy(entry => group?.Invoke(entry.Item)))
        {
            // Numbers that rise from 0 or more only lack some: those are named, rather than every row after them.
            var numbers = run.Select(entry => number(entry.Item)).ToList();
            if (numbers[0] >= 0 && Rises(numbers))
            {
                // The -1 in front lets a missing 0 show up. For 0, 1, 4 the pairs are (-1, 0), (0,
                // 1) and (1, 4), and the last reports that 2 to 3 are missing. The text is built
                // for pairs without a gap too, but Require drops it.
                foreach (var ((index, _), (previous, next)) in run.Zip(numbers.Prepend(-1).Zip(numbers)))
                    Require(next == previous + 1, table, $"row {index}", $"{Missing(previous + 1, next - 1)} before it");
                continue;
            }
            // Reached when numbers repeat, fall or start below 0, where a gap means little. In 0,
            // 1, 1, 3 only the third row is named, as its place is 2.
            foreach (var (place, (index, row)) in run.Index())
                Require(number(row) == place, table, $"row {index}", $"its position makes it number {place}");
        }
    }

    static string Missing(int first, int last) =>
        first == last ? $"number {first} is missing" : $"numbers {first} to {last} are missing";
}
