/*
 * Records the pace of a game in played time and writes it out as a table with a summary. Whoever
 * drives the game calls the Note methods as things happen, Observe repeatedly, and Close once at
 * the end. Observe prints each milestone the first time its text turns up, and ObserveVault keeps
 * the vault's own figures alongside. Lulls are measured from the last action or purchase to the
 * next one.
 */
namespace Leasehold.Dev;

/// <summary>Watches a game, prints each milestone as it is passed, and sums up the pace at the end.</summary>
sealed class Timeline(TextWriter output)
{
    const string Grades = "DCBA";

    static readonly TimeSpan Opening = TimeSpan.FromMinutes(30), FirstHour = TimeSpan.FromHours(1);

    /// <summary>
    /// The milestones' texts are their identities, so a changed wording or number counts as a new
    /// milestone.
    /// </summary>
    readonly HashSet<string> _passed = [];
    readonly SortedDictionary<int, Lull> _longestWaits = [];
    TimeSpan _lastAction, _lastPurchase, _lastProgress;
    Lull _longestOpeningLull;
    int _purchases, _daysAway;

    readonly SortedDictionary<int, VaultLevel> _vault = [];
    TimeSpan _lastObserved, _atCapInFirstHour;
    bool _wasAtCap;

    public TimeSpan SinceProgress => Now - _lastProgress;

    /// <summary>The time played, which leaves out absences.</summary>
    static TimeSpan Now => TimeSpan.FromSeconds(Clock.Elapsed);

    static GameBeanRes Wallet => GameBeanRes.Instance;

    public void NoteAction()
    {
        // A lull counts by its start: one from 29:00 to 35:00 counts as six full minutes, while
        // one that starts at 30:00 is left out.
        if (_lastAction < Opening)
            _longestOpeningLull = _longestOpeningLull.OrSince(_lastAction);
        _lastAction = Now;
    }

    public void NotePurchase()
    {
        // A purchase is an action too, so it also ends the current lull.
        NoteAction();
        var building = Wallet.GetMapID();
        // The whole wait goes to the building the player is in now, even if it began in the one
        // before.
        _longestWaits[building] = _longestWaits.GetValueOrDefault(building).OrSince(_lastPurchase);
        _lastPurchase = Now;
        _purchases++;
    }

    public void NoteDayAway() => _daysAway++;

    public void Observe()
    {
        // The heading must precede ObserveVault, which may write a row itself. The set is empty
        // only before the first call, since Milestones yields at least the building and the vault
        // level.
        if (_passed.Count == 0)
            output.WriteLine($"{"played",8}  {"reputation",10}  {"income",11}");
        ObserveVault();
        // Add returns true only for a text not seen before, so this both filters and remembers.
        foreach (var milestone in Milestones().Where(_passed.Add))
        {
            WriteRow(milestone);
            _lastProgress = Now;
        }
    }

    public void Close()
    {
        output.WriteLine($"played {Format(Now)}, with {_purchases} purchases and {_daysAway} days away");
        output.WriteLine($"longest wait with nothing to do in the first half hour: {_longestOpeningLull}");
        output.WriteLine($"time at the vault's cap in the first hour: {Format(_atCapInFirstHour)}");
        // Levels that were left before they filled up have no line.
        foreach (var (level, vault) in _vault.Where(each => each.Value.Full is not null))
        {
            var raise = vault.RaiseInReach is { } inReach ? $"at {Format(inReach)}" : "never";
            output.WriteLine($"vault level {level + 1} first full at {Format(vault.Full!.Value)}, its raise within reach {raise}");
        }
        foreach (var (building, wait) in _longestWaits)
            output.WriteLine($"longest wait with nothing to buy in building {building}: {wait}");
        output.WriteLine($"building {Wallet.GetMapID()}");
    }

    /// <summary>
    /// Notes when each level of the vault first stands full and when the phone first offers its raise, and sums the
    /// time spent at the cap, when income is lost.
    /// </summary>
    void ObserveVault()
    {
        // The time since the last look counts by the state seen then, so the figure is as fine as
        // the calls are frequent. It is cut at the hour: from 59:50 to 60:20 adds ten seconds.
        if (_wasAtCap && _lastObserved < FirstHour)
            _atCapInFirstHour += (Now < FirstHour ? Now : FirstHour) - _lastObserved;
        _lastObserved = Now;
        _wasAtCap = Wallet.GetMoneyIsMax();
        var level = Wallet.GetBaoXianKuLv();
        // A level not seen before starts with both times null.
        var vault = _vault.GetValueOrDefault(level);
        if (_wasAtCap && vault.Full is null)
        {
            vault = vault with { Full = Now };
            WriteRow($"vault level {level + 1} full");
        }
        if (vault.RaiseInReach is null && Concern.IsVaultRaiseOffered)
            vault = vault with { RaiseInReach = Now };
        // VaultLevel is a value, so the changed copy has to be stored back.
        _vault[level] = vault;
    }

    void WriteRow(string what) =>
        output.WriteLine($"{Format(Now),8}  {Wallet.GetShengWang(),10}  {Concern.Income,11:N0}  {what}");

    static IEnumerable<string> Milestones()
    {
        yield return $"moved into building {Wallet.GetMapID()}";
        yield return $"vault level {Wallet.GetBaoXianKuLv() + 1}";
        foreach (var room in RoomMgr.instance.allRooms.Where(room => room.IsBuilt))
            yield return $"room {room.roomId} ({room.roomType})";
        foreach (var company in Wallet.iDicCompanyBeanlv.Values.Where(company => company.isSigned > 0))
        {
            // Level 0 is D and level 3 is A; a level outside that range would throw.
            var grade = Grades[OfficeData.Instance.GetDicIDCompany(company.iId)!.lv];
            // The star count is part of the text, so each new star is a milestone of its own.
            yield return $"company {company.iId} ({grade}) {(company.iStar == 0 ? "signed" : $"star {company.iStar}")}";
        }
        foreach (var bank in GameBean.Instance.iListMapAssetBean)
            yield return $"bank {bank.id} level {bank.lv + 1}";
        foreach (var cards in Wallet.GetAllZhuLiCardNum())
            yield return $"assistant {cards[0]}";
    }

    /// <summary>
    /// Hours are not wrapped into days: 26 hours and 5 seconds gives 26:00:05.
    /// </summary>
    static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    readonly record struct VaultLevel(TimeSpan? Full, TimeSpan? RaiseInReach);

    /// <summary>
    /// The default has zero length, so the first real wait replaces it.
    /// </summary>
    readonly record struct Lull(TimeSpan Start, TimeSpan Length)
    {
        /// <summary>The longer of this one and the one that has lasted from then until now.</summary>
        public Lull OrSince(TimeSpan start) => Now - start > Length ? new(start, Now - start) : this;

        public override string ToString() => $"{Format(Length)}, from {Format(Start)}";
    }
}
