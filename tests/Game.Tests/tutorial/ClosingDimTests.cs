using System.Runtime.InteropServices;

namespace Leasehold.Game.Tests;

public sealed class ClosingDimTests
{
    const int Width = 270, Height = 480, RowBytes = Width * 4;

    /// <summary>
    /// The opening's dialogs stand over the tutorial's dim, which a hole as large as the screen keeps off them. Each of
    /// them closing must only lighten the map beside it, frame by frame, as a player sees it.
    /// </summary>
    [Fact]
    public void TheMapOnlyLightensAsEachDialogOfTheOpeningCloses() => FreshGame.Play(game =>
    {
        Prefs.SetInt(GameDriver.PrivacyKey, 1);
        game.WaitUntil(() => game.IsInGame, what: "the game scene");
        using var target = new SoftwareTarget();
        var pixels = Marshal.AllocHGlobal(RowBytes * Height);
        var light = new List<int>();
        game.Stepped += () => light.Add(Light(target, pixels));
        try
        {
            foreach (var confirm in new[] { "confirmSex", "confirmName", "confirmCompanyName" })
            {
                game.WaitUntil(
                    () => TutorialSteps.Awaited == TutorialSteps.Prompt.Profile && Stage.Find(confirm) is not null
                        || !game.TutorialStep(),
                    seconds: 120,
                    what: confirm);
                game.Wait(1);
                light.Clear();
                game.Click(confirm);
                game.Wait(0.5f);
                // A level of rounding is let pass.
                var darker = light.Zip(light.Skip(1), (before, after) => $"{before} to {after}")
                    .Where((_, frame) => light[frame + 1] < light[frame] - 1).ToList();
                Assert.True(darker.Count == 0, $"{confirm}: the map darkens from {string.Join(", ", darker)}");
                Assert.True(light[^1] > light[0], $"{confirm}: the map lightens from {light[0]} to {light[^1]}");
            }
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    });

    /// <summary>The mean brightness of a patch of the map at the top left, which no dialog covers.</summary>
    static int Light(SoftwareTarget target, nint pixels)
    {
        target.Draw(pixels, Width, Height, RowBytes);
        var sum = 0;
        for (var y = 16; y < 24; y++)
        {
            for (var x = 24; x < 36; x++)
            {
                var pixel = (uint)Marshal.ReadInt32(pixels, y * RowBytes + x * 4);
                sum += (int)((pixel & 0xff) + ((pixel >> 8) & 0xff) + ((pixel >> 16) & 0xff));
            }
        }
        return sum / (8 * 12 * 3);
    }
}
