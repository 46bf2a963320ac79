namespace Leasehold.Game;

/// <summary>The office's build page. The assistant's desk is left out: it is bought on the assistants' screen.</summary>
public sealed class UIRoomOfficePageBuild : RoomBuildPage
{
    protected override bool Lists(FacilityBean slot) => slot.iType != FacilityType.AssistantDesk;
}
