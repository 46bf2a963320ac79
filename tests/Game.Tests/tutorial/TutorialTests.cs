/*
 * Plays the tutorials as a player would, by doing what the finger or the dialogue asks, and checks
 * that they finish and hand the controls back. Some tests take a TutorialTour through the opening,
 * two more tenants and the move, in that order, since each stage builds on the save of the one
 * before. Others start from a prepared save with the remaining tutorials marked as finished, so
 * that a single one can be watched alone. The last few drive the click region and the typewriter
 * directly. AssertControlsAreBack is the common test of a clean ending, and
 * InterruptedTutorialTests uses it too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Leasehold.Game.Tests;

public sealed class TutorialTests
{
    static GuideM Guide => GuideM.instance;

    /// <summary>
    /// Looked up at each use, because a move or a new launch replaces the rooms.
    /// </summary>
    static RoomBase FirstOffice => RoomMgr.instance.GetRoom(4)!;

    /// <param name="isAtItsWorst">With stray input throughout, and after the opening with no money and mostly at night.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Stray clicks take no draws from the game's chance.")]
    public void FollowingTheFingerFinishesEveryTutorial(bool isAtItsWorst) => FreshGame.Play(game =>
    {
        // The fixed seed repeats the same stray clicks on each run.
        var stray = new Random(7);
        var tour = new TutorialTour(game, () =>
        {
            game.FollowTutorial(isAtItsWorst ? Fumble : null, seconds: 300);
            // Fumble may have left the clock at night, when a repair lesson, for one, does not
            // start. Morning is restored before the tour goes on.
            if (!TimeMgr.instance.GetIsWorking())
                TimeMgr.instance.SetGameTime(9, 0);
            AssertControlsAreBack();
        });

        tour.Opening();
        Assert.True(FirstOffice.isSgin);
        Assert.Equal(1, FirstOffice.iRoomBean.GetFacilityLvNum(FacilityType.Desk, 1));
        Assert.Equal(3, CharacterMgr.instance.allWorkers.Count);

        tour.SecondTenant();
        Assert.False(UIMgr.instance._UIMainMenu._isOpenShowRichManBtn);
        Assert.Equal(0, RoomMgr.instance.GetBrokenRoomCount());
        Assert.Equal(1, FirstOffice.iRoomBean.iCompanyBean.GetCompanyBeanLv()!.iStar);

        tour.ThirdTenant();
        Assert.Equal(1, RoomMgr.instance.GetRoom(7)!.iRoomBean.iCompanyBean.Row()!.lv);

        tour.MovingUp();
        // The pattern fails on null as well, so the desk must be there and be at level 0.
        Assert.True(GameBean.Instance.GetMapBeanData(1).iListRoomBeanDatas[4].GetZhuLiZhuo() is { iLv: 0 });
        Assert.True(FirstOffice.iRoomBean.GetHasZhuLi());
        // Goes through the whole enum: a tutorial added to it fails here until the tour finishes
        // it.
        Assert.All(Enum.GetNames<GuideType>(), name => Assert.Equal(1, Prefs.GetInt(name)));

        void Fumble()
        {
            // The tutorials are compared by their order in the enum, so moving a value there
            // changes when the money goes and when night falls.
            if (Guide.GetGuideType() > GuideType.Guide1_2)
                GoBroke();
            // Set only during working hours, so a night that has already begun runs on instead of
            // being put back to 23:40 on each call.
            if (Guide.GetGuideType() > GuideType.Guide2_1 && TimeMgr.instance.GetIsWorking())
                TimeMgr.instance.SetGameTime(23, 40);
            game.Press(Key.Escape);

            // On the last line, a stray click could end the tutorial and leave the next one to the game.
            if (TutorialSteps.Awaited != TutorialSteps.Prompt.Dialogue)
                game.Click(new Vector2(stray.Next(Screen.Width), stray.Next(Screen.Height)));
        }
    });

    /// <summary>On every frame of every hole, also while its ring shrinks into place.</summary>
    [Fact]
    public void EveryRingFramesTheWholeOfItsTargetOnTheScreen() => FreshGame.Play(game =>
    {
        var unframed = new Dictionary<string, string>();
        game.Stepped += () =>
        {
            // Keeps the first fault for each key, the text before the first comma, so a target
            // that is off for many frames is reported once. A fault without a comma would throw
            // here.
            if (TutorialSteps.Unframed() is { } fault)
                unframed.TryAdd(fault[..fault.IndexOf(',')], fault);
        };
        var tour = new TutorialTour(game, () => game.FollowTutorial(seconds: 300));
        tour.Opening();
        tour.SecondTenant();
        tour.ThirdTenant();
        tour.MovingUp();
        Assert.True(unframed.Count == 0, string.Join('\n', unframed.Values));
    });

    [Theory]
    [InlineData(0, "signContract")]
    [InlineData(1, "box1Keys")]
    public void ABuildingsFirstTutorialsSurviveBeingKilledAtEveryStep(int building, string lateStep)
    {
        using var save = new FreshGame();
        // A launch that plays nothing, only to write the save. The first building needs none, as
        // its tutorials begin with a new game.
        if (building > 0)
            save.Run(_ => { }, prepare: () => FullBuilding.Save(building));
        // Declared outside the launches, so that the steps already used survive each kill.
        var (killedAt, isOver) = ("", false);
        while (!isOver)
        {
            save.Run(game =>
            {
                game.EnterGame(withTutorials: true);
                for (var end = Clock.Elapsed + 180; Guide.IsRunGuide(); game.TutorialStep())
                {
                    Assert.True(Clock.Elapsed < end, $"Stalled at {TutorialSteps.RunningStep()}");
                    var step = $"[{Guide.GetGuideType()} {TutorialSteps.RunningStep()}]";
                    // The "or" belongs to the pattern, so the check for a new step holds for both
                    // prompts. A step kills once and is passed on the next launch, which lets the
                    // outer loop come to an end.
                    if (TutorialSteps.Awaited is TutorialSteps.Prompt.Finger or TutorialSteps.Prompt.Profile && !killedAt.Contains(step))
                    {
                        killedAt += step;
                        // The step is carried out before the kill, so the save is cut off just
                        // after it.
                        game.TutorialStep();
                        game.Kill();
                        return;
                    }
                }

                isOver = true;
                AssertControlsAreBack();
                Assert.True(FirstOffice.isSgin);
            });
        }

        // Shows that the launches got as far as a late step; without it, tutorials that never
        // started would pass.
        Assert.Contains(lateStep, killedAt);
    }

    [Fact]
    public void APennilessPlayerGetsThroughTheOpeningAtNight() => FreshGame.Play(game =>
    {
        // Marks the first tutorial as finished, so that the launch goes on to the ones after it.
        Prefs.SetInt(nameof(GuideType.Guide0), 1);
        game.EnterGame(withTutorials: true);
        TimeMgr.instance.SetGameTime(23, 40);
        // The money is taken away again during the tutorial, not just once at the start, so
        // nothing earned on the way can help.
        game.FollowTutorial(GoBroke);

        AssertControlsAreBack();
        Assert.True(Guide.IsFinished(GuideType.Guide1_2));
        Assert.False(UIMgr.instance.GetUIOpen_all());
    });

    [Fact]
    public void TheRepairWaitsForWorkingHoursAndAStaleStarIsDropped() => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            // Both are made unfinished again, so that either could start.
            Prefs.SetInt(nameof(GuideType.Guide2_1), 0);
            Prefs.SetInt(nameof(GuideType.Guide4), 0);
            TimeMgr.instance.SetGameTime(23, 40);
            UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, FirstOffice.roomId);
            // Queued for the same office that has just broken down. At 23:40 neither this nor the
            // repair may start.
            Guide.AddWaitRunGuide(GuideType.Guide4, FirstOffice.roomId);
            Assert.False(Guide.IsRunGuide());

            // 22:59 is still within working hours. Setting the clock starts nothing by itself, so
            // the notice below has the waiting tutorials looked at again.
            TimeMgr.instance.SetGameTime(22, 59);
            UIEventMgr.TriggerEvent(UIEventType.更新引导触发);
            Assert.True(Guide.IsRunGuide(GuideType.Guide2_1));
            game.FollowTutorial();
            // Also shows that the queued Guide4 did not follow the repair, since the guide's view
            // would then be active.
            AssertControlsAreBack();
        },
        prepare: () => FullBuilding.Save(0));

    [Fact]
    public void AStoredBreakdownDeadlineInAnyFormBreaksARoomAtLaunch() => FreshGame.Play(
        game =>
        {
            const string Deadline = "2026-12-29T10:00:00";
            foreach (var other in Enum.GetValues<GuideType>().Except([GuideType.Guide2_1]))
                Prefs.SetInt(other.ToString(), 1);
            // Stored before the game is entered, as it is the launch that must act on it.
            Prefs.SetString("guideBroken", Deadline);
            game.EnterGame(withTutorials: true);
            // Compared as a pair: exactly one room is broken, and the stored text is still as it
            // was written.
            Assert.Equal((1, Deadline), (RoomMgr.instance.GetBrokenRoomCount(), Prefs.GetString("guideBroken")));
        },
        prepare: () => FullBuilding.Save(0));

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheAssistantLessonsSecondHalfCountsEverywhereAndResumesOnlyInItsBuilding(int building) => FreshGame.Play(
        game =>
        {
            foreach (var other in Enum.GetValues<GuideType>().Except([GuideType.GuideM2_2_1]))
                Prefs.SetInt(other.ToString(), 1);
            game.EnterGame(withTutorials: true);
            // Unfinished, yet not running: this half resumes only in building 1, and the cases
            // here are 0 and 2.
            Assert.Equal((0, false), (Guide.GetGuideStep(GuideType.GuideM2_2_1), Guide.IsRunGuide()));
            // Saving it from another building must still count, which the step going from 0 to 1
            // shows.
            Guide.SaveGuide(GuideType.GuideM2_2_1);
            Assert.Equal(1, Guide.GetGuideStep(GuideType.GuideM2_2_1));
        },
        prepare: () => FullBuilding.Save(building));

    [Fact]
    public void ARoomThatWasSavedBrokenStartsTheRepairAtLaunch() => FreshGame.Play(
        game =>
        {
            foreach (var other in Enum.GetValues<GuideType>().Except([GuideType.Guide2_1]))
                Prefs.SetInt(other.ToString(), 1);
            game.EnterGame(withTutorials: true);
            game.WaitUntil(() => Guide.IsRunGuide(GuideType.Guide2_1), seconds: 60);
            game.FollowTutorial();
            // Following the finger must have mended the very room that was saved as broken.
            Assert.Equal(RoomState.正常, FirstOffice.roomState);
        },
        prepare: () =>
        {
            FullBuilding.Save(0);
            GameBean.Instance.GetMapBeanData(0).iListRoomBeanDatas[4].iRoomState = RoomState.损坏;
            // The state is changed in memory only, so it has to be saved for the launch to find
            // it.
            GameBean.Instance.SaveBean();
        });

    /// <summary>
    /// During the move the back key is pressed whenever nothing is open, or the machine sleeps and wakes to the reward.
    /// Either view would lie over the welcome.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovesWelcomeIsNotLeftUnderAViewThatOpenedBehindTheCurtain(bool sleeps) => FreshGame.Play(
        game =>
        {
            game.EnterGame(withTutorials: true);
            GameMgr.instance.SetcChangeMap(1);
            game.Wait(0.5f);
            if (sleeps)
                game.Away(TimeSpan.SecondsPerHour);
            var hasClaimed = false;
            // Runs until the welcome starts, and on each frame either claims the reward or, in the
            // case without sleep, presses the back key if nothing is open. The key is taken up by
            // the step that ends the pass.
            for (var end = Clock.Elapsed + 30; !Guide.IsRunGuide(GuideType.GuideM2_1); game.Step())
            {
                Assert.True(Clock.Elapsed < end, "The welcome did not start.");
                if (game.CanClick("claimOffline"))
                {
                    game.Click("claimOffline");
                    hasClaimed = true;
                }
                else if (!sleeps && !UIMgr.instance.getUIOpen())
                {
                    Input.PressKey(Key.Escape);
                }
            }
            // The reward must have come up after the sleep and must not have without it, so
            // neither case can pass without meeting its own situation.
            Assert.Equal(sleeps, hasClaimed);
            Assert.False(UIMgr.instance.GetUIOpen_all());
            game.FollowTutorial();
            AssertControlsAreBack();
        },
        prepare: () => StagedSave.Write(Progress.Middle));

    [Fact]
    public void ASecondHoleTakesTheSenderOffTheFirstButton() => FreshGame.Play(game =>
    {
        game.EnterGame();
        // The tree is a single node that waits for a click, so the guide stops running as soon as
        // that click counts.
        Guide.owner = Stage.Root.Add(new TreeRunner { Root = new GuideClick { guideEvent = GuideEvent.clickEvent } });
        Guide.owner.Run();
        game.Step();
        var (first, second) = (new MyButton(), new MyButton());
        Guide.SetClickRegion(true, true, false, new(100), first, true);
        // The second call replaces the first button as the one waited for. A click on the first
        // must then leave the guide running, and one on the second must end it.
        Guide.SetClickRegion(true, true, false, new(100), second, true);

        first.Clicked.Invoke();
        game.Step();
        Assert.True(Guide.IsRunGuide());
        second.Clicked.Invoke();
        game.Step();
        Assert.False(Guide.IsRunGuide());
    });

    [Fact]
    public void EveryLineIsTypedInItsColoursAndCanThenBeDismissed() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var typewriter = Stage.Root.Add(new TypewriterEffect { MyText = new() });
        // The empty line must finish too, or it could never be dismissed. In the coloured one each
        // letter gets its own pair of tags, so "bc" comes out as two red pieces and no tag is ever
        // left open.
        foreach (var (line, typed) in new[]
        {
            ("", ""), ("!", "!"), ("a<color=red>bc</color>d", "a<color=red>b</color><color=red>c</color>d"),
        })
        {
            typewriter.StartEffect(line, null);
            game.Wait(1);
            Assert.Equal(typed, typewriter.MyText.Text);
            Assert.True(typewriter is { isFinish: true, IsStartType: true });
        }
    });

    [Fact]
    public void ALineKeepsItsBreaksWhileItTypesAndShowsOnlyWhatIsTyped() => FreshGame.Play(game =>
    {
        game.EnterGame();
        const string line = "哈！你要能把这儿做大，我就把<color=red>帽子</color>吃了。";
        var text = new MyText { Text = line, FontSize = 46 };
        var typewriter = Stage.Root.Add(new TypewriterEffect { MyText = text });
        // Measured with the whole line in place, before typing starts. The size must stay the same
        // on each look, or the text would wrap anew as it grows.
        var whole = text.Measure(420);
        typewriter.StartEffect(line, null);
        game.Wait(0.15f);
        for (var shown = ""; !typewriter.isFinish; game.Wait(0.1f))
        {
            Assert.Equal(whole, text.Measure(420));
            var typed = RichText.Strip(text.Text);
            // Without its tags, the text may only grow and must be a beginning of the line, so
            // letters still to come never show.
            Assert.True(typed.Length >= shown.Length && RichText.Strip(line).StartsWith(typed, StringComparison.Ordinal), typed);
            shown = typed;
        }
        // Compared without tags, because typing splits a coloured run into one pair of tags per
        // letter.
        Assert.Equal(RichText.Strip(line), RichText.Strip(text.Text));
    });

    static void GoBroke() => (GameBeanRes.Instance._Money, GameBeanRes.Instance._Gem) = (0, 0);

    internal static void AssertControlsAreBack()
    {
        // What a tutorial takes over while it runs must be undone: its view, the paused clock, the
        // block on tapping rooms, its actors and the hidden part of the first office's canvas.
        // Needs a loaded map that has room 4.
        Assert.False(Guide.guideView.IsActive);
        Assert.False(TimeMgr.instance.IsPaused());
        Assert.True(Guide.IsCanClickRoom());
        Assert.Empty(ActorMgr.instance.actorList);
        Assert.True(FirstOffice.roomCanvas.Node.Children[0].IsActive);
    }
}
