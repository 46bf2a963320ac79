/*
 * Checks the company tables against each other and against the rooms and moods they rely on. Check
 * begins with the mood bands, goes on to the offers and rooms of the tutorials, and ends with the
 * terms of each level and the rows of single companies. CheckTerms reports through a callback that
 * already knows the level's row, and CanUnlock follows unlock conditions from company to company.
 */
namespace Leasehold.Dev;

/// <summary>Companies that can be offered, signed, pleased and unlocked, and the moods of their workers.</summary>
public sealed class CompanyTableRule : TableRule
{
    const int OffersShown = 5, TutorialLoan = 5000, MoodBands = 4;

    /// <summary>The office in which a tutorial signs a company of each of the first levels.</summary>
    static readonly int[] TutorialOffices = [4, 7];

    protected override void Check()
    {
        CheckMoods();
        // The index is the company level: level 0 is signed in room 4 and level 1 in room 7, both
        // of building 0.
        foreach (var (level, roomId) in TutorialOffices.Index())
        {
            var terms = Data.GetCompanyLv(level);
            Require(Data._listCompany.Count(company => company.lv == level) >= OffersShown, TablePath.Company,
                $"needs {OffersShown} companies of level {level} to fill the list of offers");
            Require(terms.needDesk <= Data.GetDicOfficeNew(0, roomId)!.requiredSeatNum, TablePath.CompanyLv, $"row {level}",
                $"needDesk must not exceed what room {roomId} requires");
            Require(terms.signGold <= TutorialLoan, TablePath.CompanyLv, $"row {level}",
                $"signGold must not exceed the {TutorialLoan} that a tutorial adds");
        }
        // Strictly more: three offices need at least four companies.
        Require(Data._listCompany.Count(company => company.lv == 0)
            > Buildings[0].Count(room => room.roomType == RoomType.Office),
            TablePath.Company, "needs more companies of level 0 than the first building has offices");

        // The first company of a level stands for the whole level, so a fault is reported once,
        // under the level's row.
        foreach (var company in Data._listCompany.DistinctBy(company => company.lv))
            CheckTerms(company, (holds, rule) => Require(holds, TablePath.CompanyLv, $"row {company.lv}", rule));
        RequireEach(TablePath.Company, Data._listCompany, company => company.lv <= GameDefine.COMPANY_LvMAX,
            "a company of this level is never offered");
        RequireEach(TablePath.Company, Data._listCompany, company => company.isShow == 1, "isShow must be 1");
        RequireEach(TablePath.Company, Data._listCompany, company => CanUnlock(company, []),
            "unLockType must name buildings and companies that exist, without cycles");
    }

    static void CheckTerms(CompanyNew company, Action<bool, string> require)
    {
        var stars = company.GetStarMax();
        require(stars > 0 && company.allStarUpLvExp.Length == stars && company.allStarUpLvExp.All(exp => exp > 0),
            "starExp needs starMax entries, all above 0");
        // One more than the experience entries, because zero stars has a rent too: a starMax of 3
        // needs 3 entries in starExp and 4 in zuJin.
        require(company.allStarZuJin.Length == stars + 1, "zuJin needs starMax + 1 entries");
        require(company._companyLv.signTime >= 1, "signTime must be at least 1");

        var wants = company.allNeedFacilty;
        // A want must have exactly three numbers. Its level is an index, so a type with 3 levels
        // allows 0 to 2, and one office of the last building must have enough slots.
        require(wants.All(want => want is [var type, var level, var count] && level < Levels(type).Count
                && Buildings[^1].Exists(room => room.roomType == RoomType.Office && room.GetTypeNum(type) >= count)),
            "needFacilty must ask for what an office can hold");
        require(company.allMoodFacility.All(entry => entry.Length == 2 && wants.Any(want => want[0] == entry[0])),
            "a type in moodFacility counts only if needFacilty lists it");
        var mood = company.allMoodFacility.Sum(entry => entry[1]);
        // The highest level must reach band 3, the others band 2.
        var band = company.lv == Data._listCompanyLv.Count - 1 ? MoodBands - 1 : MoodBands - 2;
        require(Data.GetMoodType(mood) >= band, $"moodFacility must add up to mood band {band}, for work bursts");
    }

    void CheckMoods()
    {
        var bands = Data._listMoodDatas;
        Require(bands.Count == MoodBands, TablePath.MoodData, $"needs exactly {MoodBands} bands");
        // Pairs each band with the next, so four bands give three joints without gap or overlap.
        RequireEach(TablePath.MoodData, bands.Zip(bands.Skip(1)), pair => pair.First.endPoint == pair.Second.startPoint,
            "endPoint must be the next band's startPoint");
        Require(Rises(bands.Select(band => band.addExp)) && bands[1].addExp > 0, TablePath.MoodData,
            "addExp must rise from band to band and be above 0 in band 1");
    }

    /// <summary>
    /// waiting holds the companies on the current branch. If 5 needs 7 and 7 needs 5, the third
    /// call finds 5 in [5, 7] and fails. Branches may share a company, as each gets its own array;
    /// no conditions means unlockable.
    /// </summary>
    static bool CanUnlock(CompanyNew? company, int[] waiting) =>
        company is not null && !waiting.Contains(company.id) && company.allUnLockTypes.All(condition => condition switch
        {
            [(int)CompanyUnlockKind.Building, var mapId] => mapId < Data.GetMapMaxNum(),
            [(int)CompanyUnlockKind.TopStarCompany, var id] => CanUnlock(Data.GetDicIDCompany(id), [.. waiting, company.id]),
            _ => false,
        });
}
