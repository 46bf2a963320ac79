/*
 * Puts a figure on the first seat of each device in a finished building's entertainment room and
 * takes two close pictures of it. The device's animation chooses the clip, and the seat's
 * direction chooses the view and the mirroring.
 */
namespace Leasehold.Dev;

/// <summary>A player at each device of the entertainment room, at two moments of the game.</summary>
sealed class PastimesGallery : GalleryPage
{
    const int Building = 1;
    const float Zoom = 3.5f;

    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(Building);
        game.EnterGame();
        var devices = RoomMgr.instance.allRooms.OfType<RoomYuLeShi>().First().gameDeskCtrs;
        var camera = GameMgr.instance.gameCamera;
        foreach (var device in devices)
        {
            var seat = device.obj_desk[0];
            var clip = device.playItemAnim switch
            {
                PlayerAnim.高尔夫 => "golf",
                PlayerAnim.飞镖 => "darts",
                PlayerAnim.跳舞 => "dance",
                _ => "arcade",
            };
            var player = Figures.Person("worker_1").Play(clip + (seat.useDir.Y < 0 ? Figures.FromBehind : ""), true);
            // A useDir.X of 1 gives a scale of -1, which mirrors the figure, and -1 leaves it as
            // drawn.
            player.ScaleX = -seat.useDir.X;
            seat.transSeatPos.Add(player.With(new WorldGroup()));
            // The waits add up: the late picture comes about 1.97 seconds after the figure starts.
            foreach (var (moment, seconds) in new[] { ("early", 1.17f), ("late", 0.8f) })
            {
                // The camera is placed after this wait, so no frame can move it before the shot.
                game.Wait(seconds);
                (camera.Node.Position, camera.Zoom) = (seat.transSeatPos.Position + Vector2.UnitY, Zoom);
                Shot($"{clip}-{moment}");
            }
        }
    }
}
