namespace Leasehold.Game;

/// <summary>What the game tells the running tutorial. Its graph hears the member's name.</summary>
public enum GuideEvent
{
    none,
    clickEvent,
    companyClickEvent,
    officeCloseClickEvent,
    cameraFollowEnd,

    /// <summary>A repair has been ordered.</summary>
    OfficeXiuLiStart,

    /// <summary>A repair has finished.</summary>
    OfficeXiuLiEnd,

    richmanClick,
    companyLvUp,
    ChangeSex,
    ChangeName,
    ChangeCompanyName,
    BigMapOpened,
}
