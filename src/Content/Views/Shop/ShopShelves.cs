/*
 * Builds the goods that the shop screen arranges in sections: two gift packs, grids of offers and
 * the strip of daily gems. The packs share the layout in Pack and are told apart by giftPackID,
 * while the offers are made from the rows that OfficeData lists for a type. The methods return the
 * component that sits on the finished node, so that the shop can keep it and place it too.
 * CardWidth, CardGap and Stage are also used by the box cards, so a change here alters both kinds
 * of shelf.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Content;

/// <summary>The shop's packs, offers and daily gems.</summary>
static class ShopShelves
{
    /// <summary>
    /// Three cards in a row take 3 × 326 + 2 × 18 = 1014.
    /// </summary>
    public const float CardWidth = 326, CardGap = 18;

    public static UIFM_GiftPack NewcomerPack()
    {
        // The id is set before Pack is called, because Pack builds it into the name of the buy
        // button.
        var pack = new UIFM_GiftPack { giftPackID = GameBeanRes.NewcomerPack };
        return Pack(pack, "pack_newcomer", Palette.Tangerine, "k_store_newcomer", "k_sp_newcomer_info",
            Kit.Row(30,
                Kit.Amount(Icons.Gem, pack.tx_gem = Kit.Outlined(size: 42), 160),
                Kit.Amount(Icons.Money, pack.tx_money = Kit.Outlined(size: 42), 290)).Aligned(Anchor.Left));
    }

    /// <summary>
    /// Passes no contents, so Pack gives the description the taller space.
    /// </summary>
    public static UIFM_GiftPack NoAdsPack() =>
        Pack(new() { giftPackID = GameBeanRes.NoAdsPack }, "pack_noads", Palette.Plum, "k_store_noads", "k_sp_noads_info");

    public static UIFM_ShopGroup Offers(UIFM_Shop shop, int type)
    {
        // The list is asserted to exist: a type without one would throw on the next line, whereas
        // an empty list just gives an empty grid.
        var rows = OfficeData.Instance.GetShopItemList(type)!;
        // ToArray builds the cards once. The group and the grid both use the result, and a lazy
        // query would give each its own set, so that updates would reach cards that aren't on
        // screen.
        var items = rows.Index().Select(row => Offer(row.Item, row.Index, rows.Count)).ToArray();
        var group = new UIFM_ShopGroup { id = type, uif_shop = shop, uif_shop_item = items };
        // The grid becomes the group's node through With, so returning the group is enough for the
        // caller to place it.
        Kit.Grid(CardWidth, 440, CardGap, items).With(group);
        return group;
    }

    public static UIFM_ShopDayGem DailyGems(UIFM_ShopDayGem daily)
    {
        // Two states share the strip, and this one shows first. Its button is 280 wide and centred
        // 170 from the right, so it reaches to 310, and the texts beside it stop at 330.
        daily.obj_lingQu = Kit.Group("claimable",
            Kit.Button("claimDaily", "k_sp_claim", Tone.Buy, daily.OnClick).Wide(280).Pinned(Anchor.Right, -170),
            Kit.Caption("k_sp_daily_info").Left().Filling(240, 110, 330, 24)).Filling();
        // The check mark's plate reaches only to 152 from the right, so this text may run further,
        // to 180.
        daily.obj_buKeLingQu = Kit.Group("claimed",
            Kit.Plate(Color.White, 100).Sized(104, 104).Pinned(Anchor.Right, -100).Holding(Kit.Icon(Icons.Check, 70)),
            daily.tx_info2 = Kit.Text(color: Palette.Muted).Left().Filling(240, 110, 180, 24)).Filling().Hidden();
        return daily.Tall(210).Backed(Palette.Sky, border: Palette.Blue).Holding(
            Kit.Rays(200, Color.White).Pinned(Anchor.Left, 120),
            Kit.Icon(Icons.Gem, 130).Pinned(Anchor.Left, 120).Holding(daily.tx_gemNum = Kit.Outlined(size: 50).Wide(120).At(44, -46)),
            daily.tx_info = Kit.Text("k_sp_daily", 46).Left().Filling(240, 34, 330, 100),
            daily.obj_lingQu, daily.obj_buKeLingQu);
    }

    static UIFM_GiftPack Pack(UIFM_GiftPack pack, string picture, Color color, string nameKey, string infoKey, params IEnumerable<SceneObject> contents)
    {
        // A thin tilted plate strikes out the old price. As a child stretched across a snug text,
        // it follows the width of whatever price is set.
        pack.tx_price = Kit.Text(size: 42).Snug().Holding(Kit.Plate(Color.White).Tall(4).Across(0.5f, 0, -6).Rotated(8));
        // The name takes the id as it is now, but the handler reads it again at the click.
        var buy = Kit.Button($"buyPack{pack.giftPackID}", Tone.Buy, () => pack.OnClickBuyGift(pack.giftPackID), pack.tx_newPrice = Kit.ButtonText(size: 46));
        // The description is 44 tall with goods below it and 100 without. Contents is enumerated
        // twice, by Any and by the spread, so pass finished controls and not a lazy query that
        // would build them again.
        return pack.Tall(380).With(new Plate { Color = color, CornerRadius = 40, Lip = 12, CatchesPointer = false }).Holding(
            Kit.Rays(360, Color.White).Pinned(Anchor.Left, 190, 6),
            Kit.Icon(picture, 280).Pinned(Anchor.Left, 190, 6),
            Kit.Icon("shop_seal", 150).Pinned(Anchor.TopLeft, 66, -56).Rotated(12).Holding(pack.tx_SellOff = Kit.Outlined(size: 36).Wide(116)),
            Kit.Column(8, [Kit.Outlined(nameKey, 50).Left(), pack.tx_giftInfo = Kit.Title(infoKey, 32).Left().Tall(contents.Any() ? 44 : 100), .. contents])
                .Wide(600).Docked(Anchor.TopRight, -30, -24),
            Kit.Row(30, pack.tx_price, buy.Wide(300)).Snug().Docked(Anchor.BottomRight, -30, 34));
    }

    static UIFM_ShopGroupItem Offer(ShopItemData row, int position, int groupSize)
    {
        // Any type other than money or gems is treated as experience, so a new kind would need its
        // own case here.
        var (name, icon, color) = row.type switch
        {
            RewardKind.Money => ("money", Icons.Money, Palette.Butter),
            RewardKind.Gems => ("gems", Icons.Gem, Palette.Sky),
            _ => ("experience", Icons.Experience, Palette.Lavender),
        };
        var item = new UIFM_ShopGroupItem { tx_buyNum = Kit.ButtonText() };
        // Both fields hold the same text, so the last write to either is what shows.
        item.tx_GetRes = item.tx_gem1 = Kit.Text(size: 38);
        // Makes a picture for each size in the group, hidden. Four money rows call for
        // "shop_money_0" to "shop_money_3", so adding a row also calls for another picture.
        item.tf_iconG = Kit.Group("pictures").Looks(Enumerable.Range(0, groupSize).Select(size => Kit.Icon($"shop_{name}_{size}", 220).Hidden()));
        var stage = Stage(color, item.tf_iconG);
        // Gem offers get the seal for doubling and a second amount; the others show the time that
        // their yield stands for. As a result obj_doubleIcon and tx_gem2 aren't set here for money
        // and experience.
        if (row.type == RewardKind.Gems)
        {
            item.obj_doubleIcon = Kit.Icon("shop_seal", 90).Pinned(Anchor.TopRight, -40, -40).Holding(Kit.Outlined().Saying("×2").Wide(70)).Node;
            stage.Holding(item.obj_doubleIcon, Kit.Amount(icon, item.tx_gem2 = Kit.Outlined()).Docked(Anchor.Bottom));
        }
        else
        {
            // The minutes are formatted once, as the card is built.
            var time = Kit.Text(size: TextSize.Small, color: Color.White).Saying(LanguageMgr.Format("k_sp_minutes", row.getTimeRes));
            stage.Holding(Kit.Pill(Palette.Navy, Kit.Icon(Icons.Time, 34), time.Snug(170)).Docked(Anchor.TopLeft, -4, 4));
        }
        // Money and experience are priced beside a gem icon, gem offers by the bare text.
        SceneObject price = row.type == RewardKind.Gems ? item.tx_buyNum : Kit.Amount(Icons.Gem, item.tx_buyNum, 180);
        return item.Backed(Color.White, border: Palette.Sand).Holding(
            stage,
            Kit.Amount(icon, item.tx_GetRes, 240).Pinned(Anchor.Bottom, 0, 152),
            Kit.Button($"{name}Offer{position}", Tone.Buy, item.OnClickBuyItem, price).Sized(294, 100).Pinned(Anchor.Bottom, 0, 66));
    }

    /// <summary>The tinted top of a card, on which its goods stand.</summary>
    public static Plate Stage(Color color, SceneObject picture) =>
        Kit.Plate(color, 20).Tall(240).Across(1, -12, 12).Holding(Kit.Icon(Icons.Rays, 236).Tinted(Color.White), picture.At(0, -8));
}
