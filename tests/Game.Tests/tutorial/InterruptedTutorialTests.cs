/*
 * Kills the game at chosen points of its tutorials and launches it again on the same save, to see
 * that what was stored lets the player go on. The first test works through a list of kill points
 * over many launches, with SetOffNext starting an unfinished tutorial whenever none is running.
 * The second kills once, after a given press, and expects the following tutorial to start by
 * itself on the next launch. Both keep one FreshGame for all their launches, as that is what
 * carries the save across a kill.
 */
using static Leasehold.Game.Tests.TutorialTests;

namespace Leasehold.Game.Tests;

/// <summary>The tutorials that play sets off: after a kill, each is either finished or can be set off again.</summary>
public sealed class InterruptedTutorialTests
{
    /// <summary>The office whose desks set off the lesson about better companies.</summary>
    const int ThirdOffice = 7;

    static GuideM Guide => GuideM.instance;

    /// <summary>Kills the game as a tutorial starts, or just after the press that is named.</summary>
    [Fact]
    public void AKillNeitherLocksTheGameNorHidesAFeature()
    {
        using var save = new FreshGame();
        save.Run(game => new TutorialTour(game, () => game.FollowTutorial()).Opening());

        // A bare name kills when that tutorial is seen at a prompt other than a finger, a name
        // with a step just after that press. The brackets keep [Guide3] from matching [Guide3
        // richManFree].
        var kills = "[Guide3][Guide3 richManFree][Guide2][Guide2_1 OfficeXiuLiStart][Guide4][Guide4 bt_lvUp]"
            + "[Guide5][Guide5 signContract][GuideNoPower_1][GuideBank1_1 map][GuideBank1_2]"
            + "[GuideMap1_1][GuideMap1_2 unlockArea_1]";
        // One pass is one launch. A launch that reaches a kill point returns early, so only one
        // that runs out of tutorials sets isOver.
        for (var isOver = false; !isOver;)
        {
            save.Run(game =>
            {
                game.EnterGame(withTutorials: true);
                // The tour gets an empty action for following, because the loop below takes the
                // steps itself and looks at each one first.
                var tour = new TutorialTour(game, () => { });
                // SetOffNext runs only when no tutorial is running. The limit is for the whole
                // launch.
                for (var end = Clock.Elapsed + 400; Guide.IsRunGuide() || SetOffNext(game, tour); game.TutorialStep())
                {
                    Assert.True(Clock.Elapsed < end, $"Stalled at {TutorialSteps.RunningStep()}");
                    var isPress = TutorialSteps.Awaited == TutorialSteps.Prompt.Finger;
                    var point = isPress ? $"[{Guide.GetGuideType()} {TutorialSteps.RunningStep()}]" : $"[{Guide.GetGuideType()}]";
                    if (!kills.Contains(point))
                        continue;

                    // Struck off before the kill, so that the next launch gets past this point.
                    // What is left at the end was never reached.
                    kills = kills.Replace(point, "");
                    if (isPress)
                        game.TutorialStep();
                    game.Kill();
                    return;
                }

                isOver = true;
                Assert.All(["missions", "map", "shop"], button => Assert.True(game.CanClick(button), button));
                Assert.Equal(1, GameBeanRes.Instance.GetMapLevexMax());
                game.WaitUntil(() => UIMgr.instance._UIMainMenu._isOpenShowRichManBtn, seconds: 160);
            });
        }

        Assert.Equal("", kills);
    }

    /// <summary>Kills the game just after the press that ends a lesson's first half, which is saved with it.</summary>
    [Theory]
    [InlineData(0, GuideType.Guide5, "signContract", GuideType.Guide6, "workerTab")]
    [InlineData(1, GuideType.GuideM2_2, "buy#MyButton", GuideType.GuideM2_2_1, "AssitLevelUp/btnGroup/manage#MyButton")]
    public void AKillAfterALessonsFirstHalfResumesItsSecond(int building, GuideType first, string press, GuideType second, string secondPress)
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame(withTutorials: true);
            // Only the first building's lesson needs a tap; the other is expected to start
            // unaided.
            if (building == 0)
                game.TapRoom(ThirdOffice);
            game.WaitUntil(() => Guide.IsRunGuide(first), seconds: 60);
            for (var end = Clock.Elapsed + 120; Clock.Elapsed < end && Guide.IsRunGuide(first); game.TutorialStep())
            {
                if (TutorialSteps.Awaited == TutorialSteps.Prompt.Finger && TutorialSteps.RunningStep() == press)
                {
                    game.TutorialStep();
                    game.Kill();
                    return;
                }
            }
            Assert.Fail($"{first} never asked for {press}.");
        }, prepare: () =>
        {
            FullBuilding.Save(building);
            if (building == 0)
            {
                var office = GameBean.Instance.GetRoomBeanData(ThirdOffice, building)!;
                office.iCompanyBean = new CompanyBean(office);
                GameBean.Instance.SaveBean();
            }
            // With the others marked as finished, only the two halves under test can start.
            foreach (var other in Enum.GetValues<GuideType>().Except([first, second]))
                Prefs.SetInt(other.ToString(), 1);
        });

        save.Run(game =>
        {
            game.EnterGame(withTutorials: true);
            game.WaitUntil(() => Guide.IsRunGuide(second), seconds: 60);
            var pressed = "";
            // Brackets around each press make the check below match a whole step name, not a part
            // of one.
            game.FollowTutorial(() => pressed += TutorialSteps.Awaited == TutorialSteps.Prompt.Finger ? $"[{TutorialSteps.RunningStep()}]" : "");
            Assert.Contains($"[{secondPress}]", pressed);
            Assert.True(Guide.IsFinished(second));
            AssertControlsAreBack();
        });
    }

    /// <summary>False when every one has been finished.</summary>
    static bool SetOffNext(GameDriver game, TutorialTour tour)
    {
        // Being called means that no tutorial is running, so the last one must have given the
        // controls back.
        AssertControlsAreBack();
        UIMgr.instance.CloseAllUI();
        // Leaves time for a tutorial that starts by itself, which then goes first.
        game.Wait(4);
        if (Guide.IsRunGuide())
            return true;

        GuideType[] order =
        [
            GuideType.Guide3, GuideType.Guide2, GuideType.Guide2_1, GuideType.Guide4, GuideType.Guide5, GuideType.GuideNoPower_1,
            GuideType.GuideBank1_1, GuideType.GuideBank1_2, GuideType.GuideMap1_1, GuideType.GuideMap1_2,
        ];
        // Takes the first unfinished one, so a tutorial that was killed midway is set off again
        // before any later one. An empty array does not match the pattern, which ends the test's
        // loop.
        if (order.Where(tutorial => !Guide.IsFinished(tutorial)).ToArray() is not [var next, ..])
            return false;

        tour.SetOff(next);
        return true;
    }
}
