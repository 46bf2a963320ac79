/*
 * Checks how the records of a player advance: rooms, contracts, company stars, money, reputation,
 * assistants and missions. Most tests run inside NewGame, which loads the records of a new game,
 * and then call the record methods directly with no scene around them; the reputation test plays a
 * whole game instead. Where a result depends on table cells, the test first writes those cells in
 * memory or works its expected value out from them. Effects that no record holds, such as red dots
 * and log lines, are gathered by listeners added before the call under test.
 */
using static Leasehold.Game.FacilityType;
using static Leasehold.Game.Tests.Records;

namespace Leasehold.Game.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void ARoomGainsOneLevelAtATimeUpToItsLast() => NewGame(() =>
    {
        var (room, gained) = (Room(Office), 0);
        var levels = room.CurrentRow()!.AllBuildExp;
        room.SetBuildExp(levels[0].exp + levels[1].exp, () => gained++);
        // The experience given covers two levels, yet one call raises the room by one and runs the
        // callback once. The cost of level 0 is taken off and levels[1].exp stays in the room.
        Assert.Equal((1, levels[1].exp, 1), (room.iLv, room.iExp, gained));

        // The room starts one below its last index, so just one of the next three calls can raise
        // it and gained ends at 2. Experience given at the last level is still added.
        room.iLv = levels.Count - 2;
        room.SetBuildExp_gem(() => gained++);
        room.SetBuildExp_gem(() => gained++);
        room.SetBuildExp(levels[^1].exp, () => gained++);
        Assert.Equal((levels.Count - 1, levels[^2].exp + levels[^1].exp, 2), (room.iLv, room.iExp, gained));
    });

    [Fact]
    public void SigningSeatsWorkersWhoseMoodComesFromTheWantsMet() => NewGame(() =>
    {
        var company = Tables.GetDicIDCompany(0)!;
        (company._companyLv.needFacilty, company._companyLv.moodFacility) = ("0,1,2|3,0,1|2,0,1", "0,30|3,15|2,20");
        company.init();
        var room = Furnish(Office, (Desk, 1), (Desk, 0), (Desk, -1), (Bookshelf, -1), (Plant, 0));
        room.iCompanyBean.SetSignCompany(0, room);

        var workers = room.iCompanyBean.iListRoleBeans;
        Assert.Equal([true, true, false, false, false], workers.Select(worker => worker.iId >= 0));
        // The first worker has 30 for a desk at level 1 plus 15 for the plant. The second desk is
        // at level 0 and misses the wanted level, which leaves 15, and the bookshelf at -1 adds
        // none of its 20.
        Assert.Equal([45, 15], workers.Take(2).Select(worker => worker.iMoodVal));
    });

    [Fact]
    public void StarsComeOneAtATimeAndTheLastLeavesAnAward() => NewGame(() =>
    {
        var room = Room(Office);
        room.iCompanyBean.SetSignCompany(0, room);
        var steps = room.iCompanyBean.Row()!.allStarUpLvExp;
        // Twice the sum pays for all the steps and leaves one sum over, so the extra turn of the
        // loop is stopped by the last star and not by a lack of experience.
        room.iCompanyBean.SetAddExp(steps.Sum() * 2);
        for (var star = 1; star <= steps.Length + 1; star++)
        {
            room.iCompanyBean.SetStarLvup();
            Assert.Equal(Math.Min(star, steps.Length), Player.GetCompanyBenLv(0)!.iStar);
            Assert.Equal(star >= steps.Length, Player.GetHasCompanyLvAward());
        }
        Assert.Equal(steps.Sum(), Player.GetCompanyBenLv(0)!.iExp);
    });

    /// <summary>
    /// With a gain of 100, a start 200 below the limit ends 100 below it, a start 50 below stops at
    /// the limit, and a start 500 above stays where it was.
    /// </summary>
    [Theory]
    [InlineData(-200, -100)]
    [InlineData(-50, 0)]
    [InlineData(500, 500)]
    public void IncomeStopsAtTheVaultAndNeverTakesAway(long fromCap, long expected) => NewGame(() =>
    {
        var cap = Tables.GetVaultData(0).moneyLimit;
        Player._Money = cap + fromCap;
        Player.SetAddMoneyNoView(100);
        Assert.Equal(cap + expected, Player.GetMoney());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReputationCountsForMissionsAndOffersTheNextVault(bool atLastVault) => FreshGame.Play(game =>
    {
        game.EnterGame();
        Dictionary<RedPointType, bool> dots = [];
        UIEventMgr.AddListener(UIEventType.红点更新, payload =>
        {
            if (payload is RedPointData dot)
                dots[dot.type] = dot.isShow;
        });
        Player._baoXiankuLv = atLastVault ? Tables.GetVaultLvMax() - 1 : 0;
        // The amount is what vault 1 asks for, so the dot lights at vault 0 and stays dark at the
        // last one.
        Player.SetAddShengWang(Tables.GetVaultData(1).needPoint);

        Assert.Equal(!atLastVault, dots[RedPointType.手机图标红点]);
        Assert.Equal(Player.GetShengWang(), Bean.iListMissionBean.First(mission => mission.Type == MissionType.ShengWang).Val);
    });

    [Fact]
    public void AMissingRecordIsToldInRedAndTheCallerGoesOn() => NewGame(() =>
    {
        List<string> lines = [];
        Log.Written += line => lines.Add(line.Message);
        Assert.Null(Player.GetCompanyBenLv(999));
        Assert.Equal(-1, Player.GetZhuLiUnLockMapID(999));
        Assert.Null(Bean.GetMapBeanData(0).GetRoomBean(0, 999));
        // The first two calls write one line each and the room lookup writes the last three. Text
        // and order are compared exactly.
        Assert.Equal(
        [
            "<color=#ff0000>************************没有找到ID=999的公司存档</color>",
            "<color=#ff0000>助理ID:999越界,跳出三界之外</color>",
            "<color=#ff0000> 没有找到roomID=999的房间数据</color>",
            "<color=#00ff00>创建新的RoomID:999 的房间数据</color>",
            "<color#=ff0000>当前地图没有包含id:999的房间</color>",
        ], lines);
    });

    [Fact]
    public void AnAssistantLevelsUpOnlyWithEnoughCards() => NewGame(() =>
    {
        List<int?> levels = [];
        Player.ZhuLiMax(0, out _, out var needed);
        Player.SetAddZhuLiCard(0, needed + 1);
        foreach (var id in new[] { 5, 0, 0 })
            Player.LvUpZhuLi(id, (done, assistant) => levels.Add(done ? assistant!.ilv : null));
        // Assistant 5 has no cards and fails. Assistant 0 spends the needed cards once, and the
        // one card left over does not pay for a second level.
        Assert.Equal([null, 1, null], levels);
        Assert.Equal(1, Player.GetZhuLiCardNum(0));
    });

    [Fact]
    public void ASigningAdvancesOnlyMissionsOfItsLevelAndOnlyOnce() => NewGame(() =>
    {
        Missions(MissionType.SignCompanyLv, 3, 3, 1);
        Bean.SetMissionProgress(MissionType.SignCompanyLv, 3);
        Assert.Equal([1, 1, 0], Bean.iListMissionBean.Select(mission => mission.Val));
    });

    [Fact]
    public void AnAdvertCountsForShownMissionsAndLightsTheDot() => NewGame(() =>
    {
        List<bool> dots = [];
        UIEventMgr.AddListener(UIEventType.红点更新, dot => dots.Add(((RedPointData)dot!).isShow));
        Missions(MissionType.WatchAd, 0, 0, 0);
        Bean.SetMissionTaskIndex(1, -1);
        Bean.SetMissionProgress(MissionType.WatchAd);
        Bean.SetMissionProgress(MissionType.WatchAd);

        Assert.Equal([(2, 1), (0, 0), (2, 1)], Bean.iListMissionBean.Select(mission => (mission.Val, mission.IsC)));
        // The first advert brings the shown missions to 1 of 2, which leaves the dot dark; the
        // second completes them.
        Assert.Equal([false, true], dots);
    });

    /// <summary>Leaves one mission in each group, all of one kind and with a target of 2.</summary>
    static void Missions(MissionType type, params int[] arguments)
    {
        Bean.iListMissionBean.Clear();
        foreach (var (group, argument) in arguments.Index())
        {
            var row = Tables.GetMainTaskNew(group, 0)!;
            (row.FinishedType, row.T1, row.T2) = (type, 2, argument);
            // The result is dropped because the call is made for its effect: the list was emptied,
            // so the lookup adds a bean for this row, in the order of the arguments.
            Bean.GetMissionBean(row.TaskKey);
        }
    }
}
