/*
 * Buys and claims in each section of the shop, then compares gems, money, keys and cards with
 * exact sums. OpenShop enters the game and sets the balances, and Tap clicks buttons one by one
 * with a second between them. The building is saved in the preparation step, before the game is
 * entered. Kills show which purchases reach the disk, and Away moves time on for daily offers and
 * cool-downs.
 */
namespace Leasehold.Game.Tests;

public sealed class ShopTests
{
    static GameBeanRes Player => GameBeanRes.Instance;

    /// <summary>
    /// Each entry pairs an assistant's id with a number of cards; this adds up the numbers.
    /// </summary>
    static int Cards => Player.GetAllZhuLiCardNum().Sum(cards => cards[1]);

    [Fact]
    public void StorePurchasesPayOnlyWhenConfirmedAndSurviveAKill()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            OpenShop(game);
            // A cancelled purchase must leave the balance at zero and the pack on sale, since it
            // is bought further down.
            Tap(game, "buyPack0", "store_cancel");
            Assert.Equal(0, Player.GetGem());
            Tap(game, "buyPack1", "store_confirm", "thanksDone", "shopTab3", "gemsOffer0", "store_confirm");
            Assert.Equal(300, Player.GetGem());
            MzUIManager.Ins.AllCloseView();
            Tap(game, "shopTab0", "buyPack0", "store_confirm");
            game.Kill();
        }, () => FullBuilding.Save(1));
        save.Run(game =>
        {
            OpenShop(game);
            // The 300 gems from before plus 600 from the pack confirmed just before the kill.
            Assert.Equal(900, Player.GetGem());
            Assert.False(game.CanClick("buyPack0") || game.CanClick("buyPack1") || game.CanClick("shopTab0"));
            Assert.DoesNotContain(game.Texts(), seen => seen.Text == LanguageMgr.GetText("k_sp_packs"));
            // With both packs sold their tab is gone, yet the section can still be asked for in
            // code. It must then land on usable content, here the money offers.
            UIMgr.instance.GetInChildren<UIFM_Shop>()!.OnClickBottomItem(ShopSection.Packs);
            game.Wait(1);
            Assert.True(game.CanClick("moneyOffer0"));
        });
    }

    [Fact]
    public void TheDailyGemsAreOnDiskWithTheirClaimInTheFrameOfTheClick()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            OpenShop(game);
            Tap(game, "shopTab3");
            // Click and not Tap, because Tap would let a second pass and give a later save the
            // chance to hide a missing one.
            game.Click("claimDaily");
            game.Kill();
        }, () => FullBuilding.Save(1));
        save.Run(game =>
        {
            OpenShop(game);
            Tap(game, "shopTab3");
            Assert.Equal(10, Player.GetGem());
            Assert.False(game.CanClick("claimDaily"));
        });
    }

    [Fact]
    public void OffersNeedTheirGemsAndPayWhatTheyShow() => FreshGame.Play(game =>
    {
        OpenShop(game);
        Tap(game, "shopTab1", "moneyOffer0");
        game.Expect(LanguageMgr.GetText("k_tips_zuanshibuzu"));
        // Lack of gems leads to the gem section, where the daily claim can be clicked.
        Assert.True(game.CanClick("claimDaily"));

        // Enough for both purchases below: the money offer takes 50 and leaves 30, which the
        // experience offer uses up.
        Player.SetAddGem(80);
        Tap(game, "shopTab1");
        var worth = (long)(20 * GameBean.Instance.GetAllInCome(1, false));
        game.Expect($"{worth:N0}");
        // The vault is filled first, so the assert also shows that bought money is added in full
        // above its limit.
        Player.SetAddFullMoney();
        var before = Player.GetMoney();
        game.Click("moneyOffer0");
        Assert.Equal((before + worth, 30), (Player.GetMoney(), Player.GetGem()));
        game.Click("experienceOffer0");
        Assert.Equal(0, Player.GetGem());
    }, prepare: () => FullBuilding.Save(1));

    [Fact]
    public void FreeBoxesComeDueInTheOpenShopAndFreeGemsAtItsNextOpening() => FreshGame.Play(game =>
    {
        game.EnterGame();
        // The damage is told when found: at the start, and again when the shop reads the rest of its keys.
        Tap(game, "note_ok", "shop", "note_ok", "shopTab3", "claimDaily");
        Assert.Equal(10, Player.GetGem());
        Assert.False(game.CanClick("claimDaily"));

        Tap(game, "shopTab4");
        // Each round uses one free box: the count reads 3/3, 2/3 and 1/3, the button is blocked
        // after the advert, and half an hour later the next round can start.
        for (var left = 3; left > 0; left--)
        {
            game.Expect($"{left}/3");
            Tap(game, "box0Advert");
            game.Wait(2);
            Tap(game, "closeBox");
            Assert.False(game.CanClick("box0Advert"));
            Pass(TimeSpan.FromMinutes(30));
        }
        game.Expect(LanguageMgr.GetText("k_sp_jinricishuyongwan"));
        Assert.False(UIFM_ShopZSBoxItem.IsFreeBoxReady);

        // A day later the boxes are back at 3/3 while the shop stays open, but the gems can be
        // claimed only after it is closed and opened again.
        Pass(TimeSpan.FromDays(1));
        game.Expect("3/3");
        Tap(game, "shopTab3");
        Assert.False(game.CanClick("claimDaily"));
        game.Press(Key.Escape);
        game.Wait(1);
        Tap(game, "shop", "shopTab3", "claimDaily");
        Assert.Equal(20, Player.GetGem());

        // The used-up count stays stored until the next opening, and nothing marks the boxes till then.
        var shopDot = Stage.Root.GetAllInChildren<RedPoint>(includeInactive: true)
            .Single(dot => dot.type == RedPointType.商城图标红点);
        var boxTab = Stage.Root.GetAllInChildren<UIFM_ShopBottomItem>().Single(tab => tab.id == ShopSection.Boxes);
        Assert.Equal((false, false), (shopDot.obj_redPoint.IsActive, boxTab.obj_free.IsActive));
        Assert.False(UIFM_ShopZSBoxItem.IsFreeBoxReady);

        // Lets time pass as an absence, then removes the absence reward window if one came up, so
        // that it does not stay over the shop.
        void Pass(TimeSpan time)
        {
            game.Away(time.TotalSeconds);
            game.Wait(1);
            Stage.Find("UIM_离线奖励")?.Destroy();
            game.Wait(1);
        }
    }, prepare: () =>
    {
        FullBuilding.Save(1);
        foreach (var key in new[] { "nextDayTime", "ZLADBoxCount", "ZLADBoxNextDayTime", "ZLADBoxNextTime" })
            Prefs.SetString(key, "unreadable");
    });

    [Fact]
    public void BoxesTakeKeysBeforeGemsAndKeepTheirCardsThroughAKill()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            OpenShop(game, gems: 240, keys: 10);
            Tap(game, "shopTab4", "box1Info", "odds");
            // Adds up the percentages on screen; the range allows for the rounding of the single
            // figures.
            var odds = game.Texts().Where(seen => seen.Text.EndsWith('%')).Sum(seen => double.Parse(seen.Text.TrimEnd('%')));
            Assert.InRange(odds, 99.9, 100.1);

            Tap(game, "closeOdds", "closeContents", "box1Keys");
            // All 10 keys are gone and the 240 gems untouched, and the 6 cards count before the
            // box has been opened on screen.
            Assert.Equal((0, 240, 6), (Player.GetZhuLiKey(0), Player.GetGem(), Cards));
            Tap(game, [.. Enumerable.Repeat("openBox", 8)]);
            var keys = Stage.Root.GetAllInChildren<UIFM_ShopZhuLiBoxCardMore>().Single(card => card.obj_groupKey.IsActive);
            Assert.Equal("X2", keys.tx_awardNum.Text);
            Tap(game, "collectBox", "box2Gems");
            game.Kill();
        }, () => FullBuilding.Save(1));
        save.Run(game =>
        {
            game.EnterGame();
            // The second box took all 240 gems and brought 12 more cards to the 6. It was never
            // opened, so its content must be stored with the purchase. The 2 keys match the X2
            // card of the first box.
            Assert.Equal((2, 0, 18), (Player.GetZhuLiKey(1), Player.GetGem(), Cards));
            Assert.All(Player.GetAllZhuLiCardNum(), cards => Assert.NotNull(GameBean.Instance.GetZhuLiBean(cards[0])));
        });
    }

    /// <summary>
    /// Runs after the preparation step, because the balances belong to the loaded player and can be
    /// set only once the game is entered.
    /// </summary>
    static void OpenShop(GameDriver game, long gems = 0, int keys = 0)
    {
        game.EnterGame();
        Player.SetAddGem(gems);
        Player.SetZhuLiKey(0, keys);
        Tap(game, "shop");
    }

    static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(1);
        }
    }
}
