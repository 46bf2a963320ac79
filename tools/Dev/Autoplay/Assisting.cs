/*
 * Spends the autoplayer's gems, keys and cards on assistants, one chore at a time. DoChore tries
 * the chores in order and stops at the first that acts; each reads the game's state to decide and
 * then works through Hands, tapping the same buttons a player would. OpenShop, OpenRow and Choose
 * are the shared routes to the shop, an office's desk row and an assistant's panel.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>Where the gems go: assistants' desks, and the boxes that hold their cards.</summary>
sealed class Assisting(Hands hands, PlayStyle style) : Concern(hands)
{
    /// <summary>
    /// The box number less OrdinaryBox gives the star type of its keys and assistants: 0 for box 1
    /// and 1 for box 2.
    /// </summary>
    const int OrdinaryBox = 1, AdvancedBox = 2;

    static IEnumerable<RoomBase> Offices => Rooms.Where(room => room is { IsBuilt: true, roomType: RoomType.Office });

    static IEnumerable<int> Owned => Wallet.GetAllZhuLiCardNum().Select(cards => cards[0]);

    static List<Facility> Desks => Tables.GetDicFacilityType(FacilityType.AssistantDesk)!;

    static Node ShopButton => UIMgr.instance._UIMainMenu.obj_btn_shop;

    /// <summary>
    /// The order is the priority, and a true result ends the turn. Daily gems are claimed on every
    /// map, while the rest waits until the map id is above 0.
    /// </summary>
    public override bool DoChore() =>
        ClaimDailyGems() || (Wallet.GetMapID() > 0 && (Appoint() || Promote() || OpenBox() || ImproveDesk()));

    public override IEnumerable<string> Unreached()
    {
        foreach (var row in Tables.GetZhuLiDataList().Where(row => !Wallet.GetZHuLiUnLock(row.id)))
            yield return $"assistant {row.id}";
        if (!Offices.Any(office => DeskLevel(office) == Desks.Count - 1))
            yield return "the last level of an assistant's desk";
    }

    /// <summary>
    /// Gives -1 for an office without a desk, so that the level plus one is always the index of the
    /// next desk to buy.
    /// </summary>
    static int DeskLevel(RoomBase office) => office.iRoomBean.GetZhuLiZhuo()?.iLv ?? -1;

    /// <summary>
    /// Past the last level there is no row, the cost is null and the comparison is false, so a
    /// finished desk never counts as payable.
    /// </summary>
    static bool CanPayForDesk(RoomBase office) => Desks.ElementAtOrDefault(DeskLevel(office) + 1)?.costGem <= Wallet.GetGem();

    /// <summary>
    /// An office without an assistant gives null here, which the comparison turns into false.
    /// </summary>
    static bool HasOutgrownDesk(RoomBase office) =>
        AssistantDisplay.In(office.iRoomBean)?.HasOutgrown(office.iRoomBean.GetZhuLiZhuo()) == true;

    /// <summary>Whether this building's boxes hold an assistant of that star type whom the player lacks.</summary>
    static bool IsMissing(int starType) => Tables.GetZhuLiDataList()
        .Exists(row => row.SLv == starType && Wallet.GetZhuLiState(row.id) == GameBeanRes.AssistantNotOwned);

    bool ClaimDailyGems()
    {
        if (!UIFM_ShopDayGem.isNewDay || !ShopButton.ActiveSelf)
            return false;
        OpenShop(ShopSection.Gems);
        Hands.Tap("claimDaily");
        return true;
    }

    bool Appoint()
    {
        // Of the offices that lack an assistant and have a desk or can afford one, the one that
        // earns most comes first.
        var office = Offices
            .Where(office => !office.iRoomBean.GetHasZhuLi() && (DeskLevel(office) >= 0 || CanPayForDesk(office)))
            .MaxBy(office => GameBean.Instance.GetRoomAllInCome(office.iRoomBean));
        var idle = Owned.Where(id => RoomMgr.instance.GetZhuLiInRoom(id) is null).ToList();
        if (office is null || idle.Count == 0)
            return false;
        var row = OpenRow(office);
        // The desk has to come first, since the manage button does not lead to the list without
        // one.
        if (DeskLevel(office) < 0)
            Hands.Tap(row.buy);
        Hands.Tap(Choose(row, idle.MinBy(id => Tables.GetZhuLiData(id).SType)).manage);
        return true;
    }

    bool Promote()
    {
        // Takes the first assistant who is below the highest level and has enough cards for the
        // next one.
        var office = Offices.FirstOrDefault(office => office.iRoomBean.iRoleBean_ZhuLi is { iId: >= 0 } assistant
            && !Wallet.ZhuLiMax(assistant.iId, out var held, out var needed) && held >= needed);
        if (office is null)
            return false;
        Hands.Tap(Choose(OpenRow(office), office.iRoomBean.iRoleBean_ZhuLi!.iId).lvUp);
        return true;
    }

    bool OpenBox()
    {
        // A free box comes first if adverts are allowed, then the ordinary box, then the advanced
        // one.
        var button = style.WatchesAdverts && UIFM_ShopZSBoxItem.IsFreeBoxReady
            ? "box0Advert"
            : Payment(OrdinaryBox) ?? Payment(AdvancedBox);
        if (button is null)
            return false;
        OpenShop(ShopSection.Boxes);
        Hands.Watch(button);
        Hands.Tap("closeBox");
        return true;

        static string? Payment(int box)
        {
            var (row, starType) = (Tables.GetZhuLiBoxData(box), box - OrdinaryBox);
            // Keys are spent whenever they suffice. Gems go only on a box whose star type still
            // has an assistant to find, and null means the box is left alone.
            return Wallet.GetZhuLiKey(starType) >= row.buyKey ? $"box{box}Keys"
                : IsMissing(starType) && Wallet.GetGem() >= row.buyGem ? $"box{box}Gems"
                : null;
        }
    }

    /// <summary>Keeps up with assistants who outgrow their desks, and with all of them found, perfects one desk.</summary>
    bool ImproveDesk()
    {
        // While assistants or maps are still to be reached, only an outgrown desk is improved.
        // After that the highest desk is taken each time, so gems gather in one desk until it
        // reaches the last level.
        var office = IsMissing(0) || IsMissing(1) || Wallet.GetMapID() < GameDefine.MAP_LvMAX
            ? Offices.FirstOrDefault(HasOutgrownDesk)
            : Offices.MaxBy(DeskLevel);
        if (office is null || !CanPayForDesk(office))
            return false;
        Hands.Tap(OpenRow(office).buy);
        return true;
    }

    void OpenShop(int section)
    {
        Hands.TapOnHud(ShopButton);
        Hands.Tap($"shopTab{section}");
    }

    AssitManageItem OpenRow(RoomBase office)
    {
        Hands.Open(office);
        Hands.Tap("assistantBadge");
        return Hands.WaitForPanel<AssitManageItem>();
    }

    /// <summary>
    /// Opens the list from the row and returns the panel of the chosen assistant, on which the
    /// caller taps its own button.
    /// </summary>
    AssitLevelUp Choose(AssitManageItem row, int assistant)
    {
        var portrait = Tables.GetZhuLiData(assistant).cardIconName;
        Hands.Tap(row.manage);
        var cards = Hands.WaitForPanel<UIAssitList>().GetAllInChildren<AssitCardItem>();
        // Cards are told apart by their portrait, so exactly one card must show it; none or two
        // would make Single throw.
        Hands.Tap(cards.Single(card => card.icon.Sprite?.Name == portrait).manage);
        return Hands.WaitForPanel<AssitLevelUp>();
    }
}
