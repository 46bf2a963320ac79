/*
 * Plays one save through four sessions of the game and checks after a restart that what was
 * achieved has come back. The first session lets an office, builds and lets another, raises a star
 * and the vault, empties the power supply and settles both contracts. The second compares and then
 * prepares the money and reputation for the map, the third buys a bank and moves to the next
 * building, and the fourth compares again. The sessions share only the save and the text in
 * `achieved`. Their steps must keep their order, as each relies on rooms, tenants and money left
 * by those before.
 */
namespace Leasehold.Game.Tests;

/// <summary>A landlord's first hour, played with the mouse alone. The test reads the game, but only clicks change it.</summary>
public sealed class CareerTests
{
    /// <summary>
    /// The first three are room ids, for `Room`; the last two are map item ids, for
    /// `GetMapItemData` and the buttons of the map.
    /// </summary>
    const int BossOffice = 0, FirstOffice = 4, SecondOffice = 5, FirstBank = 1, SecondGate = 3;

    static GameBeanRes Player => GameBeanRes.Instance;

    static OfficeData Tables => OfficeData.Instance;

    [Fact]
    public void ANewPlayerRunsTheBuildingMovesOnAndFindsItAllAfterARestart()
    {
        using var save = new FreshGame();
        var achieved = "";
        save.Run(game =>
        {
            game.EnterGame();
            var hands = new Hands(game);
            Let(hands, FirstOffice);
            // Read after the letting, so that its costs are already gone and the wait measures
            // income alone.
            var money = Player.GetMoney();
            Idle(hands, () => Player.GetMoney() >= money + Tenant(FirstOffice).Row()!.GetZuJin(0), "the rent");

            BuildInAHurry(hands, SecondOffice);
            Let(hands, SecondOffice);
            RaiseStar(hands, FirstOffice);
            CutAndRestorePower(hands);
            RaiseVault(hands);
            RenewOneContractAndEndTheOther(hands);
            achieved = Achievements();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(achieved, Achievements());
            var gate = Tables.GetMapItemData(SecondGate);
            // Reputation is only lifted to what the gate asks; a player who already has more keeps
            // it.
            Player._ShengWang = Math.Max(Player.GetShengWang(), gate.shengWang);
            Player._baoXiankuLv = Tables.GetVaultLvMax() - 1;
            // Exactly the two prices. The bank is bought and collected first, so its income comes
            // on top of the gate's price.
            Player._Money = gate.buyNum + Tables.GetMapItemData(FirstBank).buyNum;
            // The values above were written straight into the player, so they are saved here for
            // the next session to load.
            RoomAddRes.instance.GameResSave();
        });
        save.Run(game =>
        {
            game.EnterGame();
            var hands = new Hands(game);
            hands.Tap("map");
            BuyAndCollectBank(hands);
            // Taken just before the move, to show that the rooms keep their levels and tenants in
            // building 1.
            var rooms = Rooms();
            hands.Tap("unlockArea_1");
            hands.Tap(UIBigMapItem.ButtonName(SecondGate));
            hands.Tap("buyGate");
            hands.Wait(6);
            Assert.Equal((1, rooms), (Player.GetMapID(), Rooms()));
            achieved = Achievements();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(achieved, Achievements());
            game.TapRoom(FirstOffice);
            game.Expect(LanguageMgr.GetText(Tenant(FirstOffice).Row()!.nameKey));
        });
    }

    /// <summary>
    /// The desk in slot 1 comes first, as findTenant can't be clicked without it. The offer's index
    /// follows the office: 0 for the first and 1 for the second, because the company behind offer 0
    /// then rents the first office.
    /// </summary>
    static void Let(Hands hands, int office)
    {
        Buy(hands, office, slot: 1);
        hands.Tap("findTenant");
        hands.Tap($"offer_{office - FirstOffice}");
        hands.Tap("signContract");
        Assert.True(Room(office).isSgin);
    }

    static void BuildInAHurry(Hands hands, int id)
    {
        hands.TapRoom(Room(id));
        hands.Tap("build");
        Assert.Equal(RoomState.建造中, Room(id).roomState);
        // The due time is read before the cut. A room that is built while the clock is still short
        // of it was finished by the cut and not by waiting.
        var due = Room(id).iRoomBean.GetBuildEndTime();
        hands.Tap(Room(id).roomCanvas.obj_Build);
        hands.Tap("cutMinute");
        Assert.True(Room(id).IsBuilt && Clock.Now < due);
    }

    static void RaiseStar(Hands hands, int office)
    {
        Idle(hands, Room(office).GetIsCompanyLvup, "a star");
        hands.TapBubble(Room(office));
        hands.Tap("bt_lvUp");
        Assert.Equal(1, Tenant(office).GetCompanyBeanLv()!.iStar);
    }

    static void CutAndRestorePower(Hands hands)
    {
        // Buys upgrades until no power is free. An upgrade that uses up exactly what is left wins,
        // as true sorts above false; failing that, MaxBy keeps the first, which is the cheapest.
        // With 3 free and upgrades of 1, 2 and 3, the one of 3 is bought. None asks for more than
        // is free, and if none fits, MaxBy throws and the test ends.
        while (UIRoomTools.FreePower() is > 0 and var free)
        {
            var (room, slot, _) = Upgrades().Where(each => each.Power > 0 && each.Power <= free).MaxBy(each => each.Power == free);
            Buy(hands, room, slot);
        }
        var offices = new[] { Room(FirstOffice), Room(SecondOffice) };
        Assert.All(offices, office => Assert.Equal(RoomState.停电, office.roomState));
        // The power comes back through `Idle` itself, which taps the bubble of each office that
        // isn't in order.
        Idle(hands, () => offices.All(office => office.roomState == RoomState.正常), "the power");
    }

    static void RaiseVault(Hands hands)
    {
        // Only levels that add no power need are bought here, since the supply was used up by the
        // step before and another load could stop the offices again.
        while (!RedPoint.IsVaultReady)
        {
            var (room, slot, _) = Upgrades().First(each => each.Power == 0);
            Buy(hands, room, slot);
        }
        hands.TapOnHud(UIMgr.instance._UIMainMenu.obj_btn_phone);
        hands.Tap("upgradeVault");
        Assert.Equal(1, Player.GetBaoXianKuLv());
    }

    static void RenewOneContractAndEndTheOther(Hands hands)
    {
        hands.Open(Room(SecondOffice));
        hands.Tap("openTermination");
        // Ending a running contract costs gems, and this player has none: the dialog turns free when it runs out.
        while (!Room(SecondOffice).GetIsXuYue())
            hands.Wait(10);
        hands.Tap("endFree");
        Assert.False(Room(SecondOffice).isSgin);

        // Renewal comes second, as openRenewal belongs to a contract that has run out, and the
        // wait above has given this older one its time.
        hands.Open(Room(FirstOffice));
        hands.Tap("openRenewal");
        hands.Tap("renewContract");
        Assert.False(Room(FirstOffice).GetIsXuYue());
    }

    static void BuyAndCollectBank(Hands hands)
    {
        hands.Tap(UIBigMapItem.ButtonName(FirstBank));
        hands.Tap("buyBank");
        hands.Tap("closeCard");
        // The bank is map item 1 but asset 0, so its table row and its record are looked up with
        // 0.
        var row = Tables.GetBankData(0, 0);
        // `getTime` is in minutes and the wait in seconds, with two to spare: 3 minutes make 182
        // seconds.
        hands.Wait(row.getTime * 60 + 2);
        var money = Player.GetMoney();
        hands.Tap($"collect_{FirstBank}");
        // Other income may arrive in the meantime, hence at least; the empty `saveNum` then shows
        // that the bank itself was collected.
        Assert.True(Player.GetMoney() >= money + row.income);
        Assert.Equal(0, GameBean.Instance.GetMapAssetBean(0)!.saveNum);
    }

    /// <summary>
    /// Raises one slot by one level, waiting for the price first. A slot not yet bought stands at
    /// -1, so its next row is level 0. `facility` is the live record, which is why its level can be
    /// compared after the click.
    /// </summary>
    static void Buy(Hands hands, int room, int slot)
    {
        var facility = Room(room).iRoomBean.iListFacilityBeans[slot];
        var next = Tables.GetDicFacility(facility.iType, facility.iLv + 1)!;
        Idle(hands, () => Player.GetMoney() >= next.costGold, "the price");
        hands.Open(Room(room));
        hands.Tap($"facilityItem_room{room}_type{facility.iType}_index{slot}");
        hands.Tap("buyFacility");
        Assert.Equal(next.lv, facility.iLv);
    }

    /// <summary>Waits for something, and meanwhile has whatever breaks down repaired.</summary>
    static void Idle(Hands hands, Func<bool> condition, string what)
    {
        // The condition is tested before the first wait, so nothing is tapped when it already
        // holds. The limit is 30 minutes of the game's clock, which the waits move on.
        for (var end = Clock.Now.AddMinutes(30); !condition(); hands.Wait(5))
        {
            Assert.True(Clock.Now < end, $"Waited in vain for {what}.");
            // A room under repair is passed over, so that its bubble isn't tapped again every five
            // seconds.
            foreach (var room in BuiltRooms().Where(room => room is { roomState: not RoomState.正常, isRepairing: false }))
                hands.TapBubble(room);
        }
    }

    /// <summary>The facility levels within the player's reputation, cheapest first, with the power that each adds.</summary>
    static IEnumerable<(int Room, int Slot, double Power)> Upgrades() =>
        from room in BuiltRooms()
        from slot in room.iRoomBean.iListFacilityBeans.Index()
        let next = Tables.GetDicFacility(slot.Item.iType, slot.Item.iLv + 1)!
        where next.costGem == 0 && next.needPoint <= Player.GetShengWang()
        orderby next.costGold
        select (room.roomId, slot.Index, (double)next.powerNeed - (slot.Item.BoughtRow()?.powerNeed ?? 0));

    /// <summary>
    /// One text for the whole state, so that a failed comparison shows what differs. The contract's
    /// end is given to the second, and the bank's level stays blank while there is no bank.
    /// </summary>
    static string Achievements() =>
        $"building {Player.GetMapID()}, reputation {Player.GetShengWang()}, vault {Player.GetBaoXianKuLv()}, "
        + $"bank {GameBean.Instance.GetMapAssetBean(0)?.lv}, contract to {Tenant(FirstOffice).iEndTime:T}\n{Rooms()}";

    static string Rooms() => string.Join('\n',
        from room in BuiltRooms()
        let record = room.iRoomBean
        let bought = record.iListFacilityBeans.Where(slot => slot.iLv >= 0).Select(slot => (slot.iType, slot.iLv))
        select $"{room.IsBuilt} {record.iLv} {record.iCompanyBean.iId} {string.Concat(bought)}");

    /// <summary>
    /// Evaluated afresh at each use, so the second office joins once it is built. Rooms other than
    /// these three are neither repaired, upgraded nor compared.
    /// </summary>
    static IEnumerable<RoomBase> BuiltRooms() => new[] { BossOffice, FirstOffice, SecondOffice }.Select(Room).Where(room => room.IsBuilt);

    static RoomBase Room(int id) => RoomMgr.instance.GetRoom(id)!;

    static CompanyBean Tenant(int office) => Room(office).iRoomBean.iCompanyBean;
}
