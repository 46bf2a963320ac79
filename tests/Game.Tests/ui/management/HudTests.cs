/*
 * Checks the main screen: when its buttons and red dots appear, that a double click opens one
 * view, how reward effects start, and what a debug run adds. Each test plays a fresh game of its
 * own, changes the player or calls `UIMgr` directly, and lets some time pass before it reads the
 * screen.
 */
namespace Leasehold.Game.Tests;

public sealed class HudTests
{
    static GameBeanRes Player => GameBeanRes.Instance;

    static UIMainMenu Hud => UIMgr.instance._UIMainMenu;

    [Fact]
    public void ButtonsAndTheirDotsAppearAsReputationGrows() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (vault, nextBuilding) = (OfficeData.Instance.GetVaultData(1).needPoint, OfficeData.Instance.GetMapUnlock(1).shengWang);
        // Goes up one point at a time, so every threshold is checked on both sides. The phone can
        // be clicked from 4 and the map from 14, while the dots follow the tables. The point is
        // added before the checks, so `nextBuilding` itself is still covered.
        while (Player.GetShengWang() < nextBuilding)
        {
            Player.SetAddShengWang(1);
            game.Wait(0.5f);
            var reputation = Player.GetShengWang();
            Assert.Equal((reputation > 3, reputation > 13), (game.CanClick("phone"), game.CanClick("map")));
            Assert.Equal((reputation >= vault, reputation >= nextBuilding), (HasDot(Hud.obj_btn_phone), HasDot(Hud.obj_btn_map)));
        }

        static bool HasDot(Node button) => button.Require<RedPoint>().obj_redPoint.IsActive;
    });

    [Theory]
    [InlineData("map")]
    [InlineData("phone")]
    [InlineData("catalogue")]
    public void ADoubleClickOpensOneView(string button) => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.ClickTwice(button);
        game.Wait(4);
        Assert.Single(UIMgr.instance.OpenViews);
    }, prepare: () => FullBuilding.Save(0));

    [Fact]
    public void AReusedReputationBadgeGlowsAgain() => FreshGame.Play(game =>
    {
        game.EnterGame();
        // The set shows that both flights used one and the same effect object; with two objects
        // the second flight would prove nothing about reuse.
        var (arrivals, effects) = (0, new HashSet<EffItem_BigShengWangFly>());
        for (var flight = 1; flight <= 2; flight++)
        {
            UIMgr.instance.OnCreateEffectBigShengwangFly(default, () => arrivals++);
            var effect = EffectUIM.Instance.GetInChildren<EffItem_BigShengWangFly>()!;
            effects.Add(effect);
            var (glow, badge) = (effect.tf_target.Children[0], effect.tf_target.Children[1]);
            // Looks early in the flight, when the glow must be bright and the badge upright again,
            // whatever the first flight left behind.
            game.Wait(0.2f);
            Assert.True(glow.Require<Image>().Alpha > 0.9f);
            Assert.Equal(0, badge.Rotation);
            game.Wait(3);
            Assert.Equal(flight, arrivals);
        }
        Assert.Single(effects);
    });

    [Fact]
    public void RewardsFromTheZeroPointStartAtTheOriginOfTheirLayer() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var effects = EffectUIM.Instance;
        // Moves the layer away from the centre, so that its own origin and the zero point of the
        // screen are different places.
        effects.Node.AnchoredPosition = new(300, -200);
        UIMgr.instance.OnCreateEffectGemFly(3, Vector2.Zero, null, UIMgr.instance._UIMainMenu.tf_gemIconPos.Position);
        var gems = effects.GetAllInChildren<EffItem_moneyFly>();
        Assert.Equal(3, gems.Count);
        Assert.All(gems, gem => Assert.Equal(Vector2.Zero, gem.Node.LocalPosition));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDebugButtonAndKeysWorkOnlyInADebugRun(bool isDebug) => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.Press(Key.P);
        // Read after the key, so equal readings ten seconds apart mean that P has stopped the
        // clock. Only a debug run may show that, or the Debug button.
        var time = TimeMgr.instance.GetGameTimeProgress();
        game.Wait(10);
        Assert.Equal((isDebug, isDebug), (game.CanClick("Debug"), TimeMgr.instance.GetGameTimeProgress() == time));
    }, new() { Debug = isDebug });
}
