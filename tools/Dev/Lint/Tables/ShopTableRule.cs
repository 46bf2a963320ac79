/*
 * Compares the offers, boxes, piggy bank levels and wheel prizes with constants that the tables
 * must match. Check runs four independent groups of rules, one for each kind of table, and they
 * share only the fault list of the base class. The kinds of offer are public because the progress
 * rules use them to pick out the experience prizes.
 */
namespace Leasehold.Dev;

/// <summary>The shop, the boxes, the piggy bank and the wheel, with prices that match the store's products.</summary>
public sealed class ShopTableRule : TableRule
{
    /// <summary>The kinds of offer and of prize.</summary>
    public const int Money = 0, Gems = 1, Experience = 2;

    const int Boxes = 3, TutorialKeys = 10, WheelSectors = 9;
    const double NewcomerPrice = 2.99, NoAdsPrice = 24.99;

    /// <summary>
    /// The order matters, as the table is compared with this list pack by pack.
    /// </summary>
    static readonly (int Gems, double Price)[] GemPacks =
        [(300, 2.49), (1800, 9.99), (3600, 15.99), (5000, 25.99), (12000, 49.99), (30000, 99.99)];

    static readonly double[] PiggyPrices = [2.99, 2.99, 2.99, 3.49, 3.49, 3.49, 3.99, 3.99, 4.49, 4.49, 4.99];

    protected override void Check()
    {
        CheckOffers();
        CheckBoxes();
        CheckPiggyBank();
        CheckWheel();
    }

    void CheckOffers()
    {
        var offers = Data._listShopItemData;
        // Works in both directions: a type that is missing is a fault, and so is one that is
        // unknown.
        Require(offers.Select(row => row.type).ToHashSet().SetEquals([Money, Gems, Experience]), TablePath.ShopItemData,
            "the types must be 0, 1 and 2");
        RequireEach(TablePath.ShopItemData, offers, row => row.type != Money || row.getTimeRes >= 0.5f,
            "less than half a minute of income gives nothing");
        Require(offers.Where(row => row.type == Gems).Select(row => (row.getGem, row.buyPriceD)).SequenceEqual(GemPacks),
            TablePath.ShopItemData, "the gem packs must match the store's products");

        var newcomer = Data.GetGiftPackData(GameBeanRes.NewcomerPack);
        Require(newcomer?.newPriceD == NewcomerPrice
            && Utils.SplitTxtToArrInt2(newcomer.award, '|', ',').Length is >= 1 and <= 4,
            TablePath.GiftPackData, "pack 0", $"must cost {NewcomerPrice} and hold 1 to 4 awards");
        Require(Data.GetGiftPackData(GameBeanRes.NoAdsPack)?.newPriceD == NoAdsPrice, TablePath.GiftPackData, "pack 1",
            $"must cost {NoAdsPrice}");
    }

    void CheckBoxes()
    {
        var boxes = Data._listZhuLiBoxDataNew;
        Require(boxes.Count == Boxes, TablePath.ZhuLiBoxData, $"needs exactly {Boxes} boxes");
        // Comparing the two conditions also faults box 0 when it takes no advert, not just another
        // box that does.
        RequireEach(TablePath.ZhuLiBoxData, boxes, box => (box.buyAD > 0) == (box.id == 0),
            "box 0 alone opens for an advert");
        // A draw must have exactly three numbers: [1, 0, 5] passes, while [2, 0, 5] and [1, 0]
        // fail.
        RequireEach(TablePath.ZhuLiBoxData, boxes, box => box.allAwardData.All(draw => draw is [0 or 1, 0 or 1, > 0]),
            "awardData must draw cards or keys of star type 0 or 1");
        // With fewer than two boxes this throws, but the count above is then already listed as a
        // fault.
        Require(boxes[1].buyKey is >= 1 and <= TutorialKeys, TablePath.ZhuLiBoxData, "row 1",
            $"must open with the tutorial's {TutorialKeys} keys");
    }

    void CheckPiggyBank()
    {
        var levels = Data._listCunQianGuanData;
        Require(levels.Select(row => row.Price).SequenceEqual(PiggyPrices), TablePath.CunQianGuanData,
            "the levels must match the store's products");
        RequireEach(TablePath.CunQianGuanData, levels, row => row.Gem > 0 && row.Gem <= row.GemMax,
            "Gem must be above 0 and at most GemMax");
        // Lv counts from 0, so with 11 levels the highest that passes is 10.
        RequireEach(TablePath.CunQianGuanAward, Data._listCunQianGuanAward,
            row => row.awardType == Gems && double.IsInteger(row.awardNum) && row.Lv < levels.Count,
            "must award a whole number of gems at a level that exists");
    }

    void CheckWheel()
    {
        var prizes = Data._listAwheelData;
        // Sorting first leaves the rows free to stand in any order, while a gap or a duplicate
        // still breaks the sequence.
        Require(prizes.Select(row => row.id).Order().SequenceEqual(Enumerable.Range(0, WheelSectors)), TablePath.AwheelData,
            $"the ids must be 0 to {WheelSectors - 1}");
        Require(prizes.Exists(row => row.XiYou == 1), TablePath.AwheelData, "needs a rare prize");
        // Decimal avoids binary rounding: fractions such as 0.1 would not add up to exactly 100
        // otherwise.
        Require(prizes.Sum(row => (decimal)row.odds) == 100, TablePath.AwheelData, "the odds must add up to 100");
        Require(AllDifferent(prizes.Select(row => row.showNum)), TablePath.AwheelData, "showNum must be unique");
    }
}
