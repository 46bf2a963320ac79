/*
 * Checks the rules of income, experience, power, visits and unlocking against small numbers that
 * can be worked out by hand. Most tests overwrite a few table rows inside NewGame, furnish a room
 * with (type, level) pairs, and compare what Bean, Player or Tables then computes. Level -1 stands
 * for a facility not yet bought, and a slot's index is its place in the Furnish list. Rows have to
 * be changed before the calculation that reads them, and rows holding lists as text need their
 * init call afterwards.
 */
using static Leasehold.Game.FacilityType;
using static Leasehold.Game.Tests.Records;

namespace Leasehold.Game.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void IncomeIsBoughtFacilitiesPlusRentReducedForUnmetWants() => NewGame(() =>
    {
        (Row(Desk, 1).income, Row(Desk, 0).income) = (15, 10);
        var company = Tables.GetDicIDCompany(0)!;
        (company._companyLv.zuJin, company._companyLv.needFacilty) = ("100|150|200", "0,1,2");
        // Rents and wants are text, so they are parsed again after the change.
        company.init();
        Player.GetCompanyBenLv(0)!.iStar = 2;
        // The levels 1 and 0 earn 15 + 10 = 25; the third desk is not bought and adds nothing.
        var room = Furnish(Office, (Desk, 1), (Desk, 0), (Desk, -1));
        Assert.Equal(25, Bean.GetRoomAllInCome(room));

        room.iCompanyBean.SetSignCompany(0, room);
        // Facilities still give 25, which leaves about 135 as rent, less than the full 200 because
        // of unmet wants. The odd decimals are the trace of a single-precision factor.
        Assert.Equal(160.0000023841858, Bean.GetRoomAllCompanyInCome(room));
        room.SetFacilityLvUp(2, 2);
        Assert.Equal(240, Bean.GetAllInCome(0, withAssistants: true));
        Assert.Equal(480, Player.GetOfflineMoney(1));
        // An unbuilt room earns nothing from its facilities, even with desks in its slots.
        room.SetRoomBuild(-1);
        Assert.Equal(0, Bean.GetRoomAllFacilityInCome(room));
    });

    /// <summary>Amounts added at the end of their range stop there, and what is saved reads back as it was.</summary>
    [Fact]
    public void SumsStopAtTheirLimitAndReadBack() => NewGame(() =>
    {
        (Player._Money, Player._Gem) = (long.MaxValue - 5, long.MaxValue - 5);
        // Only 5 is left below the limit, so adding 10 would wrap to a negative amount if the sum
        // were not capped.
        Player.SetAddMoney(10);
        Player.SetAddGem(10);
        Player.SetAddFreeADCount(int.MaxValue);
        Player.SetAddFreeADCount(1);
        Player.GetCompanyBenLv(0)!.SetAddExp(long.MaxValue);
        Player.GetCompanyBenLv(0)!.SetAddExp(1);
        Bean.SetAddOffLineTime(long.MaxValue - 5);
        Bean.SetAddOffLineTime(10);
        Save();
        Load();
        // Time away is read back by a call of its own, after the general load.
        Bean.LoadOffLineTime();

        Assert.Equal((long.MaxValue, long.MaxValue, int.MaxValue, long.MaxValue, long.MaxValue),
            (Player.GetMoney(), Player.GetGem(), Player.GetFreeADCount(), Player.GetCompanyBenLv(0)!.iExp, Bean.GetOffLineTime()));
        // A waiting notice would mean that the store had something to report about these extreme
        // values.
        Assert.False(Prefs.TryTakeNotice(out var notice), $"The store said {notice}.");
    });

    [Theory]
    [InlineData(0, 1, 0, 1500)]
    [InlineData(0, 2, 0, 1250)]
    [InlineData(0, 1, -1, 1000)]
    [InlineData(1, 1, 0, 1000)]
    public void AMoneyAssistantNeedsADeskGoodEnoughForThem(int speciality, int level, int deskLevel, double income) =>
        NewGame(() =>
        {
            (Row(Desk, 0).income, Row(AssistantDesk, 0).income, Tables.GetZhuLiZhuoOD(0).needLv) = (1000, 0, 2);
            Tables.GetZhuLiData(0).SType = speciality;
            Tables.GetZhuLiSLvData(Tables.GetZhuLiData(0).SLv, level).addmoney = 150;
            var room = Furnish(Office, (Desk, 0), (AssistantDesk, deskLevel));
            room.iRoleBean_ZhuLi = Bean.SetZhuliBean(0, level);
            // With a good enough desk, 150 makes 1000 into 1500. At level 2 the assistant has
            // outgrown the desk and brings half the bonus, 1250. Without a desk, or with the other
            // speciality, the income stays 1000.
            Assert.Equal(income, Bean.GetRoomAllInCome_zhuLi(room));
        });

    [Fact]
    public void ExperienceCountsFacilitiesMoodsBurstsAndTheAssistant() => NewGame(() =>
    {
        (Row(Desk, 0).incomeExp, Tables.GetMoodData(0).addExp, Tables.GetMoodData(0).baoJiAdd) = (2, 1, 4);
        Tables.GetMoodData(1).addExp = 3;
        var room = Furnish(Office, (Desk, 0), (Desk, -1));
        // Without a signed company there is no experience, whatever the desks would give.
        Assert.Equal(0, Bean.GetRoomAddAllExp(room, withOtherState: true));

        room.iCompanyBean.SetSignCompany(0, room);
        var worker = room.iCompanyBean.iListRoleBeans[0];
        // A drop this large puts the worker in the lowest mood band, row 0.
        worker.SetRoleMoodAdd(-1000);
        worker.SetMoodBaoJiStart(Clock.Now, Clock.Now);
        // The desk gives 2, the mood 1 and the burst 4.
        Assert.Equal(7, Bean.GetRoomAddAllExp(room, withOtherState: true));
        Assert.Equal(3, Bean.GetRoomAddAllExp(room, moodBand: 1));

        Tables.GetZhuLiData(0).SType = 1;
        Tables.GetZhuLiSLvData(Tables.GetZhuLiData(0).SLv, 0).addGem = 150;
        room.iRoleBean_ZhuLi = Bean.GetZhuLiBean(0);
        // The assistant's 150 turns 7 into 10.5, which comes out as 10.
        Assert.Equal(10, Bean.GetRoomAddAllExp_zhuLi(room, withOtherState: true));
    });

    [Theory]
    [InlineData(12, RoomState.正常, 60, true)]
    [InlineData(23, RoomState.正常, 60, false)]
    [InlineData(12, RoomState.损坏, 60, false)]
    [InlineData(12, RoomState.停电, 60, false)]
    [InlineData(12, RoomState.正常, -1, false)]
    public void ExperienceNeedsWorkingHoursAWorkingRoomAndAContract(int hour, RoomState state, int secondsLeft, bool earns) =>
        FreshGame.Play(game =>
        {
            game.EnterGame();
            var room = Room(Office);
            // Signing comes first, so that the end time set next is the one that counts; -1 makes
            // a contract that ended a second ago.
            room.iCompanyBean.SetSignCompany(0, room);
            (room.iRoomState, room.iCompanyBean.iEndTime) = (state, Clock.Now.AddSeconds(secondsLeft));
            TimeMgr.instance._gameTime = new GameTimeData(hour, 0);
            Assert.Equal(earns, Bean.GetRoomAddAllExp(room, withOtherState: false) > 0);
            // With withOtherState true, experience is counted even in the cases where the hour,
            // the room's state or the contract stops it otherwise.
            Assert.True(Bean.GetRoomAddAllExp(room, withOtherState: true) > 0);
        });

    [Theory]
    [InlineData(90, Plant, 10, true)]
    [InlineData(90, Plant, 11, false)]
    [InlineData(120, Plant, 1, false)]
    [InlineData(120, Plant, 0, true)]
    [InlineData(120, Battery, 5, true)]
    public void APurchaseNeedsFreePowerUnlessItIsTheWayOut(int used, int type, int need, bool allowed) => NewGame(() =>
    {
        (Row(Generator, 0).powerAdd, Row(Desk, 0).powerNeed, Row(type, 0).powerNeed) = (100, used, need);
        Furnish(PowerRoom, (Generator, 0));
        Furnish(Office, (Desk, 0));
        // Of 100 power, 90 used leaves room for exactly 10, and 11 is refused. At 120 the building
        // is overloaded: only a facility that needs no power, or a battery, may still be bought.
        Assert.Equal(allowed, Tables.GetFacilityPowerNeedCanBuy(0, type, -1));
    });

    [Theory]
    [InlineData(4, 12)]
    [InlineData(20, 1)]
    public void AVisitIsShortenedByItsOwnStallAndTheAddOns(double addOn, double seconds) => NewGame(() =>
    {
        (Row(Stall, 0).subUseTime, Row(Plant, 0).subUseTime) = (5, addOn);
        var room = Furnish(Toilet, (Stall, 3), (Stall, 0), (Plant, 0), (Plant, -1));
        // Slot 1 is the stall at level 0, so its 5 counts and the level 3 neighbour's does not.
        // Taking off 5 and 4 leaves 12 seconds; taking off 25 would pass zero, so the visit stops
        // at 1.
        Assert.Equal(seconds, Bean.GetRoomTiletUseTime(room, 1));
    });

    [Theory]
    [InlineData(-1, -1, "k_of_xiangoumaishebei")]
    [InlineData(0, -1, null)]
    [InlineData(2, 2, "k_of_dengjibunengchaoguoshebei")]
    [InlineData(3, 2, null)]
    public void ASeatCannotOvertakeItsOwnDesk(int desk, int seat, string? refusal) => NewGame(() =>
    {
        Tables.GetDicFacilityType(RepairSeat)!.ForEach(row => row.qianZhiSwitch = 0);
        // Slot 3 is the second seat and is held to the second desk; the first desk's level 5 must
        // not help it.
        var room = Furnish(Maintenance, (RepairDesk, 5), (RepairDesk, desk), (RepairSeat, 0), (RepairSeat, seat));
        // A desk not yet bought has no row at -1, so its name comes from level 0.
        var deskName = LanguageMgr.GetText(Row(RepairDesk, Math.Max(0, desk)).nameKey);
        Assert.Equal(refusal is null ? (true, "") : (false, LanguageMgr.GetText(refusal) + deskName),
            Tables.GetFacilityQianZhiCanBuy(room, 3));
    });

    [Fact]
    public void ARoomUnlocksByBuiltRoomsAndReputation() => NewGame(() =>
    {
        var row = Room(Toilet).CurrentRow()!;
        (row.precondition, row.needPoint) = ($"{Office}|{Maintenance}", 5);
        row.Init();
        Room(Office).SetRoomBuild(0);
        Player._ShengWang = 5;
        // The office is built, so maintenance is the first required room still missing.
        Assert.Equal(Maintenance, Tables.GetRoomIsUnLockNeed_room(Room(Toilet)));
        Assert.Equal([false, false, true], Answers());

        Room(Maintenance).SetRoomBuild(0);
        Player._ShengWang = 4;
        // Both rooms now stand but reputation is 4 of 5, so the rooms' answer turns true while the
        // overall one stays false.
        Assert.Equal([false, true, false], Answers());

        static IEnumerable<bool> Answers() =>
            new[] { OfficeData.NeedAll, OfficeData.NeedRooms, OfficeData.NeedReputation }
                .Select(need => Tables.GetRoomIsUnLockNeed(Room(Toilet), need));
    });
}
