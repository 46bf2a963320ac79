using static Leasehold.Content.Cast;
using static Leasehold.Content.Cues;
using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

/// <summary>The tutorials of the world map and of the later buildings.</summary>
static class Expansion
{
    const string FirstBank = "iconBt_1", SecondArea = "unlockArea_1", SecondGate = "iconBt_3";

    /// <summary>From the map's first frame until the curtain is up and its items have popped in.</summary>
    const float MapAppears = 2.2f;

    public static GraphStep WorldMap() => Tutorial(GuideType.GuideBank1_1, then: GuideType.GuideBank1_2, OpenMap("town_famous"));

    /// <summary>The purchase is left to the player, who may not have the money.</summary>
    public static GraphStep Bank() => Tutorial(GuideType.GuideBank1_2,
        Wait(MapAppears),
        PointOut(FirstBank, "bank_intro", "bank_buy", size: 460));

    public static GraphStep NewArea() => Tutorial(GuideType.GuideMap1_1, then: GuideType.GuideMap1_2,
        Save(GuideType.GuideBank1_2),
        OpenMap("area_news"));

    /// <summary>Ends before the gate is bought, so that the next building's welcome can start.</summary>
    public static GraphStep Gate() => Tutorial(GuideType.GuideMap1_2,
        Wait(MapAppears),
        If(SecondArea, ScrollTo(SecondArea), Press(SecondArea, size: 360, then: 1.8f)),
        PointOut(SecondGate, "area_tower", "area_move", size: 580));

    public static GraphStep Downtown() => Tutorial(GuideType.GuideM2_1, then: GuideType.GuideM2_2,
        Welcome(building: 1, "downtown_welcome", "downtown_moved"));

    /// <summary>
    /// Runs twice, once for each half, so that a restart never replays the appointment, which toggles. After a restart
    /// the second half first opens the desk again.
    /// </summary>
    public static GraphStep FirstAssistant() => Selector(
        Guard(Unplayed(GuideType.GuideM2_2),
            Tutorial(GuideType.GuideM2_2, then: GuideType.GuideM2_2_1,
                LookAtRoom(FirstOffice),
                Say("assistant_intro"),
                TapRoom(FirstOffice),
                Press("assistantBadge", pill: new(198, 390)),
                Say("assistant_desk"),
                Press("buy#MyButton", size: 420, then: 0))),
        Tutorial(GuideType.GuideM2_2_1, then: GuideType.GuideM2_3,
            Wait(1.2f),
            Unless("manage#MyButton", CloseViews(), LookAtRoom(FirstOffice), TapRoom(FirstOffice), Press("assistantBadge", pill: new(198, 390))),
            Press("manage#MyButton"),
            Press("AssitCardItem/manage#MyButton", pill: new(400, 536)),
            Commit(GuideType.GuideM2_2_1, "AssitLevelUp/btnGroup/manage#MyButton", size: 430, then: 1),
            Say("assistant_boost"),
            CloseViews()));

    /// <summary>Ends as the box drops; the opening scene itself asks for the taps.</summary>
    public static GraphStep AssistantBox() => Tutorial(GuideType.GuideM2_3,
        CloseViews(after: 0.4f),
        Say("box_intro"),
        Press("shop", size: 240, then: 1.2f),
        Press("box1Keys", then: 0));

    public static GraphStep Campus() => Tutorial(GuideType.GuideM3_1,
        Welcome(building: 2, "campus_welcome", "campus_hat", "campus_proud"));

    static GraphStep OpenMap(string line) => Sequence(
        CloseViews(after: 0.4f),
        Say(line),
        Press("map", size: 240, then: 0),
        Await(GuideEvent.BigMapOpened, atMost: 6));

    static GraphStep ScrollTo(string item) => Sequence(Raise(UIEventType.大地图移动位置, item), Wait(0.8f));

    /// <summary>Scrolls the world map to an item that is there, says what it is, presses it and says what comes next.</summary>
    static GraphStep PointOut(string item, string intro, string pressed, float size) =>
        If(item, ScrollTo(item), Say(intro), Press(item, size, then: 1), Say(pressed));

    static GraphStep Welcome(int building, params string[] lines) => Sequence(
        LookAt(Mark.View.In(building), RoomZoom),
        Enter(Secretary, Mark.Doorstep.In(building)),
        Go(Secretary, Mark.Host.In(building), side: -1),
        Say(lines),
        Exit(Secretary));
}
