using Leasehold.Game.Guide.Action;
using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

/// <summary>
/// The phrases that the tutorials are written in. Input is masked while one runs, so none of them may stall: a cue
/// whose target is not on the screen is left out, and a wait for the game gives up in the end.
/// </summary>
static class Cues
{
    public const int FirstOffice = 4;
    public const float RoomZoom = 10;

    /// <summary>Enough for any view to open or close, and for the camera move that goes with it.</summary>
    const float Settle = 0.6f, CameraSeconds = 0.9f;

    /// <summary>How long a tap in the world is waited for, where something unforeseen could be covering its target.</summary>
    const float Patience = 60;

    /// <summary>From a room's bubble down to the middle of its floor.</summary>
    static readonly Vector2 BubbleToFloor = new(0, -310);

    /// <summary>A room's bubble with its badge, as it bobs, at the zoom of a room.</summary>
    const float BubbleRing = 310;

    /// <summary>From a visitor's feet to the middle of him and his bubble, and the ring round both, at the zoom of a room.</summary>
    static readonly Vector2 FeetToVisitor = new(0, 149);

    const float VisitorRing = 390;

    /// <summary>A whole graph that gives the game back to the player.</summary>
    public static GraphStep Tutorial(GuideType type, params GraphStep[] steps) => Sequence(Begin(type), Sequence(steps), Finish(type));

    /// <summary>A whole graph that leads straight into another, unless that one has been played.</summary>
    public static GraphStep Tutorial(GuideType type, GuideType then, params GraphStep[] steps) => Sequence(
        Begin(type),
        Sequence(steps),
        Selector(
            Guard(Unplayed(then), Report(type, EventGuideType.finish), Save(type), new GuideActionNextGuide { guideType = then }),
            Finish(type)));

    public static ConditionStep Unplayed(GuideType type) => new CheckIsPlayedGuide { RunGuideType = type };

    public static GraphStep Save(GuideType type) => new GuideActionSave { guideType = type };

    /// <summary>Runs the steps only if an object of that name is active when they are reached.</summary>
    public static GraphStep If(string shown, params GraphStep[] steps) => Selector(Guard(Showing(shown), steps), Sequence());

    public static GraphStep Unless(string shown, params GraphStep[] steps) => Selector(Showing(shown), Sequence(steps));

    /// <summary>Lines of dialogue, by their keys less the common beginning. The box closes after the last.</summary>
    public static GraphStep Say(params string[] lines) => Sequence([.. lines.Select(line => Line(line)), new GuideActionCloseTalk()]);

    /// <summary>A line that does not wait long for its tap.</summary>
    public static GraphStep Remark(string line, float seconds) => Sequence(Line(line, seconds), new GuideActionCloseTalk());

    /// <summary>
    /// Has the player press a button. The size is the ring's, which must go round the whole of the button, from its
    /// middle to its farthest corner or badge.
    /// </summary>
    public static GraphStep Press(string button, float size = 300, float then = Settle) => Press(button, new Vector2(size), then);

    /// <summary>Has the player press a button that is too long one way for a ring round it to stay on the screen: a pill.</summary>
    public static GraphStep Press(string button, Vector2 pill, float then = Settle) =>
        If(button,
            new GuideClickRegion { ObjName = button, IsUi = true, Region = pill, IsFingerFlipY = false, guideEvent = GuideEvent.clickEvent },
            Wait(then));

    /// <summary>A press that cannot be undone. The tutorial is saved with it, so that a restart does not ask again.</summary>
    public static GraphStep Commit(GuideType type, string button, float size = 300, float then = Settle) =>
        Sequence(Press(button, size, then: 0), Save(type), Wait(then));

    /// <summary>Frames part of the interface until it is tapped. The tap does not reach it.</summary>
    public static GraphStep Show(string target, bool fromBelow = false) => If(target,
        new GuideClickRegion { ObjName = target, IsUi = true, IsBox = true, IsFingerFlipY = fromBelow, guideEvent = GuideEvent.clickEvent });

    /// <summary>Opens a profile dialog and leaves the player to it.</summary>
    public static GraphStep Ask(UiName dialog, GuideEvent answered) => Sequence(
        new NodeSendUIOpen { uiName = dialog },
        new GuideOnlyRegion { ObjName = nameof(GuideM), IsUi = true, IsShowAction = false, WaitTime = 0, guideEvent = answered },
        Wait(Settle));

    public static GraphStep Await(GuideEvent awaited, float atMost) => TimeOut(atMost, new GuideWaitEvent { guideEvent = awaited });

    public static GraphStep Raise(UIEventType type, string? data = null) => new NodeSendUIEvent { EventType = type, Data = data };

    public static GraphStep ShowRoomIcons(bool isShown) => Raise(UIEventType.房间图标是否展示, isShown ? "1" : "0");

    public static GraphStep StopClock(bool isStopped) => new GuideActionTimeTo { TimeToStop = isStopped };

    /// <summary>Closes what is open, including what the click that started the tutorial is still opening.</summary>
    public static GraphStep CloseViews(float after = 0) => Sequence(Wait(after), new GuideActionCloseUI(), Wait(Settle));

    public static GraphStep LookAt(string target, float zoom) =>
        Sequence(Zoom(zoom), new GuideActionCameraTo { targetName = target }, Wait(CameraSeconds));

    public static GraphStep LookAtRoom(int room) =>
        Sequence(Zoom(RoomZoom), new GuideActionCameraToRoom { RoomId = room, waitTime = CameraSeconds });

    /// <summary>Looks at the room that started the tutorial.</summary>
    public static GraphStep LookAtOwnRoom() => Sequence(Zoom(RoomZoom), new GuideActionCameraToLvUpRoom { waitTime = CameraSeconds });

    /// <summary>Has the player open the panel of the room that the camera is on.</summary>
    public static GraphStep TapRoom(int room) => Sequence(
        new GuideActionRoomClick { isClick = true },
        Hole($"Room{room}_handPos", BubbleToFloor, 280, GuideEvent.clickEvent),
        Wait(CameraSeconds));

    /// <summary>Has the player tap the bubble of the room that started the tutorial.</summary>
    public static GraphStep TapOwnBubble(GuideEvent heard) => Sequence(
        new GuideActionRoomClick { isClick = false },
        TimeOut(Patience, new GuideOnlyRegion { IsGetGuideRoomObjName = true, Region = new(BubbleRing), isHandShow = true, guideEvent = heard }));

    public static GraphStep TapVisitor(string visitor, GuideEvent heard) => Sequence(
        new GuideActionRoomClick { isClick = false },
        TimeOut(Patience, Hole(visitor, FeetToVisitor, VisitorRing, heard)),
        Wait(Settle));

    public static GraphStep Enter(ActorNameType actor, string mark) => new GuideActorCreate { actorName = actor, startPosName = mark };

    public static GraphStep Exit(ActorNameType actor) => new GuideActorRemove { actorName = actor };

    public static GraphStep Act(ActorNameType actor, PActorAnim anim) => new GuideActorAction { actorName = actor, pActorAnim = anim };

    /// <param name="side">+1 for right and -1 for left.</param>
    public static GraphStep Face(ActorNameType actor, int side) => new GuideActorDir { actorName = actor, dir = (side, 1) };

    /// <summary>Sends an actor to a mark, to end facing that side. Only the car needs the seconds.</summary>
    public static GraphStep Go(ActorNameType actor, string mark, int side, bool wait = true, float seconds = 0) => Sequence(
        Act(actor, PActorAnim.移动),
        new GuideActorMoveTo
        {
            actorName = actor,
            endPosName = mark,
            moveToDir = new(side, 1),
            moveToEndAnim = PActorAnim.待机,
            moveToTime = seconds,
            isWaitMoveEnd = wait,
        });

    static GraphStep Begin(GuideType type) => Sequence(new GuideActionInit(), Report(type, EventGuideType.trigger));

    static GraphStep Finish(GuideType type) => Sequence(
        StopClock(false),
        ShowRoomIcons(true),
        new GuideActorRemove { isRemoveAll = true },
        Raise(UIEventType.更新ui按钮),
        Report(type, EventGuideType.finish),
        new GuideActionEnd());

    static GuideActionOxaEvent Report(GuideType type, EventGuideType stage) => new() { guideType = type, eventGuideType = stage };

    static CheckIsConditionM Showing(string name) => new() { condtionType = GuideCondtionEvent.E_ObjNameActive, strData = name };

    static GuideActionOpenTalk Line(string line, float seconds = -1) =>
        new() { talkKey = $"k_talk_{line}", guideEvent = GuideEvent.clickEvent, autoCloseTime = seconds };

    static GuideActionCameraToSize Zoom(float zoom) => new() { zoomSize = zoom };

    static GuideOnlyRegion Hole(string target, Vector2 offset, float size, GuideEvent heard) =>
        new() { ObjName = target, offset = offset, Region = new(size), isHandShow = true, guideEvent = heard };
}
