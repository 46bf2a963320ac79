/*
 * Empties the banks on the world map as a chore, and offers bank levels and the gate to the next
 * building as purchases. What a bank holds is worked out from its record and the clock, without
 * opening the map. Both the chore and the purchases go through Item, which brings the map into a
 * state where the wanted item can be tapped.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>The world map: banks, their takings, and the move to the next building.</summary>
sealed class Expansion(Hands hands) : Concern(hands)
{
    /// <summary>What a move is reckoned to be worth, as a share of the income.</summary>
    const double MoveShare = 0.12;

    /// <summary>The banks are emptied once they hold this many payments of the building.</summary>
    const int PaymentsWorthATrip = 8;

    const float UnlockSeconds = 2, MoveSeconds = 6;

    static Node MapButton => UIMgr.instance._UIMainMenu.obj_btn_map;

    static IEnumerable<MapItemData> Banks => Tables._listMapItemData.Where(item => (MapItemKind)item.type == MapItemKind.Bank);

    public override bool DoChore()
    {
        var takings = Banks.Sum(Takings);
        // The lower bar on an open map lets one trip empty several banks. With an income of 1,000,
        // a trip starts above 8,000 in all, and goes on, one bank a turn, while more than 1,000 is
        // left.
        var isWorthIt = takings > Income * (Hands.Top<UIBigMap>() is null ? PaymentsWorthATrip : 1);
        if (!isWorthIt || Banks.Where(bank => Takings(bank) > 0 && Fits(Takings(bank))).MaxBy(Takings) is not { } fullest
            || Wallet.GetMoneyIsMax())
            return false;
        Hands.Tap(Item(fullest).obj_GetMoney);
        // Fits lets through sums above half the vault's limit even if they overflow it, so the
        // game may ask about the loss.
        Hands.AcceptLoss();
        return true;
    }

    public override IEnumerable<Purchase> Purchases()
    {
        if (!MapButton.ActiveSelf)
            yield break;
        var isOpen = Hands.Top<UIBigMap>() is not null;
        foreach (var item in Tables._listMapItemData.Where(IsInReach))
        {
            if ((MapItemKind)item.type == MapItemKind.Gate)
            {
                // Only the gate of the very next building counts; gates further on are passed
                // over.
                if (item.mapId == Wallet.GetMapID() + 1)
                    yield return new(item.buyNum, Income * MoveShare, () => Move(item));
            }
            else if (Level(item, 1) is { } next && next.shengWang <= Wallet.GetShengWang())
            {
                // Worth is the gain over the owned level. An unowned bank has level -1, so
                // Level(item, 1) is row 0 and Level(item, 0) is null, which PerPayment counts as
                // 0: the first level is credited with its full income.
                yield return new(next.buyNum, PerPayment(next) - PerPayment(Level(item, 0)), () => BuyBank(item), isOpen);
            }
        }
    }

    public override IEnumerable<string> Unreached() =>
        Banks.Where(bank => Level(bank, 1) is not null).Select(bank => $"the last level of bank {bank.assId}");

    static bool IsInReach(MapItemData item) => Tables.GetMapUnlock(item.mapId).shengWang <= Wallet.GetShengWang();

    /// <summary>The row so many levels above the owned one, if there is one.</summary>
    static BankData? Level(MapItemData bank, int above) => Tables.GetBankDataList(bank.assId)!
        .ElementAtOrDefault((GameBean.Instance.GetMapAssetBean(bank.assId)?.lv ?? -1) + above);

    /// <summary>
    /// Spreads a bank's income, paid per getTime minutes, over the building's payments. If those
    /// came every 6 seconds, 600 per 10 minutes would be 600 * 6 / 600 = 6 a payment.
    /// </summary>
    static double PerPayment(BankData? row) => row is null ? 0 : row.income * GameDefine.ADDMONEY_TimeCD / (row.getTime * 60);

    static long Takings(MapItemData bank)
    {
        if (GameBean.Instance.GetMapAssetBean(bank.assId) is not { } asset || Level(bank, 0) is not { } row)
            return 0;
        // Only whole periods count, and no more than the bank has room for. With a getTime of 10,
        // 35 minutes make 3 periods; if CountMax is 5 and count is 3, only 2 are added to saveNum.
        var due = (int)((Clock.Now - asset.leaveTime).TotalMinutes / row.getTime);
        return asset.saveNum + row.income * Math.Min(due, new BankAccount(asset, row).CountMax - asset.count);
    }

    /// <summary>Opens the map, with no card in the way and the item's area unlocked.</summary>
    UIBigMapItem Item(MapItemData row)
    {
        // TapOnHud closes whatever else is open first, so this works from any screen.
        if (Hands.Top<UIBigMap>() is null)
            Hands.TapOnHud(MapButton);
        var map = Hands.WaitFor<UIBigMap>();
        if (map.currentUIBigMapItemInfo is { IsAlive: true })
            Hands.Tap("closeCard");
        var area = map.iUIBigMapQuyus[row.mapId];
        // The area must be open before its items can be used. Purchases has already checked
        // through IsInReach that there is enough shengWang for it.
        if (row.mapId > Wallet.GetMapLevexMax())
        {
            Hands.Tap(area.obj_unlockBtn!);
            Hands.Wait(UnlockSeconds);
        }
        return area.uiBigMapItems.Single(item => item.iOnlyID == row.id);
    }

    void BuyBank(MapItemData bank)
    {
        Hands.Tap(Item(bank).tf_bt);
        Hands.Tap("buyBank");
    }

    void Move(MapItemData gate)
    {
        Hands.Tap(Item(gate).tf_bt);
        Hands.Tap("buyGate");
        // Gives the change of building time to play out before the next turn reads the records.
        Hands.Wait(MoveSeconds);
    }
}
