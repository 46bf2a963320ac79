using Newtonsoft.Json.Linq;

namespace Leasehold.Dev;

/// <summary>What a save file says of a spree in one room.</summary>
/// <param name="Money">The money held plus the money price of every level, which no purchase may change.</param>
/// <param name="Gems">The same for gems.</param>
/// <param name="Clicks">The clicks it shows: one for each level, and one for moving on from a finished facility.</param>
readonly record struct Ledger(long Money, long Gems, int Clicks)
{
    public static Ledger Read(string folder, int mapId, int roomId)
    {
        var file = JObject.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        var player = RecordCodec.Read<GameBeanRes>((string)file[SaveKey.Resources]!)!;
        var room = RecordCodec.Read<MapBeanData>((string)file[SaveKey.Building(mapId)]!)!.iListRoomBeanDatas[roomId];

        var (money, gems, clicks) = (player.GetMoney(), player.GetGem(), 0);
        foreach (var slot in room.iListFacilityBeans)
        {
            foreach (var row in OfficeData.Instance.GetDicFacilityType(slot.iType)!.Take(slot.iLv + 1))
                (money, gems) = row.costGem > 0 ? (money, gems + row.costGem) : (money + row.costGold, gems);
            clicks += slot.iLv + (slot.iLv == OfficeData.Instance.GetMapUnlock(mapId).faclityLvMax ? 1 : 0);
        }
        return new(money, gems, clicks);
    }
}
