using Leasehold.Game.GameDatas;

namespace Leasehold.Game.Tests;

/// <summary>The records without a game around them. A test sets the table cells that it counts on.</summary>
static class Records
{
    public const int Maintenance = 1, PowerRoom = 3, Office = 4, Toilet = 6;
    public const int Bookshelf = 2, Plant = 3;

    public static OfficeData Tables => OfficeData.Instance;

    public static GameBean Bean => GameBean.Instance;

    public static GameBeanRes Player => GameBeanRes.Instance;

    /// <summary>Runs a test on the records of a new game.</summary>
    public static void NewGame(Action test) => FreshGame.Isolate(() =>
    {
        Load();
        test();
    });

    public static void Load()
    {
        Player.LoadBeanRes();
        Bean.LoadBean(Player.GetMapID());
    }

    public static void Save()
    {
        Bean.SaveBean();
        Player.SaveBeanRes();
    }

    public static RoomBeanData Room(int id) => Bean.GetRoomBeanData(id, Player.GetMapID())!;

    public static Facility Row(int type, int level) => Tables.GetDicFacility(type, level)!;

    /// <summary>Replaces a room with a built one that has exactly these slots.</summary>
    public static RoomBeanData Furnish(int id, params (int Type, int Level)[] slots)
    {
        var room = Room(id);
        room.iListFacilityBeans = [.. slots.Select(slot => new FacilityBean(slot.Type, slot.Level))];
        room.iCompanyBean = new CompanyBean(room);
        room.SetRoomBuild(0);
        return room;
    }

    public static void Reshape(int mapId, int roomId, string slots)
    {
        var row = Tables.GetDicOfficeNew(mapId, roomId)!;
        (row.facility, row.preInstanllFacilityLv) = (slots, "");
        row.SetAFacility();
    }

    public static void MoveTo(int mapId)
    {
        MapChangeData.Instance.MapChange(mapId);
        Player.SetMapID(mapId);
    }

    /// <summary>Each slot as "type:level", with the name row of its worker if it has one.</summary>
    public static string Describe(RoomBeanData room) => string.Join(' ',
        room.iListFacilityBeans.Select((slot, index) => $"{slot.iType}:{slot.iLv}"
            + (room.iCompanyBean.iListRoleBeans[index] is { iId: >= 0 } worker ? $"@{worker.iId}" : "")));
}
