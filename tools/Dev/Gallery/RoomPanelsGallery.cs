/*
 * Opens the panel of one room of each type except Gym in a finished building, and names each
 * picture after the type. An office also shows its neighbour and its workers.
 */
namespace Leasehold.Dev;

/// <summary>The panel of every kind of room, in a finished building.</summary>
sealed class RoomPanelsGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        foreach (var room in RoomMgr.instance.allRooms.Where(room => room.roomType != RoomType.Gym).DistinctBy(room => room.roomType))
        {
            // One level short, so that the card has something to offer.
            room.iRoomBean.iListFacilityBeans[0].iLv--;
            // Tapped only after the level is lowered, so that the panel opens on the changed
            // value.
            game.TapRoom(room.roomId);
            Shot(room.roomType.ToString().ToLowerInvariant());
            if (room.roomType == RoomType.Office)
            {
                game.ClickThrough("nextOffice");
                Shot("next-office");
                game.ClickThrough("workerTab");
                Shot("workers");
            }
            game.ClickThrough("close");
        }

        var lounge = RoomMgr.instance.allRooms.First(room => room.roomType == RoomType.Lounge);
        var sofa = lounge.iRoomBean.iListFacilityBeans[0];
        // This is the lounge that the loop already used, with its level lowered by one. Setting
        // the level from the maximum makes the result independent of that: a maximum of 10 gives
        // 9.
        sofa.iLv = OfficeData.Instance.GetFacilityLvMax(sofa.iType) - 1;
        game.TapRoom(lounge.roomId);
        Shot("top-level");
    }
}
