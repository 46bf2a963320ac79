namespace Leasehold.Dev;

/// <summary>Pictures of one building from its first office out to the whole site, through the day.</summary>
abstract class MapPage(int mapId, bool finished) : GalleryPage
{
    const float RoomZoom = 10, WideZoom = 20;

    /// <summary>Long enough for the staff to reach their desks, and over before the morning's meeting.</summary>
    const float SettlingSeconds = 62;

    protected override void Walk(GameDriver game)
    {
        if (finished)
            FullBuilding.Save(mapId);
        else if (mapId > 0)
            MoveIn();
        game.EnterGame();
        SetTime(game, 8);
        game.Wait(SettlingSeconds, frameSeconds: 0.05f);

        var plan = new MapPlan(mapId);
        Look("office", Camera.Main!.Node.Position, RoomZoom);
        Look("street", Iso.ToWorld(plan.Entrance), WideZoom);
        Look("back", Iso.ToWorld(plan.Halls[0].Min), WideZoom);
        Look("site", plan.CameraBounds.Center, plan.CameraBounds.Width);
        if (finished)
        {
            game.Wait(SettlingSeconds, frameSeconds: 0.05f);
            foreach (var room in plan.Rooms.DistinctBy(room => room.Layout))
                Look(room.Layout.Name, Iso.ToWorld(room.Area.Center), RoomZoom);
        }
        SetTime(game, 19);
        Look("dusk", Iso.ToWorld(plan.Entrance), WideZoom);
        SetTime(game, 22);
        Look("night", Iso.ToWorld(plan.Entrance), WideZoom);
        SetTime(game, 6);
        Look("dawn", Iso.ToWorld(plan.Entrance), WideZoom);
    }

    static void SetTime(GameDriver game, int hour)
    {
        TimeMgr.instance.SetGameTime(hour, 0);
        game.Wait(1);
    }

    /// <summary>Stores the game of a player who has only just arrived.</summary>
    void MoveIn()
    {
        var player = GameBeanRes.Instance;
        player.LoadBeanRes();
        player._mapID = player._mapLevelMax = player._worldMapID = mapId;
        player.SaveBeanRes();
    }

    /// <summary>No frame runs before the shot, so the camera's limits do not apply.</summary>
    void Look(string state, Vector2 position, float zoom)
    {
        var camera = Camera.Main!;
        var before = (camera.Node.Position, camera.Zoom);
        (camera.Node.Position, camera.Zoom) = (position, zoom);
        Shot(state);
        (camera.Node.Position, camera.Zoom) = before;
    }
}
