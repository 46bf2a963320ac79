using static Leasehold.Content.Cues;
using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

/// <summary>The short tutorials that the player sets off by running the building.</summary>
static class Lessons
{
    const int PowerRoom = 3, BetterCompaniesOffice = 7;

    /// <summary>Long enough for the boss to cross the building and mend a room.</summary>
    const float LongestRepair = 25;

    /// <summary>From an office panel with enough desks to a signed contract.</summary>
    public static GraphStep SignFirstOffer(GuideType tutorial) => Sequence(
        Press("findTenant", size: 340),
        Press("offer_0", size: 260),
        Commit(tutorial, "signContract", size: 420));

    /// <summary>Saved first, because the missions button stays hidden until it is.</summary>
    public static GraphStep Missions() => Tutorial(GuideType.Guide2,
        Save(GuideType.Guide2),
        CloseViews(after: 0.6f),
        Raise(UIEventType.更新ui按钮),
        Say("missions_intro"),
        Press("missions", size: 240),
        Say("missions_rewards"),
        Raise(UIEventType.引导房间损坏计时));

    /// <summary>The clock stands still, or the boss could be sent home halfway.</summary>
    public static GraphStep Repair() => Tutorial(GuideType.Guide2_1,
        StopClock(true),
        CloseViews(after: 0.4f),
        LookAtOwnRoom(),
        Say("repair_bang", "repair_how"),
        TapOwnBubble(GuideEvent.OfficeXiuLiStart),
        Remark("repair_going", seconds: 4),
        Await(GuideEvent.OfficeXiuLiEnd, LongestRepair),
        Say("repair_crew"));

    public static GraphStep RichVisitor() => Tutorial(GuideType.Guide3,
        CloseViews(after: 0.6f),
        Say("visitor_costly"),
        LookAt("DanceSpot", RoomZoom),
        new GuideActionOpenRichmanBtn(),
        Wait(3.6f),
        Say("visitor_gift"),
        TapVisitor(VisitorTemplates.RichVisitor.Name, GuideEvent.richmanClick),
        Commit(GuideType.Guide3, "richManFree", size: 360, then: 1.2f),
        Say("visitor_again"));

    public static GraphStep FirstStar() => Tutorial(GuideType.Guide4,
        CloseViews(after: 0.4f),
        LookAtOwnRoom(),
        Say("star_ready"),
        TapOwnBubble(GuideEvent.companyLvUp),
        Wait(1.4f),
        Commit(GuideType.Guide4, "bt_lvUp", size: 470, then: 1.6f),
        Say("star_reward"));

    public static GraphStep BetterCompanies() => Tutorial(GuideType.Guide5, then: GuideType.Guide6,
        Wait(0.6f),
        Say("better_intro"),
        SignFirstOffer(GuideType.Guide5));

    /// <summary>Opens the office again when it runs after a restart rather than straight after the signing.</summary>
    public static GraphStep Mood() => Tutorial(GuideType.Guide6,
        Unless("workerTab", CloseViews(), LookAtRoom(BetterCompaniesOffice), TapRoom(BetterCompaniesOffice)),
        Say("mood_picky"),
        Press("workerTab", pill: new(544, 118)),
        Say("mood_needs"),
        Show("workerPage"),
        Say("mood_growth"));

    /// <summary>Asks for no purchase and no repair: there may be no money, and at night there is no boss.</summary>
    public static GraphStep PowerCut() => Tutorial(GuideType.GuideNoPower_1,
        CloseViews(after: 0.4f),
        Say("power_dark"),
        LookAtRoom(PowerRoom),
        Say("power_short"),
        TapRoom(PowerRoom),
        Say("power_upgrade", "power_repair"));
}
