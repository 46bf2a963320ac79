using static Leasehold.Content.Cast;
using static Leasehold.Content.Cues;
using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

/// <summary>A new game's first minutes. Each of the four starts again from its beginning after a quit.</summary>
static class Opening
{
    const int Suburb = 0, SecondOffice = 5, Left = -1, Right = 1;
    const float CloseUp = 7.5f;

    /// <summary>Only an open office panel has this.</summary>
    const string OfficePanel = "buildTab";

    /// <summary>The heir arrives, in the car of the man who wants to buy the place.</summary>
    public static GraphStep Story() => Tutorial(GuideType.Guide0, then: GuideType.Guide1,
        StopClock(true),
        ShowRoomIcons(false),
        LookAt(Mark.View.In(Suburb), CloseUp),
        Enter(Secretary, Mark.Lobby.In(Suburb)),
        Go(Secretary, Mark.Doorstep.In(Suburb), Left),
        Say("story_waiting"),

        Enter(Car, Mark.CarStart.In(Suburb)),
        Face(Car, Right),
        Go(Car, Mark.CarStop.In(Suburb), Right, seconds: 1.8f),
        Act(Car, PActorAnim.车辆_开左门),
        Wait(0.4f),
        Enter(RichMan, Mark.CarDoor.In(Suburb)),
        Go(RichMan, Mark.Host.In(Suburb), Left),
        Face(Secretary, Right),
        Say("story_offer", "story_refusal", "story_lift"),

        Ask(UiName.NAME_ChangeSex, GuideEvent.ChangeSex),
        Enter(Hero, Mark.CarDoor.In(Suburb)),
        Go(Hero, Mark.Guest.In(Suburb), Right),
        Face(Secretary, Left),
        Say("story_name"),
        Ask(UiName.NAME_ChangeName, GuideEvent.ChangeName),
        Say("story_empire", "story_desk", "story_bet"),

        Go(RichMan, Mark.CarDoor.In(Suburb), Left),
        Exit(RichMan),
        Go(Car, Mark.CarEnd.In(Suburb), Right, wait: false, seconds: 2),
        Wait(0.8f),
        Say("story_sign"),
        Ask(UiName.NAME_ChangeCompanyName, GuideEvent.ChangeCompanyName),
        Say("story_begin"),

        // The walk inside takes the clock past 08:00. Saved any sooner, the morning bus would bring a second boss.
        StopClock(false),
        Go(Secretary, Mark.Lobby.In(Suburb), Left, wait: false),
        Go(Hero, Mark.Lobby.In(Suburb), Left, wait: false),
        Wait(2),
        new GuideActorRemove { isRemoveAll = true },
        new GuideCreateBoss(),
        ShowRoomIcons(true));

    public static GraphStep FirstOffice() => Tutorial(GuideType.Guide1, then: GuideType.Guide1_1,
        OpenOffice(Say("office_intro")),
        Unless("findTenant",
            Say("office_desks"),
            Press($"facilityItem_room{Cues.FirstOffice}_type{FacilityType.Desk}_index1", size: 250),
            Press("buyFacility", size: 320)));

    public static GraphStep FirstCompany() => Tutorial(GuideType.Guide1_1, then: GuideType.Guide1_2,
        OpenOffice(),
        If("findTenant",
            Say("tenant_find"),
            Lessons.SignFirstOffer(GuideType.Guide1_1),
            new GuideActionCloseUI(),
            LookAt(Mark.Doorstep.In(Suburb), RoomZoom),
            Wait(2.6f),
            Say("tenant_arrives")),
        CloseViews());

    public static GraphStep Income() => Tutorial(GuideType.Guide1_2,
        LookAtRoom(Cues.FirstOffice),
        Say("income_rent"),
        Show("money", fromBelow: true),
        Say("income_upgrade"),
        TapRoom(Cues.FirstOffice),
        Commit(GuideType.Guide1_2, "buyFacility", size: 320),
        Say("income_reputation"),
        Press("close", size: 120),
        CloseViews(),
        LookAtRoom(SecondOffice),
        Say("income_next"));

    /// <summary>The panel is still open when one tutorial leads into the next, but not after a restart.</summary>
    static GraphStep OpenOffice(params GraphStep[] first) =>
        Unless(OfficePanel, LookAtRoom(Cues.FirstOffice), Sequence(first), TapRoom(Cues.FirstOffice));
}
