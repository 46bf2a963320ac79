using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game.Tests;

/// <summary>A late save with a good copy beside it, damaged in every way that a disk or an editor could.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const string Main = "preferences.json", Good = "preferences.good.json", SetAside = "preferences.unreadable-*";
    const int Building = 1, Gems = 77;

    static readonly string[] Deadlines = ["awheelADTime", "nextDayTime", "ZLADBoxNextTime"];
    static readonly Lazy<string> Healthy = new(PlayAndSave);

    readonly FreshGame _save = new();

    public enum Damage { Truncated, Emptied, Null, WrongType, OutOfRange }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose() => _save.Dispose();

    [Theory, MemberData(nameof(Damages))]
    public void EachKeyInTurnIsRestoredKeptAsideAndCostsNoOther(Damage damage)
    {
        var (folder, healthy) = (_save.Folder, Healthy.Value);
        FreshGame.Isolate(() =>
        {
            var whole = JObject.Parse(healthy);
            foreach (var (key, value) in whole)
            {
                var (damaged, bad) = ((JObject)whole.DeepClone(), Spoil(value!, damage));
                damaged[key] = bad;
                Lay(folder, damaged.ToString(), healthy);
                using (var loop = new GameLoop(folder))
                {
                    ReadEverything(whole);
                    Assert.Equal([key], Prefs.TakeDamagedKeys());
                    Assert.True(Prefs.TryTakeNotice(out var notice) && notice == StoreNotice.Restored, key);
                    Assert.True(loop.Quit());
                }
                Assert.Equal(healthy, File.ReadAllText(Path.Combine(folder, Main)));
                Assert.Equal(bad.ToString(), Load(Assert.Single(Directory.GetFiles(folder, SetAside)))[key]!.ToString());
            }
        });
    }

    [Theory, MemberData(nameof(Damages))]
    public void TheGameStartsAndSaysSoWithEveryKeyDamaged(Damage damage)
    {
        var damaged = new JObject(JObject.Parse(Healthy.Value).Properties()
            .Select(entry => new JProperty(entry.Name, Spoil(entry.Value, damage))));
        Lay(_save.Folder, damaged.ToString(), Healthy.Value);
        _save.Run(game =>
        {
            game.EnterGame();
            game.Expect(LanguageMgr.GetText("k_save_restored"));
            AssertNothingIsLost();
        });
    }

    [Fact]
    public void WithNoGoodCopyOnlyTheDamagedPartsStartAfresh()
    {
        var damaged = JObject.Parse(Healthy.Value);
        damaged[SaveKey.Missions] = JValue.CreateNull();
        damaged[SaveKey.Resources] = ((string)damaged[SaveKey.Resources]!).Replace("\"_Money\":", "\"_Money\":-");
        Lay(_save.Folder, damaged.ToString(), good: null);
        _save.Run(game =>
        {
            game.EnterGame();
            game.Expect(LanguageMgr.GetText("k_save_reset"));
            game.Expect(LanguageMgr.GetText("k_save_part_missions"));
            Assert.True(GameBeanRes.Instance.GetMoney() >= 0);
            AssertNothingIsLost();
        });
    }

    [Fact]
    public void AFullDiskLosesNothingAlreadySavedAndSavingResumes()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (folder, healthy) = (_save.Folder, Healthy.Value);
        Lay(folder, healthy, healthy);

        // Every write to this device fails with "no space left".
        var temporary = File.CreateSymbolicLink(Path.Combine(folder, "preferences.tmp"), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(folder, LogFile.Name), "/dev/full");
        _save.Run(game =>
        {
            game.EnterGame();
            GameBeanRes.Instance.SetAddGem(1);
            game.WaitUntil(() => game.Sees(LanguageMgr.GetText("k_save_failed")), seconds: 600);
            game.Wait(20);
            Assert.All([Main, Good], name => Assert.Equal(healthy, File.ReadAllText(Path.Combine(folder, name))));
            temporary.Delete();
        });
        _save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(Gems + 1, GameBeanRes.Instance.GetGem());
        });
    }

    static string PlayAndSave()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            FullBuilding.Save(Building);
            game.EnterGame();
            GameBeanRes.Instance.SetAddGem(Gems);
            GameBean.Instance.SetMapAssetBean(id: 1, level: 0);
            GameBean.Instance.SetNewCompanySignViewList([5, 6]);
            GameBean.Instance.SetAddOffLineTime(30);
            NativeBridge.LtvIap = 4.99;
            Array.ForEach(Deadlines, key => StoredTime.Write(key, Clock.Now));
        });
        return File.ReadAllText(Path.Combine(save.Folder, Main));
    }

    /// <summary>Reads each key as the game does, which is far quicker than starting it for every case.</summary>
    static void ReadEverything(JObject healthy)
    {
        GameBeanRes.Instance.LoadBeanRes();
        GameBean.Instance.LoadBean(Building);
        GameBean.Instance.LoadOffLineTime();
        TimeMgr.ReadStoredTime();
        _ = NativeBridge.LtvIap;
        foreach (var (key, value) in healthy)
        {
            if (value!.Type == JTokenType.Integer)
                Prefs.GetInt(key);
            else if (DateTimeOffset.TryParse((string?)value, out _) && key != nameof(NativeBridge.LtvIap))
                StoredTime.Read(key);
        }
    }

    static JToken Spoil(JToken value, Damage damage) => (damage, value.Type == JTokenType.String ? (string?)value : null) switch
    {
        (Damage.Emptied, _) => "",
        (Damage.Null, _) => JValue.CreateNull(),
        (Damage.WrongType, null) => value.ToString(),
        (Damage.WrongType, _) => 5,
        (Damage.Truncated, null) => "-",
        (Damage.Truncated, var text) when double.TryParse(text, out _) => "-",
        (Damage.Truncated, var text) => text[..(text.Length / 2)],
        (_, null) => -7,
        (_, "[]") => "[-7]",
        (_, "{}") => long.MaxValue,
        (_, ['[' or '{', ..] text) => Regex.Replace(text, @"(?<=[:,\[])\d+(?=[,\]}])", "-7"),
        (_, var text) => double.TryParse(text, out _) ? "-7" : "12/31/9999 23:59:59 +00:00",
    };

    static void Lay(string folder, string main, string? good)
    {
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        File.WriteAllText(Path.Combine(folder, Main), main);
        if (good is not null)
            File.WriteAllText(Path.Combine(folder, Good), good);
    }

    static JObject Load(string file) => JObject.Parse(File.ReadAllText(file));

    static void AssertNothingIsLost()
    {
        Assert.Equal((Building, Gems), (GameBeanRes.Instance.GetMapID(), GameBeanRes.Instance.GetGem()));
        Assert.All(RoomMgr.instance.allOfficeRooms, office => Assert.NotNull(office.iRoomBean.iCompanyBean.Row()));
        Assert.NotNull(GameBean.Instance.GetMapAssetBean(1));
    }
}
