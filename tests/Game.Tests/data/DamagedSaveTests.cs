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

    [Fact]
    public void WithNoGoodCopyOnlyTheDamagedPartsStartAfresh()
    {
        var damaged = JObject.Parse(Healthy);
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
        var (folder, healthy) = (_save.Folder, Healthy);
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
}
