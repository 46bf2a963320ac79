using Newtonsoft.Json.Linq;
using static Leasehold.Game.Tests.LateSave;

namespace Leasehold.Game.Tests;

/// <summary>The late save with its good copy beside it, damaged as a whole, in every value, or with no copy to fall back on.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly FreshGame _save = new();

    public void Dispose() => _save.Dispose();

    /// <summary>A whole file out of range is one whose every value is.</summary>
    [Theory, MemberData(nameof(Damages), MemberType = typeof(LateSave))]
    public void TheGameStartsAndSaysSoWithTheWholeFileDamaged(Damage damage)
    {
        var whole = JObject.Parse(Healthy);
        var damaged = damage switch
        {
            Damage.Truncated => Healthy[..(Healthy.Length / 2)],
            Damage.Emptied => "",
            Damage.Null => "null",
            Damage.WrongType => new JArray(whole).ToString(),
            _ => new JObject(whole.Properties().Select(entry => new JProperty(entry.Name, Spoil(entry.Value, damage)))).ToString(),
        };
        Lay(_save.Folder, damaged, Healthy);
        StartsRestored();

        var setAside = Directory.GetFiles(_save.Folder, SetAside);
        if (damage == Damage.OutOfRange)
            Assert.Equal(whole.Count, setAside.Length);
        else
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(setAside)));
    }

    /// <summary>Every value damaged in the same way at once, each restored from the good copy.</summary>
    [Theory, MemberData(nameof(Damages), MemberType = typeof(LateSave))]
    public void TheGameStartsAndSaysSoWithEveryValueDamaged(Damage damage)
    {
        var damaged = new JObject(JObject.Parse(Healthy).Properties()
            .Select(entry => new JProperty(entry.Name, Spoil(entry.Value, damage))));
        Lay(_save.Folder, damaged.ToString(), Healthy);
        StartsRestored();
    }

    /// <summary>Starts the game on what lies in the folder: it says that it restored the save, and loses nothing.</summary>
    void StartsRestored() => _save.Run(game =>
    {
        EnterAsItStands(game);
        ReadEverything();
        game.Wait(1);
        game.Expect(LanguageMgr.GetText("k_save_restored"));
        AssertNothingIsLost();
    });

    /// <summary>
    /// A list that is no list, and money beyond any number with coupons below zero: the list starts afresh, the money
    /// alone goes back to its starting value, the coupons to none, and the rest of the resources stay.
    /// </summary>
    [Fact]
    public void WithNoGoodCopyOnlyTheDamagedPartsStartAfresh()
    {
        var damaged = JObject.Parse(Healthy);
        damaged[SaveKey.Missions] = JValue.CreateNull();
        var resources = JObject.Parse((string)damaged[SaveKey.Resources]!);
        var reputation = (int)resources["_ShengWang"]!;
        (resources["_Money"], resources["_freeAdCount"]) = (1.5e300, -3);
        damaged[SaveKey.Resources] = resources.ToString();
        // And one facility's level that is no number, deep in the building.
        var building = JObject.Parse((string)damaged[SaveKey.Building(LateSave.Building)]!);
        var room = building.SelectTokens("$.iListRoomBeanDatas.*").First(room => room["iListFacilityBeans"]!.Any(slot => (int)slot["iLv"]! > 0));
        var slot = room["iListFacilityBeans"]!.First(slot => (int)slot["iLv"]! > 0);
        var (roomId, type) = ((int)room["iRoomID"]!, (int)slot["iType"]!);
        slot["iLv"] = new JArray(1, 2);
        damaged[SaveKey.Building(LateSave.Building)] = building.ToString();
        Lay(_save.Folder, damaged.ToString(), good: null);
        _save.Run(game =>
        {
            game.EnterGame();
            // Each notice names only the part that it is about, and what in it went back.
            var (funds, missions) = (LanguageMgr.GetText("k_save_part_funds"), LanguageMgr.GetText("k_save_part_missions"));
            var facility = LanguageMgr.Format("k_save_reset_in", LanguageMgr.GetText(OfficeData.Instance.GetDicFacility(type, 0)!.nameKey),
                LanguageMgr.GetText(OfficeData.Instance.GetRoomInfo(roomId)!.nameKey));
            var money = LanguageMgr.Format("k_save_reset_members", $"{LanguageMgr.GetText("k_sp_money")} · {facility}");
            Array.ForEach([LanguageMgr.GetText("k_save_salvaged"), funds, LanguageMgr.GetText("k_save_part_building"), money], game.Expect);
            Assert.Equal(0, GameBean.Instance.GetRoomBeanData(roomId, LateSave.Building)!.iListFacilityBeans.First(slot => slot.iType == type).iLv);
            Assert.Equal((reputation, 0), (GameBeanRes.Instance.GetShengWang(), GameBeanRes.Instance.GetFreeADCount()));
            Assert.False(game.Sees(missions));
            game.Wait(1);
            game.Click("note_ok");
            game.Wait(1);
            Array.ForEach([LanguageMgr.GetText("k_save_reset"), missions], game.Expect);
            Assert.False(game.Sees(funds));
            AssertNothingIsLost();
        });
    }

    /// <summary>
    /// A vault level and a company that the tables no longer have: only those change, the player is told so, and the
    /// copies written afterwards, the good one among them, keep everything else.
    /// </summary>
    [Fact]
    public void ASaveThatNamesLostRowsIsKeptAndSoIsItsGoodCopy()
    {
        var save = JObject.Parse(Healthy);
        var resources = JObject.Parse((string)save[SaveKey.Resources]!);
        var building = JObject.Parse((string)save[SaveKey.Building(LateSave.Building)]!);
        var money = (long)resources["_Money"]!;
        resources["_baoXiankuLv"] = 99;
        var office = building.SelectTokens("$.iListRoomBeanDatas.*").First(room => (int)room["iCompanyBean"]!["iId"]! >= 0);
        office["iCompanyBean"]!["iId"] = 999;
        (save[SaveKey.Resources], save[SaveKey.Building(LateSave.Building)]) = (resources.ToString(), building.ToString());
        Lay(_save.Folder, save.ToString(), save.ToString());

        var (roomId, slots) = ((int)office["iRoomID"]!, office["iListFacilityBeans"]!.ToString());
        _save.Run(game =>
        {
            EnterAsItStands(game);
            Array.ForEach(["k_save_fitted", TableFit.Vault, TableFit.Tenant], key => game.Expect(LanguageMgr.GetText(key)));
            Assert.False(game.Sees(LanguageMgr.GetText("k_save_restored")));
            // Income has been paid since, so the money may only have grown.
            Assert.Equal((LateSave.Building, Gems, true),
                (GameBeanRes.Instance.GetMapID(), GameBeanRes.Instance.GetGem(), GameBeanRes.Instance.GetMoney() >= money));
            var vacated = GameBean.Instance.GetRoomBeanData(roomId, LateSave.Building)!;
            Assert.Equal((-1, slots), (vacated.iCompanyBean.iId, JArray.FromObject(vacated.iListFacilityBeans).ToString()));
            GameBeanRes.Instance.SetAddGem(1);
            game.Wait(3);
            GameBeanRes.Instance.SetAddGem(1);
            game.Wait(3);
        });

        Assert.Empty(Directory.GetFiles(_save.Folder, SetAside));
        foreach (var name in new[] { Main, Good })
        {
            var written = JObject.Parse((string)Load(Path.Combine(_save.Folder, name))[SaveKey.Resources]!);
            Assert.Equal((true, OfficeData.Instance.GetVaultLvMax() - 1),
                ((long)written["_Money"]! >= money, (int)written["_baoXiankuLv"]!));
            Assert.True((long)written["_Gem"]! > Gems, $"{name} holds {written["_Gem"]} gems.");
        }
    }

    /// <summary>
    /// A value found damaged while the save cannot be written: the player is told that saving fails, and of the damage
    /// only once its copy is kept, each notice naming only what it is about.
    /// </summary>
    [Fact]
    public void WithTheFolderOutOfReachDamageIsToldOnlyOnceItsCopyIsKept()
    {
        // Read only when the company list opens, or as here.
        const string Late = "CompanyADRefresh";
        // Long enough for the store to try the write twice more.
        const float TwoRetries = 11;
        var (folder, damaged) = (_save.Folder, JObject.Parse(Healthy));
        damaged[Late] = Spoil(damaged[Late]!, Damage.Truncated);
        Lay(folder, damaged.ToString(), Healthy);
        var moved = folder + ".moved";
        _save.Run(game =>
        {
            game.EnterGame();
            var other = LanguageMgr.GetText("k_save_part_other");
            Assert.False(game.Sees(LanguageMgr.GetText("k_save_title")));

            // A file in the folder's place refuses every write, as a full disk does. A save under way would be cut
            // in two by the move.
            game.WaitForSaves();
            Directory.Move(folder, moved);
            File.WriteAllText(folder, "");
            Assert.NotNull(StoredTime.Read(Late));
            GameBeanRes.Instance.SetAddGem(1);
            RoomAddRes.instance.GameResSave();
            game.WaitUntil(() => game.Sees(LanguageMgr.GetText("k_save_failed")), seconds: 60);
            game.Wait(1);
            Assert.False(game.Sees(other));
            game.Click("note_ok");
            game.Wait(TwoRetries);
            Assert.False(game.Sees(LanguageMgr.GetText("k_save_restored")));

            // A retry under way would make the folder again, in the moment between the two, and stand in the way.
            game.WaitForSaves();
            File.Delete(folder);
            Directory.Move(moved, folder);
            game.WaitUntil(() => game.Sees(LanguageMgr.GetText("k_save_restored")), seconds: 60);
            game.Wait(1);
            Assert.True(game.Sees(other));
            Assert.Equal(damaged[Late]!.ToString(), Load(Assert.Single(Directory.GetFiles(folder, SetAside)))[Late]!.ToString());
        });
    }

    /// <summary>A disk that refuses every write, as a full one does: what was saved is kept, and saving resumes.</summary>
    [Fact]
    public void AFailingDiskLosesNothingAlreadySavedAndSavingResumes()
    {
        var (folder, moved) = (_save.Folder, _save.Folder + ".moved");
        Lay(folder, Healthy, Healthy);
        _save.Run(game =>
        {
            game.EnterGame();
            // A file in the folder's place refuses every write. The store's own files are not to be written through a
            // link, so a link to a full device no longer stands for a full disk. A save under way would be cut in two
            // by the move, and lose the good copy that it was replacing.
            game.WaitForSaves();
            Directory.Move(folder, moved);
            File.WriteAllText(folder, "");
            var saved = new[] { Main, Good }.Select(name => File.ReadAllText(Path.Combine(moved, name))).ToArray();
            GameBeanRes.Instance.SetAddGem(1);
            game.WaitUntil(() => game.Sees(LanguageMgr.GetText("k_save_failed")), seconds: 600);
            game.Wait(20);
            Assert.Equal(saved, new[] { Main, Good }.Select(name => File.ReadAllText(Path.Combine(moved, name))));
            game.WaitForSaves();
            File.Delete(folder);
            Directory.Move(moved, folder);
        });
        _save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(Gems + 1, GameBeanRes.Instance.GetGem());
        });
    }
}
