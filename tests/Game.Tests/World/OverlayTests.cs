/*
 * Checks that overlays on rooms stay clear of the HUD, as judged by Crowding.Complaints. One test
 * plays the tutorials in sequence and gathers complaints along the way; the other looks once at
 * the opening view of a building, new or fully built.
 */
namespace Leasehold.Game.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void NoRoomOverlayIsUnderTheHudWhereverTheTutorialsTurnTheCamera() => FreshGame.Play(game =>
    {
        // A set keeps a complaint that recurs during one step only once, and checking it at the
        // end lists all crowded steps together.
        var complaints = new HashSet<string>();
        var tour = new TutorialTour(game, () => game.FollowTutorial(
            () =>
            {
                // Views are judged only while the tutorial awaits something from the player.
                if (TutorialSteps.Awaited != TutorialSteps.Prompt.Nothing)
                    complaints.UnionWith(Crowding.Complaints(atEdges: false).Select(each => $"{TutorialSteps.RunningStep()}: {each}"));
            },
            seconds: 300));
        tour.Opening();
        tour.SecondTenant();
        tour.ThirdTenant();
        tour.MovingUp();
        Assert.Empty(complaints);
    });

    /// <summary>The view that every start of a building opens on, when the player has just moved in and once it is built.</summary>
    [Theory]
    [InlineData(0, false, "English")]
    [InlineData(1, false, "English")]
    [InlineData(2, false, "English")]
    [InlineData(0, true, "English")]
    [InlineData(1, true, "English")]
    [InlineData(2, true, "English")]
    [InlineData(0, false, "ChineseSimplified")]
    [InlineData(2, true, "ChineseSimplified")]
    public void NoRoomOverlayIsUnderTheHudOrCutByTheEdgeAtTheStart(int building, bool isBuilt, string language) => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            game.Wait(2);
            Assert.Empty(Crowding.Complaints());
        },
        new DriverOptions { Language = language },
        () =>
        {
            // A built case saves a complete building; the others only move the player.
            if (isBuilt)
            {
                FullBuilding.Save(building);
                return;
            }
            var player = GameBeanRes.Instance;
            // Loading comes before the ids are changed, as it could otherwise overwrite them.
            player.LoadBeanRes();
            player._mapID = player._mapLevelMax = player._worldMapID = building;
            player.SaveBeanRes();
        });
}
