/*
 * Spoils one thing in the game's tables at a time and checks that the matching rule reports it by
 * table and row. Most tests go through Finds, which makes the change, runs a new rule and looks
 * for a piece of the fault's text. The tables are shared statics, so changes are made inside
 * FreshGame.Isolate. The last test needs no tables, as it gives texts straight to TranslationRule.
 */
using static Leasehold.Game.Tests.Records;

namespace Leasehold.Game.Tests;

public sealed class TableRuleTests
{
    [Fact]
    public void ARowOutOfPlaceIsNamed() =>
        Finds<TableShapeRule>("BaseData/Vault, row 1: its position", () => Tables.GetVaultData(1).lv = 5);

    [Fact]
    public void ARowLeftOutIsNamedOnceByItsNumber() => FreshGame.Isolate(() =>
    {
        // Every later row moves up by one, yet the exact list allows only one fault, for the gap
        // itself.
        OfficeData.Instance._listCompany.RemoveAt(5);
        Assert.Equal(["BaseData/Company, row 5: number 5 is missing before it"], new TableShapeRule().Faults());
    });

    /// <summary>A cell left out would read as 0: a vault without its limit would cap money at nothing.</summary>
    [Fact]
    public void ARowWithoutAColumnIsNamed()
    {
        using var copy = new FreshGame();
        var root = copy.Folder;
        FreshGame.Isolate(() =>
        {
            foreach (var file in Assets.List("Datas", "*.json"))
            {
                var text = Assets.ReadText(file);
                // Only the first vault row loses its column, and the other files are copied
                // unchanged, so that nothing else is missing.
                if (file == TablePath.FileOf(TablePath.Vault))
                    text = text.Replace("\"lv\": 1, \"moneyLimit\": 150000, ", "\"lv\": 1, ", StringComparison.Ordinal);
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
                File.WriteAllText(Path.Combine(root, file), text);
            }
            // The root changes only after the loop, which still lists and reads the real files
            // through Assets.
            Assets.Root = root;
            // Shows that the cell is really gone: had the replaced text not matched, the limit
            // would still be 150000.
            Assert.Equal(0, Tables.GetVaultData(1).moneyLimit);
            Assert.Contains("BaseData/Vault, row 1: it lacks the column 'moneyLimit'", new TableShapeRule().Faults());
        });
    }

    [Fact]
    public void SlotsLostInAMoveAreFound() =>
        Finds<RoomTableRule>("Map_1/Office2, room 4: must keep", () => Reshape(1, Office, "0,2|32,1"));

    /// <summary>
    /// The last desk is made to need far more power than an office can give.
    /// </summary>
    [Fact]
    public void TooLittlePowerIsFound() =>
        Finds<FacilityTableRule>("Map_1/Office3: fully upgraded",
            () => Tables.GetDicFacilityType(FacilityType.Desk)![^1].powerNeed = 1_000_000);

    [Fact]
    public void AnUnreachableThresholdIsFound() =>
        Finds<ProgressTableRule>("Map_1/Office1, room 6: needs reputation 999",
            () => Tables.GetDicOfficeNew(0, Toilet)!.needPoint = 999);

    /// <summary>
    /// The vault needs reputation 6 but the phone opens at 4, so a player in between could not
    /// raise it.
    /// </summary>
    [Fact]
    public void AFirstVaultThatThePhoneCannotRaiseIsFound() =>
        Finds<ProgressTableRule>("BaseData/Vault, row 1: the phone opens at reputation 4",
            () => Tables.GetVaultData(1).needPoint = 6);

    [Fact]
    public void AMissionOfALaterBuildingMustWaitForIt() =>
        Finds<MissionTableRule>("must follow a mission to reach building 2",
            () => Tables.GetMainTaskNew(0, 1)!.UnLockMap = 2);

    [Fact]
    public void AMissingLanguageKeyIsFound() =>
        Finds<LanguageTableRule>("row 3: the language table lacks 'k_typo'",
            () => Tables.GetDicIDCompany(3)!.infoKey = "k_typo");

    /// <summary>The marks that a Chinese or Japanese text gives in half width where it wants full width.</summary>
    [Theory]
    [InlineData("谁来当老板?", "?")]
    [InlineData("就是搭我便车的那位?!小朋友,下车吧!", "?!,!")]
    [InlineData("社長室(仮)", "()")]
    [InlineData("下车吧.好:", ".:")]
    [InlineData("谁来当老板？就这个！", "")]
    [InlineData("直接睡到早上7:30？", "")]
    [InlineData("Lv.{0}までのアシスタント", "")]
    [InlineData("<color=#d9622b>評判も+1</color>です。", "")]
    public void HalfWidthPunctuationInChineseOrJapaneseIsFound(string text, string marks) =>
        Assert.Equal(marks, TranslationRule.HalfWidthMarksIn(text));

    /// <summary>
    /// A part of the fault's text is enough, and other faults may stand beside it, as one spoiled
    /// value can break more than one check.
    /// </summary>
    static void Finds<TRule>(string fault, Action spoil) where TRule : TableRule, new() => FreshGame.Isolate(() =>
    {
        spoil();
        Assert.Contains(new TRule().Faults(), found => found.Contains(fault));
    });
}
