namespace Leasehold.Game;

/// <summary>
/// A kind of visit to a queue room, named by the state that sends a character on it: where the character keeps the
/// room, the seat and the queue flag of the visit, how it gets there and sits, how long it stays, and what the end of
/// the stay does. The needs, the behaviour steps and the character read it rather than tell the visits apart.
/// </summary>
public sealed record VisitKind
{
    public static readonly VisitKind Toilet = new()
    {
        State = PlayerState.去洗手间,
        Room = worker => worker._roomToilet,
        KeepRoom = (worker, room) => worker._roomToilet = (RoomToilet?)room,
        Seat = worker => worker._wcCtr,
        KeepSeat = (worker, seat) => (worker._wcCtr, worker._wcPosTf) = ((WcCtr?)seat, seat?.transSeatPos),
        MustWait = data => ref data.mIsQueue,
        Gait = PlayerAnim.跑步,
        FacesSeatOnArrival = false,
        Pose = PlayerAnim.上厕所,
        UseSeconds = worker => worker._roomToilet is { } toilet
            ? GameBean.Instance.GetRoomTiletUseTime(toilet.iRoomBean, toilet.GetWcCtrIndex(worker._wcCtr!))
            : null,
        Finish = (worker, _) => worker.SetUseFinishWc(),
    };

    public static readonly VisitKind Meeting = new()
    {
        State = PlayerState.去开会,
        Room = worker => worker._roomMeeting,
        KeepRoom = (worker, room) => worker._roomMeeting = (RoomMeeting?)room,
        Seat = worker => worker._hyDeskCtr,
        KeepSeat = (worker, seat) =>
            (worker._hyDeskCtr, worker._hyDeskPosTf) = ((HuiYiDeskCtr?)seat, seat?.transSeatPos),
        MustWait = data => ref data.mIsQueueMeeting,
        Gait = PlayerAnim.移动,
        FacesSeatOnArrival = true,
        Pose = PlayerAnim.开会,
        UseSeconds = _ => GameDefine.MEETING_timeMax,
        Finish = (worker, room) =>
        {
            worker.setUseFinishMeeting();
            worker.setAddExp(GameBean.Instance.GetRoomMeetingExp(room.iRoomBean));
        },
    };

    public static readonly VisitKind Lounge = new()
    {
        State = PlayerState.去休息室,
        Room = worker => worker._roomXiuXiShi,
        KeepRoom = (worker, room) => worker._roomXiuXiShi = (RoomXiuXiShi?)room,
        Seat = worker => worker._sofaPosCtr,
        KeepSeat = (worker, seat) => (worker._sofaPosCtr, worker._sofaPosTf) = ((SofaPosCtr?)seat, seat?.transSeatPos),
        MustWait = data => ref data.mIsQueueXiuXiShi,
        Gait = PlayerAnim.移动,
        FacesSeatOnArrival = true,
        Pose = PlayerAnim.坐沙发,
        UseSeconds = worker => worker._roomXiuXiShi is { } lounge
            ? GameBean.Instance.GetRoomShaFaUseTuime(
                lounge.iRoomBean, lounge.GetSofaCtrIndex(worker._sofaPosCtr!.sofaCtr))
            : null,
        Finish = (worker, _) => worker.SetUseFinishXiuXiShi(),
    };

    public static readonly VisitKind Entertainment = new()
    {
        State = PlayerState.去娱乐室,
        Room = worker => worker._roomYuLeShi,
        KeepRoom = (worker, room) => worker._roomYuLeShi = (RoomYuLeShi?)room,
        Seat = worker => worker._gamePosCtr,
        KeepSeat = (worker, seat) =>
            (worker._gamePosCtr, worker._gamePosTf) = ((GameDeskPosCtr?)seat, seat?.transSeatPos),
        MustWait = data => ref data.mIsQueueYuLeShi,
        Gait = PlayerAnim.移动,
        FacesSeatOnArrival = true,
        Pose = null,
        UseSeconds = _ => GameDefine.PLAYGAME_timeMax,
        Finish = (worker, _) => worker.SetUseFinishYuLeShi(),
    };

    /// <summary>In the order that a contract's end gives them up.</summary>
    static readonly VisitKind[] Kinds = [Toilet, Meeting, Lounge, Entertainment];

    public required PlayerState State { get; init; }

    public required Func<PlayerCtr, QueueRoom?> Room { get; init; }

    public required Action<PlayerCtr, QueueRoom?> KeepRoom { get; init; }

    /// <summary>The seat that the character has in mind. It may not have claimed it yet.</summary>
    public required Func<PlayerCtr, QueueSeat?> Seat { get; init; }

    /// <summary>Keeps the seat and its seat point, or forgets both.</summary>
    public required Action<PlayerCtr, QueueSeat?> KeepSeat { get; init; }

    /// <summary>The queue flag: set from setting out until the room admits the character.</summary>
    public required RoleFlag MustWait { get; init; }

    /// <summary>How the character moves to the room and on to its seat.</summary>
    public required PlayerAnim Gait { get; init; }

    /// <summary>Whether it turns the seat's way on reaching it, or only once the use begins.</summary>
    public required bool FacesSeatOnArrival { get; init; }

    /// <summary>What the character is seen doing on the seat; none where the device at the seat decides.</summary>
    public required PlayerAnim? Pose { get; init; }

    /// <summary>How long a use lasts on the wall clock; none while the room that decides it is not known.</summary>
    public required Func<PlayerCtr, double?> UseSeconds { get; init; }

    /// <summary>Ends the use, once the seat is freed and the room has admitted the next in line.</summary>
    public required Action<PlayerCtr, QueueRoom> Finish { get; init; }

    public static IReadOnlyList<VisitKind> All => Kinds;

    /// <summary>The visit that a state sends a character on, if it is one.</summary>
    public static VisitKind? Of(PlayerState state) => Array.Find(Kinds, kind => kind.State == state);

    /// <summary>The seat that the character has claimed.</summary>
    public QueueSeat? HeldSeat(PlayerCtr worker) => Seat(worker) is { } seat && seat.player == worker ? seat : null;
}
