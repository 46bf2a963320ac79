namespace Leasehold.Content;

/// <summary>The scene that the game is played in.</summary>
static class GameScene
{
    public static Node Build()
    {
        var world = new Node("world");
        var curtain = Curtain.Create();

        // Objects are created in this order. The clock asks the director about the saved building, so it follows both.
        return new Node().Holding(
            TutorialOverlay.Create(),
            world,
            Cast.Create(),
            GameCamera(world),
            new TimeMgr(),
            new RoomAddRes(),
            new MZTimer(),
            new Pool(),
            Panels(),
            Interface.Create(curtain),
            curtain);
    }

    static Camera GameCamera(Node world)
    {
        var panZoom = new PanZoom { MinZoom = 6, MaxZoom = 20 };
        return new Camera { Background = Palette.Grass }.With(
            new PanZoomInput(),
            panZoom,
            new CameraFocus(),
            new ZoomInOut { Camera = panZoom },
            new GameMgr { tf_mapParent = world, preMap = Maps.Templates });
    }

    static MzUIManager Panels()
    {
        var root = new Node("UICanvas").OnLayer(Layer.Panels);
        return new MzUIManager { UICanvas = root }.Holding(root);
    }
}
