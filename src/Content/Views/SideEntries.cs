/*
 * Builds the column of side buttons and attaches a UITopRight that receives their nodes as an
 * array. Each button carries a UIRightItem, whose id tells it apart and whose OnClickItem handles
 * the tap.
 */
namespace Leasehold.Content;

/// <summary>The piggy bank, the wheel and the no-adverts pack, down the right of the HUD.</summary>
static class SideEntries
{
    const float Size = 124;

    public static Node Create()
    {
        // Made first because it is used twice, in the badge and as the item's tx_gemNum.
        var stored = Kit.Text(size: 26, color: Color.White);
        // The hidden spare keeps the no-adverts button at index 3 of the array; removing it would
        // shift that to 2.
        Node[] entries =
        [
            Entry("piggyBank", "piggy_bank", Palette.Plum, new() { id = UIRightItem.PiggyBank, tx_gemNum = stored }).Dotted(RedPointType.存钱罐红点)
                .Holding(Kit.Amount(Icons.Gem, stored, 80).Padded(new(10, 0)).Backed(Palette.Navy).At(0, -Size / 2)).Node,
            Entry("wheel", "side_wheel", Palette.Blue, new() { id = UIRightItem.Wheel }).Dotted(RedPointType.大转盘红点).Node,
            new Node("spare").Hidden(),
            Entry("noAds", "pack_noads", Palette.Gold, new() { id = UIRightItem.NoAds }).Node,
        ];
        return Kit.Column(32, entries).Named("sideEntries").Wide(Size).With(new UITopRight { obj_TopRightItems = entries }).Node;
    }

    static MyButton Entry(string name, string icon, Color color, UIRightItem item) =>
        Kit.Slab(name, color, item.OnClickItem).Sized(Size, Size).With(item).Holding(Kit.Icon(icon, 104).At(0, 8));
}
