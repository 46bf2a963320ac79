using Newtonsoft.Json.Linq;
using static Leasehold.Game.Tests.LateSave;

namespace Leasehold.Game.Tests;

/// <summary>
/// The late save with one key at a time damaged, and its good copy beside it. A case deals the keys to a few load
/// contexts side by side, and each restarts the game once for every key it is dealt: a context for every start would
/// take far longer.
/// </summary>
public sealed class DamagedKeyTests
{
    static readonly int Contexts = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    [Theory, MemberData(nameof(Damages), MemberType = typeof(LateSave))]
    public void EachKeyInTurnIsRestoredKeptAsideAndCostsNoOther(Damage damage)
    {
        var keys = JObject.Parse(Healthy).Properties().Select(entry => entry.Name).ToArray();
        Parallel.For(0, Contexts, new ParallelOptions { MaxDegreeOfParallelism = Contexts }, share =>
        {
            using var save = new FreshGame();
            var (folder, healthy, dealt) = (save.Folder, Healthy, keys.Where((_, index) => index % Contexts == share).ToArray());
            FreshGame.Isolate(() =>
            {
                Lay(folder, healthy, healthy);
                var undamaged = Start(folder, isDamaged: false);
                var whole = JObject.Parse(healthy);
                foreach (var key in dealt)
                {
                    var (damaged, bad) = ((JObject)whole.DeepClone(), Spoil(whole[key]!, damage));
                    damaged[key] = bad;
                    Lay(folder, damaged.ToString(), healthy);

                    var changed = Changes(undamaged, Start(folder, isDamaged: true));
                    Assert.True(changed.Length == 0, $"Restoring '{key}' changed {changed}.");
                    Assert.Equal(bad.ToString(), Load(Assert.Single(Directory.GetFiles(folder, SetAside)))[key]!.ToString());
                }
            });
        });
    }

    /// <summary>The keys whose values differ.</summary>
    static string Changes(JObject before, JObject after) => string.Join(", ", before.Properties().Concat(after.Properties())
        .Select(entry => entry.Name).Distinct().Where(key => !JToken.DeepEquals(before[key], after[key])));

    /// <summary>Starts the game, has it read everything, and gives the save that it leaves on quitting.</summary>
    static JObject Start(string folder, bool isDamaged)
    {
        using (var game = new GameDriver(new() { DataFolder = folder }))
        {
            EnterAsItStands(game);
            ReadEverything();
            game.Wait(0.5f);
            Assert.Equal(isDamaged, game.Sees(LanguageMgr.GetText("k_save_restored")));
            AssertNothingIsLost();
            game.Quit();
        }
        return Load(Path.Combine(folder, Main));
    }
}
