namespace Leasehold.Game;

/// <summary>What a tap on an <see cref="IconPolygon"/> opens.</summary>
public enum RoomClickType
{
    CLICK_RoomIcon,

    /// <summary>An office's assistant icon.</summary>
    CLICK_ZhuLiIcon,

    CLICK_AwheelIcon,
    CLICK_MoonNpcIcon,
    CLICK_RichManNpcIcon,
    CLICK_CompanyName,
}
