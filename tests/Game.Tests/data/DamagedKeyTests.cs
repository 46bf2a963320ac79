using Newtonsoft.Json.Linq;
using static Leasehold.Game.Tests.LateSave;

namespace Leasehold.Game.Tests;

/// <summary>
/// The late save with one key at a time damaged, and its good copy beside it. Each case restarts the game once for
/// every key, in one load context, which is far quicker than a context for every start.
/// </summary>
public sealed class DamagedKeyTests : IDisposable
{
    readonly FreshGame _save = new();

    public void Dispose() => _save.Dispose();

    [Theory, MemberData(nameof(Damages), MemberType = typeof(LateSave))]
    public void EachKeyInTurnIsRestoredKeptAsideAndCostsNoOther(Damage damage)
    {
        var (folder, healthy) = (_save.Folder, Healthy);
        FreshGame.Isolate(() =>
        {
            Lay(folder, healthy, healthy);
            var undamaged = Start(folder, isDamaged: false);
            var whole = JObject.Parse(healthy);
            foreach (var (key, value) in whole)
            {
                var (damaged, bad) = ((JObject)whole.DeepClone(), Spoil(value!, damage));
                damaged[key] = bad;
                Lay(folder, damaged.ToString(), healthy);

                Assert.True(undamaged == Start(folder, isDamaged: true), $"Restoring '{key}' changed the game.");
                Assert.Equal(bad.ToString(), Load(Assert.Single(Directory.GetFiles(folder, SetAside)))[key]!.ToString());
            }
        });
    }

    /// <summary>Starts the game, has it read everything, and gives the save that it leaves on quitting.</summary>
    static string Start(string folder, bool isDamaged)
    {
        using (var game = new GameDriver(new() { DataFolder = folder }))
        {
            EnterAsItStands(game);
            ReadEverything();
            game.Wait(1);
            Assert.Equal(isDamaged, game.Sees(LanguageMgr.GetText("k_save_restored")));
            AssertNothingIsLost();
            game.Quit();
        }
        return File.ReadAllText(Path.Combine(folder, Main));
    }
}
