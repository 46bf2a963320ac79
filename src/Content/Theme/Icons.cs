namespace Leasehold.Content;

/// <summary>The names of the icons that many screens share.</summary>
public static class Icons
{
    public const string Money = "ui_qian", Gem = "ui_zuanshi", Experience = "exp", Reputation = "icon_reputation";
    public const string Star = "icon_star", EmptyStar = "icon_star_empty", Power = "icon_power", Time = "icon_time";
    public const string Sun = "icon_sun", Moon = "icon_moon", Lock = "icon_lock", Advert = "icon_advert";
    public const string Close = "icon_close", Plus = "icon_plus", Check = "icon_check", Cross = "icon_cross", Info = "icon_info";
    public const string Up = "icon_up", Next = "icon_next", Rays = "icon_rays", Sparkle = "icon_sparkle";
    public const string Voucher = "icon_voucher";

    /// <summary>The face of a mood band, from 0 (unhappy) to 3.</summary>
    public static string Mood(int band) => $"icon_mood_{band}";
}
