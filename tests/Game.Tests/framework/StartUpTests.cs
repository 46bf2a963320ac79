/*
 * Runs the game through its start: the privacy panel, the rehearsal of the views and the choice of
 * language. The first test starts the same save twice, because only a second start can show that
 * the consent and the language were stored. The others use one game each and change its state
 * through Warmup, DataMgr or Prefs.
 */
namespace Leasehold.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void ThePrivacyPanelHoldsTheFirstStartOnlyAndSetsTheLanguage()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.Wait(5);
            game.Expect("同意并开始");
            Assert.False(Scenes.IsLoaded(nameof(SceneName.Game)));

            game.Click("English");
            game.Click("policy");
            game.Click("Accept and play");
            game.WaitUntil(() => Scenes.IsLoaded(nameof(SceneName.Game)));

            var shown = Stage.Root.GetInChildren<LoadingHUDControl>()!.sProgress.Value;
            // The loading view is still there when the Game scene has loaded, which is why the
            // second start below also waits for it to go.
            Assert.InRange(shown, 0.88f, 1);
            Assert.Empty(game.OpenedLinks);
        });
        save.Run(game =>
        {
            // Nothing is clicked in this start, so getting past the wait proves that the panel did
            // not hold it again.
            game.WaitUntil(() => Scenes.IsLoaded(nameof(SceneName.Game)) && !Scenes.IsLoaded(nameof(SceneName.LoadingHUD)));
            Assert.Equal(MyLanguage.English, DataMgr.gameLanguage);
        });
    }

    [Fact]
    public void TheViewsAreRehearsedOnceTheWarmUpThatTheHostExpectsHasFinishedHoweverLongItTakes() => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.Wait(20);
        Assert.False(UIMgr.instance.IsRehearsed);

        // Twenty seconds without a warm-up were not enough; Join returns once it has finished, and
        // only then may the rehearsal come.
        Warmup.Start().Join();
        game.WaitUntil(() => UIMgr.instance.IsRehearsed);
    }, prepare: Warmup.Expect);

    [Fact]
    public void ATextFollowsTheLanguageAndKeepsItsStyle() => FreshGame.Play(game =>
    {
        game.Wait(0.5f);
        var text = Stage.Root.Add(Kit.Outlined());
        // The text is given as a callback, so a change of language can run it again; the test
        // never sets the text itself.
        text.SetT(label => label.Text = LanguageMgr.Format("k_store_gems", 3));

        DataMgr.gameLanguage = MyLanguage.ChineseSimplified;
        Assert.Equal(("3钻石", GameSetting.ChineseFont, TextStyles.Outlined), (text.Text, text.Font.Name, text.Style));
        DataMgr.gameLanguage = MyLanguage.English;
        Assert.Equal(("3 gems", FontFace.Default), (text.Text, text.Font));

        // A stored number that names no language reads the English texts in the default font.
        foreach (var stored in new[] { 99, -1, 11 })
        {
            // Going back to Chinese first makes each stored number change the text and font, or
            // the English left by the last round would pass. Prefs.SetInt goes round the property,
            // hence the Refresh.
            DataMgr.gameLanguage = MyLanguage.ChineseSimplified;
            Prefs.SetInt("SystemLanguage", stored);
            LanguageMgr.Refresh();
            Assert.Equal(("3 gems", FontFace.Default), (text.Text, text.Font));
        }
    });
}
