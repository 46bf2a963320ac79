namespace Leasehold.Game;

/// <summary>What a mission counts, with the arguments of its progress event. Tables and saves hold the number.</summary>
public enum MissionType
{
    /// <summary>Room id.</summary>
    BuildRoom,
    SignCompany,
    /// <summary>Company level.</summary>
    SignCompanyLv,
    WatchAd,
    /// <summary>Company level, stars.</summary>
    CompanyStar,
    /// <summary>Reputation reached.</summary>
    ShengWang,
    /// <summary>Facility type, level.</summary>
    FacilityLv,
    /// <summary>Room id, facility type, level.</summary>
    RoomFacilityLv,
    MapReached,
    /// <summary>Room type.</summary>
    BuildRoomType,
}
