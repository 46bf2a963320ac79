/*
 * Keeps the offices let to the companies most worth having. As chores it collects stars, ends
 * contracts that a better company could follow, and refreshes the list of offers for vacant
 * offices; signing and renewing cost money and are offered as purchases. Companies are ranked by
 * Appeal, and the best offer on the list is weighed against the best hope, the finest company that
 * a new list could bring. Timers for refreshes and searches, and the office last listed for, are
 * kept here between turns.
 */
namespace Leasehold.Dev;

/// <summary>Finding companies for the offices, taking their stars, and renewing or replacing them.</summary>
sealed class Letting(Hands hands, PlayStyle style) : Concern(hands)
{
    const int MostRefreshes = 4;

    /// <summary>An office is not left empty for longer than this many payments to save for a better company.</summary>
    const int PaymentsSaved = 4;

    /// <summary>A renewal brings no rent, only the experience for stars: this share of the rent stands for it.</summary>
    const double RenewalShare = 0.5;

    static readonly TimeSpan SearchPause = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Both start at the earliest possible time, so the first refresh and search are allowed at
    /// once.
    /// </summary>
    DateTimeOffset _nextFreeRefresh, _nextSearch;
    /// <summary>
    /// The office that the company list was last opened for; OpenList needs it to tell whether an
    /// open list can be used again.
    /// </summary>
    RoomBase? _listedFor;

    static IEnumerable<RoomBase> Offices =>
        Rooms.Where(room => room is { roomType: RoomType.Office, roomState: RoomState.正常 });

    static IEnumerable<CompanyNew> Offers => GameBean.Instance.GetCompanySignList().Select(id => Tables.GetDicIDCompany(id)!);

    /// <summary>
    /// A player who watches adverts need not wait for the free refresh.
    /// </summary>
    bool CanRefresh => style.WatchesAdverts || Clock.Now >= _nextFreeRefresh;

    bool CanSearch => CanRefresh && Clock.Now >= _nextSearch;

    /// <summary>
    /// With 1,000 in hand and an income of 200, companies up to 1,800 are considered, though never
    /// above the vault's limit.
    /// </summary>
    static long Budget => Math.Min(VaultLimit, Wallet.GetMoney() + (long)(Income * PaymentsSaved));

    public override bool DoChore()
    {
        if (Offices.FirstOrDefault(office => office.GetIsCompanyLvup()) is { } starred)
        {
            // If the bubble went away no view will open, and waiting for one would end in an
            // exception.
            if (Hands.TapBubble(starred))
                Hands.Tap(Hands.WaitFor<UIMCompanyLvUp>().bt_lvUp);
            return true;
        }
        // Weighs the tenant against the best hope while a search is possible, and otherwise only
        // against offers already on the list, so that no tenant is sent away for a company that
        // cannot be looked for.
        if (Offices.FirstOrDefault(CanDoBetter) is { } outgrown)
        {
            EndContract(outgrown);
            return true;
        }
        if (CanSearch && Offices.FirstOrDefault(office => IsVacant(office) && !IsContent(office)) is { } vacant)
        {
            Search(vacant);
            return true;
        }
        return false;
    }

    public override IEnumerable<Purchase> Purchases()
    {
        foreach (var office in Offices)
        {
            // The whole income is added to the rent, so filling a vacant office counts for more
            // than most upgrades. A topped tenant is not renewed below, as it has no stars left to
            // earn.
            if (IsVacant(office) && BestOffer(office) is { } offer)
                yield return new(Price(offer), Income + Rent(offer), () => Sign(office, offer), Hands.HasOpen(office));
            else if (Tenant(office) is { } tenant && office.GetIsXuYue() && !IsTopped(tenant))
                yield return new(tenant.GetSignGold(), Rent(tenant) * RenewalShare, () => Renew(office));
        }
    }

    public override IEnumerable<string> Unreached() => Tables.GetAllCompanyNew()
        .Where(company => !IsTopped(company)).Select(company => $"the top star of company {company.id}");

    static CompanyNew? Tenant(RoomBase office) => office.iRoomBean.iCompanyBean.Row();

    static int Stars(CompanyNew company) => Wallet.GetCompanyBenLv(company.id)!.iStar;

    static long Rent(CompanyNew company) => company.GetZuJin(Stars(company));

    static bool IsTopped(CompanyNew company) => Stars(company) >= company.GetStarMax();

    static int Desks(RoomBase office) => office.iRoomBean.GetHasFacilityNum(FacilityType.Desk);

    /// <summary>
    /// An office short of desks is not vacant in this sense; Furnishing treats its missing desks as
    /// pressing first.
    /// </summary>
    static bool IsVacant(RoomBase office) => Tenant(office) is null && Desks(office) >= office.iOfficeData.requiredSeatNum;

    /// <summary>Stars are reputation, so a company with some left to earn comes before a richer one with none.</summary>
    static (bool, int) Appeal(CompanyNew company) => (!IsTopped(company), company.lv);

    /// <summary>
    /// Tuples compare by their first part, and true ranks above false: a company of lv 1 with stars
    /// left beats a topped one of lv 5, and lv decides only between equals.
    /// </summary>
    static bool IsBetter(CompanyNew company, CompanyNew than) => Appeal(company).CompareTo(Appeal(than)) > 0;

    /// <summary>
    /// Zero because Sign then takes the advert instead of paying; the two conditions must stay the
    /// same.
    /// </summary>
    long Price(CompanyNew company) => style.Adverts == AdvertHabit.Always ? 0 : company.GetSignGold();

    /// <summary>
    /// Companies already housed in a room are ruled out, which also keeps a tenant from being
    /// proposed as its own replacement.
    /// </summary>
    bool Suits(CompanyNew company, RoomBase office) =>
        company.GetNeedDesk() <= Desks(office) && Price(company) <= Budget
        && !Rooms.Exists(room => Tenant(room) == company);

    CompanyNew? BestOffer(RoomBase office) => Offers.Where(offer => Suits(offer, office)).MaxBy(Appeal);

    /// <summary>The best that a new list could hold.</summary>
    CompanyNew? BestHope(RoomBase office) => Tables.GetAllCompanyNew()
        .Where(company => (company.lv == 0 || Wallet.GetMapID() > 0) && Suits(company, office)).MaxBy(Appeal);

    /// <summary>Whether the company can be sent away for nothing, and a better one is to be had.</summary>
    bool CanDoBetter(RoomBase office) =>
        Tenant(office) is { } tenant && (IsTopped(tenant) || office.GetIsXuYue())
        && (CanSearch ? BestHope(office) : BestOffer(office)) is { } other && IsBetter(other, tenant);

    /// <summary>
    /// Content also when there is nothing to hope for, since more refreshes could not help.
    /// </summary>
    bool IsContent(RoomBase office) =>
        BestHope(office) is not { } hope || (BestOffer(office) is { } offer && !IsBetter(hope, offer));

    void EndContract(RoomBase office)
    {
        Hands.Open(office);
        // Lets OpenList go on with the company list if that is on top after the contract ends.
        _listedFor = office;
        Hands.Tap(office.GetIsXuYue() ? "openRenewal" : "openTermination");
        Hands.Tap(Hands.Top<UIMCompanyXuYue>() is null ? "endFree" : "switchCompany");
    }

    UIBCompanyList OpenList(RoomBase office)
    {
        if (Hands.Top<UIBCompanyList>() is not { } list || _listedFor != office)
        {
            Hands.Open(office);
            Hands.Tap("findTenant");
        }
        _listedFor = office;
        return Hands.WaitFor<UIBCompanyList>();
    }

    void Search(RoomBase office)
    {
        var list = OpenList(office);
        // Without adverts this makes one free refresh, which moves _nextFreeRefresh ahead and so
        // ends the loop; with them it makes up to four.
        for (var refreshes = 0; refreshes < MostRefreshes && CanRefresh && !IsContent(office); refreshes++)
        {
            if (list.obj_FreeBtn.IsActive)
            {
                Hands.Tap(list.obj_FreeBtn);
                _nextFreeRefresh = Clock.Now.Plus(TimeSpan.FromHours(GameDefine.COMPANY_FreeRefresh));
            }
            else
            {
                Hands.Watch(list.obj_ADBtn);
            }
        }
        // Without the pause DoChore would search again every turn, and no purchase would get its
        // chance.
        if (!IsContent(office))
            _nextSearch = Clock.Now.Plus(SearchPause);
    }

    void Sign(RoomBase office, CompanyNew offer)
    {
        OpenList(office);
        // The buttons are named by place in the sign list, counted from 0: the third company is
        // offer_2.
        Hands.Tap($"offer_{GameBean.Instance.GetCompanySignList().IndexOf(offer.id)}");
        if (style.Adverts == AdvertHabit.Always)
            Hands.Watch("signAdvert");
        else
            Hands.Tap("signContract");
    }

    void Renew(RoomBase office)
    {
        Hands.Open(office);
        Hands.Tap("openRenewal");
        Hands.Tap("renewContract");
    }
}
