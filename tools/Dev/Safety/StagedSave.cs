/*
 * Seeds a save for one of the progress stages by writing preference flags first, then building
 * data for the later stages, and finally the player's currencies, which all seeded stages share.
 */
namespace Leasehold.Dev;

/// <summary>Saves from which random play reaches every part of the game within minutes.</summary>
static class StagedSave
{
    const int LastBuilding = 2, EarlyReputation = 12, Gems = 3000, Keys = 5, LateLevel = 3;
    const long EarlyMoney = 500_000, MiddleMoney = 200_000_000, LateMoney = 5_000_000_000;

    /// <summary>Call it before the game scene loads.</summary>
    public static void Write(Progress stage)
    {
        // New writes nothing, so saved data already present stays as it is.
        if (stage == Progress.New)
            return;
        Prefs.SetInt(GameDriver.PrivacyKey, 1);
        // Early and Late flag every guide as 1; Middle leaves GuideM2_1 and higher values
        // unwritten.
        foreach (var tutorial in Enum.GetValues<GuideType>().Where(each => stage != Progress.Middle || each < GuideType.GuideM2_1))
            Prefs.SetInt(tutorial.ToString(), 1);

        if (stage == Progress.Early)
        {
            GameBeanRes.Instance.LoadBeanRes();
            GameBeanRes.Instance._ShengWang = EarlyReputation;
        }
        else
        {
            FullBuilding.Save(stage == Progress.Late ? LastBuilding : 0);
        }
        if (stage == Progress.Late)
        {
            // Runs after FullBuilding.Save(2) and raises slots in that building's non-Power rooms
            // to level 3; SaveBean then stores the change.
            foreach (var slot in GameBean.Instance.GetMapBeanData(LastBuilding).iListRoomBeanDatas.Values
                .Where(room => room.iRoomType != RoomType.Power).SelectMany(room => room.iListFacilityBeans))
                slot.iLv = LateLevel;
            GameBean.Instance.SaveBean();
        }

        var player = GameBeanRes.Instance;
        // New has already returned, so the default arm serves Late.
        player._Money = stage switch { Progress.Early => EarlyMoney, Progress.Middle => MiddleMoney, _ => LateMoney };
        (player._Gem, player._ZhuLiKey) = (Gems, [Keys, Keys]);
        player.SaveBeanRes();
    }
}
