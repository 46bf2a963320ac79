/*
 * Checks how the game's JSON tables are read and how values are looked up in them. The reading
 * tests call Utils.TableReaderImporter first and then parse literal texts into Sample, whose field
 * defaults show which cells were left untouched. The others expand a room's slot strings or query
 * Tables directly, and pin what a miss gives back.
 */
using Newtonsoft.Json;
using static Leasehold.Game.Tests.Records;

namespace Leasehold.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void CellsConvertBetweenNumbersAndTexts() => FreshGame.Isolate(() =>
    {
        Utils.TableReaderImporter();
        var rows = TableReader.Read<List<Sample>>("""
            // Comments, single quotes and unknown keys are all let through.
            [{'whole': ' 42 ', 'wide': 3000000000, 'real': '4.5', 'text': 2.5, 'other': [1, {}]}, {"Whole": 7, "text": 7}]
            """);
        // Keys match by exact case: "Whole" counts as unknown, so the second row keeps the field's
        // default of -1. Spaces around a number in quotes are dropped, and a bare 2.5 becomes the
        // text "2.5".
        Assert.Equal([(42, 3000000000, 4.5f, "2.5"), (-1, 0, 0, "7")],
            rows.Select(row => (row.whole, row.wide, row.real, row.text)));
    });

    /// <summary>
    /// An int cell refuses 1.0 and 1e6 even though both are whole, and 3000000000 because it is
    /// over 2,147,483,647. The last four cases are faults of shape: a root that is no array, a row
    /// that is no object, an unclosed array and a second value.
    /// </summary>
    [Theory]
    [InlineData("[{'whole': 1.0}]")]
    [InlineData("[{'whole': 1e6}]")]
    [InlineData("[{'whole': ''}]")]
    [InlineData("[{'whole': null}]")]
    [InlineData("[{'whole': 3000000000}]")]
    [InlineData("[{'real': 3000000000}]")]
    [InlineData("{'whole': 1}")]
    [InlineData("[1]")]
    [InlineData("[{'whole': 1}")]
    [InlineData("[] []")]
    public void ACellThatDoesNotFitStopsTheLoad(string json) => FreshGame.Isolate(() =>
    {
        Utils.TableReaderImporter();
        Assert.ThrowsAny<JsonException>(() => TableReader.Read<List<Sample>>(json));
    });

    [Fact]
    public void SlotsExpandInOrderWithTheirPreinstalledLevels() => FreshGame.Isolate(() =>
    {
        // A slot entry is type,count, so 9,0 adds nothing. A preinstalled entry is
        // type,level,count: 0,2,2 gives level 2 to the first two slots of type 0, and 1,5,0 gives
        // level 5 to none. Slots left over get -1.
        var room = new Office1New { facility = "0,3|9,0|1,1", preInstanllFacilityLv = "0,2,2|1,5,0" };
        room.SetAFacility();
        Assert.Equal([(0, 2), (0, 2), (0, -1), (1, -1)], room.AllFacility.Zip(room.AllFacilityLv));
    });

    [Fact]
    public void AMissIsNullOrAnErrorAndOnlySomeAreLogged() => NewGame(() =>
    {
        List<string> lines = [];
        Log.Written += line => lines.Add(line.Message);

        Assert.Null(Tables.GetDicOfficeNew(3, Office));
        Assert.Equal(0, Tables.GetBankDataListCount(99));
        Assert.Throws<KeyNotFoundException>(() => Tables.GetGroupMainTaskList(9));
        Assert.Null(Tables.GetDicFacility(16, -1));
        Assert.Null(Tables.GetMainTaskNew(0, -1));
        // Five misses leave two lines, in the order of the calls.
        Assert.Equal(
            ["<color=#ff0000>没有找到key为:16_-1 的装饰物</color>", "<color=#ff0000><UNK>groupIndex:-1数组越界</color>"], lines);
    });

    [Fact]
    public void MoodFallsIntoItsBand() => NewGame(() =>
    {
        Tables._listMoodDatas =
        [
            new() { id = 0, startPoint = 0, endPoint = 30 },
            new() { id = 1, startPoint = 40, endPoint = 70 },
            new() { id = 2, startPoint = 70, endPoint = 100 },
        ];
        // A band includes its start but not its end, so 70 is in band 2. A value in the gap, such
        // as 35, stays in the band below it, and values beyond either end take the nearest band.
        Assert.Equal([0, 0, 1, 1, 2, 2], new[] { -5, 35, 40, 69, 70, 150 }.Select(Tables.GetMoodType));
    });

    public sealed class Sample
    {
        public int whole = -1;
        public long wide;
        public float real;
        public string text = "";
    }
}
