/*
 * Checks what a save keeps, how loading fits it to tables that have changed, and how much a
 * damaged text costs. A typical test puts the records in a known state, calls Save, alters the
 * stored text through Prefs or the tables in memory, calls Load, and compares what comes back.
 * Damage must come after Save, which would otherwise write over it, and before Load. Two reports
 * are kept apart: Prefs.TryTakeNotice and RecordCodec.TakeReset tell of text that could not be
 * read, while TableFit.TryTake tells of readable values whose table row is gone. Tests that need a
 * restart or the file on disk hold a FreshGame of their own.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Leasehold.Game.FacilityType;
using static Leasehold.Game.Tests.Records;

namespace Leasehold.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void TheSavedFormatIsFixed() => FreshGame.Isolate(() =>
    {
        // The whole text is compared, so a member that is renamed, moved or given another default
        // fails here, as does a new one that is written.
        Assert.Equal(
            """{"iDicCompanyBeanlv":{},"_sex":0,"_myNameID":0,"_myGSNameID":-1,"_worldMapID":0,"_mapID":0,"_mapLevelMax":0,"""
            + "\"_ShengWang\":0,\"_Money\":12400,\"_ShopMoney\":0,\"_Gem\":0,\"_baoXiankuLv\":0,\"_buyGiftXinShou\":0,"
            + "\"_buyGiftAD\":0,\"_freeAdCount\":0,\"_ZhuLiKey\":[0,0],\"_listZLCardData\":[],\"_fristAweel\":0}",
            RecordCodec.Write(new GameBeanRes()));

        const string building = """
            {"iMapId":1,"iListRoomBeanDatas":{"4":{"iRoomID":4,"iRoomType":1,"iRoombuild":0,"iLv":2,"iExp":30,
            "iListFacilityBeans":[{"iType":0,"iLv":1}],
            "iCompanyBean":{"iId":3,"iEndTime":"2030-01-01T09:00:00.25+08:00",
            "iListRoleBeans":[{"iId":7,"iSkinId":2,"ilv":0,"iMoodVal":40,"iMoodValMAx":45}]},
            "buildEndTime":"0001-01-01T00:00:00","iRoomState":3,"iRoleBean_ZhuLi":null}}}
            """;
        // The literal is broken over lines only to be readable, so its line endings are removed
        // before it is compared. Reading and writing must give the same text, down to the quarter
        // second and the +08:00 offset of the contract's end.
        Assert.Equal(building.ReplaceLineEndings(""), RecordCodec.Write(RecordCodec.Read<MapBeanData>(building)));

        const string smallRecords = """
            [{"TaskKey":null,"Type":0,"Val":0,"IsReceive":0,"IsC":0},{"currentMoney":0,"currentLv":0,"lingQu":[]},
            {"id":0,"lv":-1,"getTime":"0001-01-01T00:00:00","leaveTime":"0001-01-01T00:00:00","saveNum":0,"count":0},
            {"iId":-1,"iStar":0,"iExp":0,"iIsGetMaxLvAward":0,"isSigned":0},{}]
            """;
        // The order has to match the text above. The last record has no members to write and comes
        // out as {}.
        object[] defaults =
            [new MissionBean(), new CunQianGuanBean(), new MapAssetBean(), new CompanyBeanLv(), new AddUpBean()];
        Assert.Equal(smallRecords.ReplaceLineEndings(""), RecordCodec.Write(defaults));
    });

    [Fact]
    public void AGameReadsBackEqualAfterARestart()
    {
        using var save = new FreshGame();
        var before = "";
        save.Run(_ =>
        {
            Load();
            // Room looks in the building that the player is in, so the move comes first and the
            // changes below land in building 1, which is the one that Everything writes.
            MoveTo(1);
            Room(Office).iCompanyBean.SetSignCompany(2, Room(Office));
            Room(Office).iRoleBean_ZhuLi = Bean.SetZhuliBean(3, 2);
            Player.SetAddZhuLiCard(3, 4);
            Player.SetCutMoney(-400);
            Bean.SetMapAssetBean(1, 2);
            Bean.SetNewCompanySignViewList([5, 6]);
            Bean.SetMissionProgress(MissionType.SignCompany);
            Bean.iCunQianGuanBean.SetLingQu(1);
            Bean.SetAddOffLineTime(600);
            Save();
            // Taken inside the run, while the records are still those that were just saved; the
            // second run compares its own text with this one.
            before = Everything();
        });
        save.Run(_ =>
        {
            Load();
            // Load does not read the offline time, so it is read here, before the comparison.
            Bean.LoadOffLineTime();
            Assert.Equal(before, Everything());
            // Equal text cannot show this: the room and the assistants must share one object after
            // loading, or a change to the assistant would not reach the room.
            Assert.Same(Bean.GetZhuLiBean(3), Room(Office).GetZhuLi());
        });

        static string Everything() => RecordCodec.Write(new object[] { Player, Bean, Bean.GetMapBeanData(1) });
    }

    /// <summary>
    /// A table text lists "type,count" pairs. Saved slots go to the new slots of their type in
    /// order, with level and worker; slots without a saved one start at -1, and saved ones without
    /// a slot are dropped. With "0,1|3,1" the second desk goes, and worker 11 with it, while the
    /// plant keeps level 0.
    /// </summary>
    [Theory]
    [InlineData("0,3|3,1", "0:1@10 0:2@11 0:-1 3:0")]
    [InlineData("0,1|3,1", "0:1@10 3:0")]
    [InlineData("2,1|0,2|5,1|3,1|6,1", "2:-1 0:1@10 0:2@11 5:-1 3:0 6:-1")]
    [InlineData("3,2", "3:0 3:-1")]
    public void ASaveFollowsAChangedRoomTable(string slots, string expected) => NewGame(() =>
    {
        Name(Furnish(Office, (Desk, 1), (Desk, 2), (Plant, 0)), 0, 1);
        Save();
        // The table changes between Save and Load, so the stored text still has the old slots and
        // it is the load that has to fit them.
        Reshape(0, Office, slots);
        Load();
        Assert.Equal(expected, Describe(Room(Office)));
        // Slots and workers are two lists matched by index, so fitting the one must resize the
        // other. Describe relies on this as well.
        Assert.Equal(Room(Office).iListFacilityBeans.Count, Room(Office).iCompanyBean.iListRoleBeans.Count);
    });

    [Fact]
    public void AKindOfFacilityThatTheTablesDropCostsNothingElse() => NewGame(() =>
    {
        Name(Furnish(Office, (Desk, 2), (Plant, 0)), 0);
        Save();
        Reshape(0, Office, "0,1");
        // The kind has to go from the facility rows and from the lists of all the rooms, or a room
        // would still name a kind that has no rows.
        OfficeData.Instance._listFacility.RemoveAll(row => row.type == Plant);
        foreach (var room in OfficeData.Instance._listOffice)
            room.AllFacility.RemoveAll(type => type == Plant);
        Load();
        Assert.Equal("0:2@10", Describe(Room(Office)));
    });

    [Fact]
    public void ACompanyNewerThanTheSaveGetsItsRecord() => NewGame(() =>
    {
        // Removing the record before saving gives a save that has never heard of company 1.
        // Loading must add it with no stars and leave the two stars of company 0 alone.
        Player.iDicCompanyBeanlv.Remove(1);
        Player.GetCompanyBenLv(0)!.iStar = 2;
        Save();
        Load();
        Assert.Equal((2, 0), (Player.GetCompanyBenLv(0)!.iStar, Player.GetCompanyBenLv(1)!.iStar));
    });

    [Fact]
    public void RoomsAreInheritedThroughAllThreeBuildings() => NewGame(() =>
    {
        var office = Furnish(Office, (Desk, 1), (Desk, 2), (Plant, 3));
        office.iCompanyBean.SetSignCompany(2, office);
        Name(office, 0, 1);
        (office.iLv, office.iExp, office.iRoomState) = (3, 70, RoomState.损坏);
        Name(Furnish(Maintenance, (RepairDesk, 1), (RepairSeat, 0)), 0, 1);
        // The later buildings get their slots before the player moves, because a move fits the
        // rooms to the table of the building it enters.
        Reshape(1, Office, "0,3|3,1|32,1");
        Reshape(2, Office, "0,4|2,1|3,1|32,1");
        Reshape(1, Maintenance, "18,2|20,2");

        MoveTo(1);
        // Levels and workers follow the type and not the position: worker 11 sat at index 1 and is
        // now at index 2, on the first of the two seats. The added slots start at -1.
        Assert.Equal("18:1@10 18:-1 20:0@11 20:-1", Describe(Room(Maintenance)));
        // Index 4 is the slot of type 32, which building 0 did not have. It goes from -1 to 0
        // here, and the 32:0 expected below shows that building 2 inherits from building 1.
        Room(Office).SetFacilityLvUp(4, 1);
        Room(Office).iRoleBean_ZhuLi = Bean.GetZhuLiBean(0);
        MoveTo(2);

        var moved = Room(Office);
        Assert.Equal("0:1@10 0:2@11 0:-1 0:-1 2:-1 3:3 32:0", Describe(moved));
        Assert.Equal((0, 3, 70L, RoomState.损坏), (moved.iRoombuild, moved.iLv, moved.iExp, moved.iRoomState));
        // The variable office is still the room of building 0, so this compares the contract after
        // two moves with the one first signed.
        Assert.Equal((2, office.iCompanyBean.iEndTime), (moved.iCompanyBean.iId, moved.iCompanyBean.iEndTime));
        Assert.Same(Bean.GetZhuLiBean(0), moved.GetZhuLi());
    });

    /// <summary>
    /// Some of these texts break off or are not JSON at all, and others parse but have the wrong
    /// shape, such as a list that holds null or an object where a list belongs. Both sorts must be
    /// repaired.
    /// </summary>
    [Theory]
    [InlineData(SaveKey.Resources, "null")]
    [InlineData(SaveKey.Resources, """{"_mapID":-1}""")]
    [InlineData(SaveKey.Resources, """{"iDicCompanyBeanlv":null}""")]
    [InlineData(SaveKey.Resources, """{"_Money":""")]
    [InlineData("MapBean0", """{"iListRoomBeanDatas":{"4":{}}}""")]
    [InlineData(SaveKey.Missions, "[null]")]
    [InlineData(SaveKey.ShownMissions, "[]")]
    [InlineData(SaveKey.Assistants, "{}")]
    [InlineData(SaveKey.OfflineSeconds, "soon")]
    public void AnUnreadableTextCostsOnlyItsOwnKey(string key, string text) => NewGame(() =>
    {
        // The piggy bank is stored under a key that none of the cases damages, so the 9 must still
        // be there after the load.
        Bean.iCunQianGuanBean.SetAddMoney(9);
        Save();
        Prefs.SetString(key, text);
        Load();
        Bean.LoadOffLineTime();

        Assert.True(Prefs.TryTakeNotice(out _));
        // The store must no longer hold the damaged text once loading is done, even though nothing
        // has called Save since.
        Assert.NotEqual(text, Prefs.GetString(key));
        Assert.Equal((0, 9), (Player.GetMapID(), Bean.iCunQianGuanBean.currentMoney));
        Assert.NotNull(Bean.GetZhuLiBean(0));
    });

    /// <summary>
    /// How a save comes to name a row that the tables lack, what loading makes of it, and the line that tells the
    /// player; none for a change that the player would not miss.
    /// </summary>
    static readonly Dictionary<string, (Action Spoil, Func<(object Got, object Want)> Read, string? Line)> LostRows = new()
    {
        ["vault level"] = (() => Player._baoXiankuLv = 99,
            () => (Player.GetBaoXianKuLv(), Tables.GetVaultLvMax() - 1), TableFit.Vault),
        ["building"] = (() => (Player._mapID, Player._mapLevelMax) = (7, 2),
            () => ((Player.GetMapID(), Player.GetMapLevexMax()), (2, 2)), TableFit.Building),
        ["company of an office"] = (() => Room(Office).iCompanyBean.iId = 999,
            () => ((Room(Office).iCompanyBean.iId, Desks()), (-1, "0:1 0:2")), TableFit.Tenant),
        ["facility level"] = (() => Room(Office).iListFacilityBeans[1].iLv = 99,
            () => (Desks(), $"0:1@10 0:{Tables.GetDicFacilityType(Desk)!.Count - 1}@11"), TableFit.Furniture),
        ["room level"] = (() => Room(Office).iLv = 99,
            () => (Room(Office).iLv, Tables.GetDicOfficeNew(0, Office)!.AllBuildExp.Count - 1), TableFit.Furniture),
        ["worker name"] = (() => Room(Office).iCompanyBean.iListRoleBeans[0].iId = 999,
            () => (Tables.GetRoleList().HasIndex(Room(Office).iCompanyBean.iListRoleBeans[0].iId), true), TableFit.Names),
        ["worker look"] = (() => Room(Office).iCompanyBean.iListRoleBeans[0].iSkinId = 999,
            () => (Tables.GetRoleName(10)._skinArry.Contains(Room(Office).iCompanyBean.iListRoleBeans[0].iSkinId), true),
            TableFit.Names),
        ["player's name"] = (() => Player._myNameID = 999, () => (Player._myNameID, Player._sex), TableFit.Names),
        ["assistant of a room"] = (() => Room(Office).iRoleBean_ZhuLi = new RoleBean { iId = 99 },
            () => ((Room(Office).GetHasZhuLi(), Bean.GetZhuLiBean(99)), (false, (RoleBean?)null)), TableFit.Assistants),
        ["assistant"] = (() => Player.SetAddZhuLiCard(Bean.SetZhuliBean(99, 0).iId, 3),
            () => ((Bean.GetZhuLiBean(99), Player.GetZHuLiUnLock(99), Player.GetZhuLiCardNum()),
                ((RoleBean?)null, false, 1)),
            TableFit.Assistants),
        ["assistant level"] = (() => Bean.SetZhuliBean(0, 99),
            () => (Bean.GetZhuLiBean(0)!.ilv, Tables.GetZhuLiSLvListData(Tables.GetZhuLiData(0).SLv).Count - 1),
            TableFit.Levels),
        ["company stars"] = (() => Player.GetCompanyBenLv(2)!.iStar = 99,
            () => (Player.GetCompanyBenLv(2)!.iStar, Tables.GetDicIDCompany(2)!.allStarUpLvExp.Length), TableFit.Levels),
        ["piggy bank level"] = (() => Bean.iCunQianGuanBean.currentLv = 99,
            () => (Bean.iCunQianGuanBean.currentLv, Tables.GetCunQianGuanDataLvMax() - 1), TableFit.Levels),
        ["bank level"] = (() => Bean.SetMapAssetBean(1, 99),
            () => (Bean.GetMapAssetBean(1)!.lv, Tables.GetBankDataListCount(1) - 1), TableFit.Levels),
        ["offered company"] = (() => Bean.SetNewCompanySignViewList([2, 999]),
            () => (string.Join(',', Bean.GetCompanySignList()), "2"), null),
        ["shown mission"] = (() => Bean.SetMissionTaskIndex(1, 999),
            () => (Bean.GetMissionTaskIndex(1), Tables.GetGroupMainTaskList(1).Count), null),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the delegates by name, so a
    /// new entry in LostRows becomes a case by itself.
    /// </summary>
    public static TheoryData<string> LostRowCases => [.. LostRows.Keys];

    [Theory, MemberData(nameof(LostRowCases))]
    public void ARowThatTheTablesLostIsReplacedAndCostsNothingElse(string lost) => NewGame(() =>
    {
        var office = Furnish(Office, (Desk, 1), (Desk, 2));
        office.iCompanyBean.SetSignCompany(2, office);
        Name(office, 0, 1);
        (Player._Money, Player._Gem, Player._ShengWang) = (90_000, 5, 30);
        // Spoiling the records before Save gives a text that is well formed but names a row that
        // does not exist. A facility level of 99, for example, comes back as the last level of a
        // desk, Count - 1, and worker 11 keeps the seat.
        LostRows[lost].Spoil();
        Save();
        Load();

        // Read runs after Load because it takes both values from the loaded records and the
        // tables. For the lost company that is an id of -1 and "0:1 0:2": the desks keep their
        // levels and lose their workers.
        var (got, want) = LostRows[lost].Read();
        Assert.Equal(want, got);
        Assert.Equal((90_000L, 5L, 30), (Player.GetMoney(), Player.GetGem(), Player.GetShengWang()));
        // The text itself could be read, so the store must stay silent and the only message may
        // come from TableFit.
        Assert.False(Prefs.TryTakeNotice(out var notice), $"The store said {notice}.");
        // An entry without a line expects an empty list, so a message for a change that the player
        // would not miss fails too.
        Assert.Equal(LostRows[lost].Line is { } line ? [line] : [], TableFit.TryTake(out var lines) ? lines : []);
    });

    /// <summary>A date at either end of the calendar, in any offset, reads back as the same instant in the same offset.</summary>
    [Theory]
    [InlineData("9999-12-31T23:59:59.9999999+00:00")]
    [InlineData("9999-12-31T18:59:59.9999999-05:00")]
    [InlineData("9999-12-31T23:59:59.9999999+14:00")]
    [InlineData("0001-01-01T14:00:00.0000001+14:00")]
    [InlineData("0001-01-01T00:00:00.0000001-12:00")]
    public void ADateAtTheEndsOfTheCalendarReadsBack(string date) => FreshGame.Isolate(() =>
    {
        // These dates leave no room for a shift between offsets. 18:59:59.9999999 at -05:00 is
        // already the last tick of 9999 in UTC, and 14:00:00.0000001 at +14:00 is one tick after
        // the first moment of year 1.
        var contract = new CompanyBean { iEndTime = DateTimeOffset.Parse(date, CultureInfo.InvariantCulture) };
        var read = RecordCodec.Read<CompanyBean>(RecordCodec.Write(contract))!;
        // The "o" text holds the offset as well. Comparing the two values directly would look at
        // the instant alone and accept a changed offset.
        Assert.Equal(contract.iEndTime.ToString("o"), read.iEndTime.ToString("o"));
    });

    /// <summary>
    /// A value that its member cannot hold or the game cannot run on, with no good copy: that member alone takes its
    /// default, the rest of the record is kept, and the notice has the member to name.
    /// </summary>
    [Theory]
    [InlineData(SaveKey.Resources, "_Money", "1.5e300", "12400")]
    [InlineData(SaveKey.Resources, "_Money", "NaN", "12400")]
    [InlineData(SaveKey.Resources, "_Money", "123456789012345678901234567890", "12400")]
    [InlineData(SaveKey.Resources, "_ShengWang", "1e400", "0")]
    [InlineData(SaveKey.Resources, "_Gem", "\"lots\"", "0")]
    [InlineData(SaveKey.Resources, "_sex", "7", "0")]
    [InlineData(SaveKey.Resources, "_Money", "true", "12400")]
    [InlineData(SaveKey.Resources, "_Money", "-5", "0")]
    [InlineData(SaveKey.Resources, "_Gem", "\"3000\"", "0")]
    [InlineData(SaveKey.Resources, "_ShengWang", "200.0", "0")]
    [InlineData("MapBean0", "iListRoomBeanDatas.4.iCompanyBean.iEndTime", "\"soon\"", "\"0001-01-01T00:00:00\"")]
    [InlineData("MapBean0", "iListRoomBeanDatas.4.iListFacilityBeans[0].iLv", "[1,2]", "0")]
    [InlineData("MapBean0", "iMapId", "\"two\"", "0")]
    [InlineData(SaveKey.Missions, "[0].Val", "2.5", "0")]
    [InlineData(SaveKey.PiggyBank, "currentMoney", "1e300", "0")]
    public void AValueBeyondReadingCostsOnlyItsOwnMember(string key, string member, string value, string fallback) =>
        NewGame(() =>
        {
            (Player._Gem, Player._ShengWang) = (3000, 200);
            // The setup gives the damaged members something to lose and creates those that the
            // paths name. SelectToken finds nothing for a path that is not in the saved text, and
            // the test would then fail before it loads.
            Room(Office).iCompanyBean.SetSignCompany(2, Room(Office));
            Room(Office).iListFacilityBeans[0].iLv = 2;
            Bean.SetMissionProgress(MissionType.SignCompany);
            Bean.iCunQianGuanBean.SetAddMoney(9);
            Save();
            var saved = JToken.Parse(Prefs.GetString(key));
            saved.SelectToken(member)!.Replace(JToken.Parse(value));
            Prefs.SetString(key, saved.ToString(Formatting.None));

            Load();
            // The repair takes the damaged text's place at once: a write before the game next saves holds it.
            saved.SelectToken(member)!.Replace(JToken.Parse(fallback));
            // The expected text is the saved one with that single member at its fallback. An
            // unreadable _Money falls back to the 12400 of a new game, but -5 becomes 0. A quoted
            // "3000" or a 200.0 falls back as well, although it equals the amount that was saved.
            Assert.Equal(saved.ToString(Formatting.None), Prefs.GetString(key));
            Save();

            // Saving the loaded records must give the same text as the repair did, so the records
            // and the store agree.
            Assert.Equal(saved.ToString(Formatting.None), Prefs.GetString(key));
            Assert.True(Prefs.TryTakeNotice(out var notice, out var keys));
            // TakeReset gives the paths that went back to a default. Joining the keys and the
            // paths makes a second key or a second member fail the comparison.
            Assert.Equal((StoreNotice.Salvaged, key, member), (notice, string.Join(' ', keys), string.Join(' ', RecordCodec.TakeReset(key))));
        });

    /// <summary>
    /// A value that cannot be read or run on, deep in a building: what goes back is that value, or at most the facility,
    /// the worker or the room that holds it, and the rest of the building, its other rooms among it, is kept.
    /// </summary>
    [Theory]
    [InlineData("iListFacilityBeans[1]", "null", "iListFacilityBeans[1]")]
    [InlineData("iListFacilityBeans[1].iLv", "-4", "iListFacilityBeans[1]")]
    [InlineData("iListFacilityBeans", "{\"a\":1}", "iListFacilityBeans")]
    [InlineData("iCompanyBean.iListRoleBeans[0]", "null", "iCompanyBean.iListRoleBeans[0]")]
    [InlineData("iCompanyBean.iListRoleBeans[1].iMoodVal", "-3", "iCompanyBean.iListRoleBeans[1]")]
    [InlineData("iCompanyBean.iListRoleBeans", "7", "iCompanyBean.iListRoleBeans")]
    [InlineData("iRoombuild", "5", "")]
    public void DamageDeepInABuildingCostsAtMostItsRoom(string member, string value, string cost) => NewGame(() =>
    {
        var office = Room(Office);
        (office.iListFacilityBeans[0].iLv, office.iListFacilityBeans[1].iLv, office.iLv) = (2, 1, 1);
        office.iCompanyBean.SetSignCompany(2, office);
        // A second room is built in the same building, so the comparison at the end has something
        // outside the office to lose.
        Room(Maintenance).SetRoomBuild(0);
        Save();
        var key = SaveKey.Building(0);
        var (saved, room) = (JToken.Parse(Prefs.GetString(key)), $"iListRoomBeanDatas.{Office}");
        saved.SelectToken($"{room}.{member}")!.Replace(JToken.Parse(value));
        Prefs.SetString(key, saved.ToString(Formatting.None));

        Load();
        Save();

        // The path to what may be lost, such as iListRoomBeanDatas.4.iListFacilityBeans[1]. An
        // empty cost stands for the whole room, and the filter keeps a trailing dot out of the
        // path.
        var lost = string.Join('.', new[] { room, cost }.Where(part => part.Length > 0));
        var kept = JToken.Parse(Prefs.GetString(key));
        // A reset path may be the allowed one or lie below it. An empty list would pass here, and
        // the notice checked next rules out a load that repaired nothing.
        Assert.All(RecordCodec.TakeReset(key), path => Assert.StartsWith(lost, path));
        Assert.True(Prefs.TryTakeNotice(out var notice) && notice == StoreNotice.Salvaged, $"The store said {notice}.");
        // Both texts get null at the path that may be lost, so the comparison covers all the rest
        // of the building and ignores what the repair put there.
        kept.SelectToken(lost)!.Replace(JValue.CreateNull());
        saved.SelectToken(lost)!.Replace(JValue.CreateNull());
        Assert.Equal(saved.ToString(Formatting.None), kept.ToString(Formatting.None));
        Assert.Equal(Room(Office).iListFacilityBeans.Count, Room(Office).iCompanyBean.iListRoleBeans.Count);
    });

    /// <summary>A member written twice is read as its later value; one that cannot be read falls back to the earlier.</summary>
    [Theory]
    [InlineData("true", 5000)]
    [InlineData("7000", 7000)]
    public void AMemberWrittenTwiceKeepsItsLastReadableValue(string later, long money) => NewGame(() =>
    {
        Player._Money = 5000;
        Save();
        // The edit is made on the text because a JObject cannot hold one name twice.
        Prefs.SetString(SaveKey.Resources, Prefs.GetString(SaveKey.Resources).Replace("\"_Money\":5000", $"\"_Money\":5000,\"_Money\":{later}"));

        Load();

        Assert.Equal(money, Player.GetMoney());
        // A value was found for the member in both cases, so it does not count as reset, even
        // where the later one could not be read.
        Assert.Empty(RecordCodec.TakeReset(SaveKey.Resources));
    });

    /// <summary>
    /// Members that a later version added, to a record and to the records within it, are written back as they were read.
    /// </summary>
    [Fact]
    public void MembersOfALaterVersionSurviveALoadAndASave() => NewGame(() =>
    {
        Room(Office).iCompanyBean.SetSignCompany(2, Room(Office));
        Save();
        // Holds the expected text for each key. Add puts in the same token that it writes to the
        // store.
        var later = new Dictionary<string, JToken>();
        Add(SaveKey.Resources, texts => texts["_futureMember"] = JToken.Parse("""{"floors":[1,2.5,null],"on":true}"""),
            texts => texts["iDicCompanyBeanlv"]!["2"]!["_futureStars"] = 1.5);
        // One addition at each depth of a building: the building, the contract, a facility and a
        // worker. A null is among them, since a member without a value must survive as well.
        Add(SaveKey.Building(0), building => building["_futureView"] = "sea",
            building => building["iListRoomBeanDatas"]![$"{Office}"]!["iCompanyBean"]!["_futureLease"] = null,
            building => building.SelectToken($"iListRoomBeanDatas.{Office}.iListFacilityBeans[0]")!["_futureColour"] = 3,
            building => building.SelectToken($"iListRoomBeanDatas.{Office}.iCompanyBean.iListRoleBeans[0]")!["_futureMood"] = "calm");
        Add(SaveKey.Missions, missions => missions[0]!["_futureReward"] = new JArray(1, 2));
        Add(SaveKey.PiggyBank, piggy => piggy["_futureShape"] = false);

        Load();
        // Changing a member that this version knows shows that Save writes the current records
        // together with the unknown members and does not just put back the old text.
        Player.SetAddGem(1);
        Save();

        later[SaveKey.Resources]["_Gem"] = 1;
        // DeepEquals does not look at the order of members in an object, so the added ones may be
        // written at another place.
        foreach (var (key, text) in later)
            Assert.True(JToken.DeepEquals(text, JToken.Parse(Prefs.GetString(key))), $"'{key}' is now {Prefs.GetString(key)}");
        Assert.False(Prefs.TryTakeNotice(out var notice), $"The store said {notice}.");

        void Add(string key, params Action<JToken>[] additions)
        {
            var text = JToken.Parse(Prefs.GetString(key));
            Array.ForEach(additions, add => add(text));
            Prefs.SetString(key, text.ToString(Formatting.None));
            later[key] = text;
        }
    });

    /// <summary>A text that lacks members is read onto the defaults, and keeps what it has.</summary>
    [Fact]
    public void AResourcesTextWithoutSomeMembersKeepsTheOthers() => NewGame(() =>
    {
        Prefs.SetString(SaveKey.Resources, """{"_Money":5000,"_Gem":3,"_ShengWang":40,"_mapID":1}""");
        Load();
        Assert.Equal((5000L, 3L, 40, 1), (Player.GetMoney(), Player.GetGem(), Player.GetShengWang(), Player.GetMapID()));
        // The text has no company records at all, and loading still gives one for each company in
        // the tables.
        Assert.Equal(Tables.GetAllCompanyNew().Count, Player.iDicCompanyBeanlv.Count);
        // The fill of a new game does not run, so a text without cards owns no assistant.
        Assert.Equal(0, Player.GetZhuLiCardNum());
        // A member that is absent is not damage, so the player is told nothing.
        Assert.False(Prefs.TryTakeNotice(out _));
    });

    /// <summary>
    /// The cases are a table file that is missing, a level that is not a whole number, and two rows
    /// for the same type and level.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{'lv': 0.5}]")]
    [InlineData("[{'type': 0, 'lv': 0}, {'type': 0, 'lv': 0}]")]
    public void ABrokenTableStopsTheStartAndLeavesTheSaveAlone(string? table)
    {
        using var save = new FreshGame();
        // The second FreshGame is never run. It lends its folder to the copied assets and cleans
        // up after itself when it is disposed.
        using var assets = new FreshGame();
        save.Run(game => game.EnterGame());
        var (store, root) = (Path.Combine(save.Folder, "preferences.json"), assets.Folder);
        var before = File.ReadAllText(store);
        foreach (var file in Assets.List("", "*"))
        {
            var copy = new FileInfo(Path.Combine(root, file));
            copy.Directory!.Create();
            // All assets but the facility table are copied as they are, so that table alone can be
            // what stops the start. For null nothing is written, and the file is missing.
            if (file != TablePath.FileOf(TablePath.Facility))
                File.Copy(Path.Combine(Assets.Root, file), copy.FullName);
            else if (table is not null)
                File.WriteAllText(copy.FullName, table);
        }

        // The first run wrote a real save with the intact tables. This one starts on the same save
        // folder with Assets.Root set to the copy, which happens only after the loop above has
        // finished reading from the old root.
        var failure = Assert.ThrowsAny<Exception>(() =>
            save.Run(game => game.EnterGame(), prepare: () => Assets.Root = root));
        Assert.Contains(TablePath.Facility, failure.Message);
        // A start that fails must not write to the store, or a broken table would cost the player
        // the save.
        Assert.Equal(before, File.ReadAllText(store));
    }

    /// <summary>The two bought desks of the office, which the table gives more slots when it loads.</summary>
    static string Desks() => string.Join(' ', Describe(Room(Office)).Split(' ')[..2]);

    /// <summary>Puts recognisable workers at some slots.</summary>
    static void Name(RoomBeanData room, params int[] slots)
    {
        foreach (var slot in slots)
            room.iCompanyBean.iListRoleBeans[slot].iId = 10 + slot;
    }
}
