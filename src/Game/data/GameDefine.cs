namespace Leasehold.Game;

/// <summary>Tuning constants, and the switches of the debug panel. Times are in seconds unless said otherwise.</summary>
public static class GameDefine
{
    public const int MAP_LvMAX = 2;
    public const int COMPANY_LvMAX = 3;

    /// <summary>A toilet visit, before reductions.</summary>
    public const float WC_timeMax = 21;
    public const float MEETING_timeMax = 15;
    /// <summary>A repair by a repairman.</summary>
    public const float WEIXIU_timeMax = 40;
    /// <summary>A repair by the boss.</summary>
    public const float WEIXIU_timeMax_boss = 5;
    public const float PLAYGAME_timeMax = 10;
    /// <summary>A lounge visit, before reductions.</summary>
    public const float XIUXISHI_timeMax = 16;
    /// <summary>Mood a worker loses per step.</summary>
    public const int PLAYERMOOD_cut = 5;

    public const float BANKGETMONE_timeMax = 60;
    /// <summary>Between income payments.</summary>
    public const float ADDMONEY_TimeCD = 30;
    /// <summary>Between company experience steps.</summary>
    public const float ADDEXP_TimeCD = 1;
    /// <summary>Share of the rent paid while a company's wants are unmet.</summary>
    public const float BADMOOD_incomeVal = 0.8f;
    /// <summary>Hours between free refreshes of the company list.</summary>
    public const float COMPANY_FreeRefresh = 1;
    public const int CHANGENAME_GEM_Company = 100;

    /// <summary>Gems of the daily gift.</summary>
    public const int DAYGEM = 10;
    public const bool SHOP_IsDoubleBuyGem = false;
    /// <summary>Progress that earns a free spin of the wheel.</summary>
    public const int AWHEEL_PROGRESSMAX = 30;
    /// <summary>Hours between advert spins of the wheel.</summary>
    public const float AWHEEL_ADCDTIME = 8;
    /// <summary>Minutes between assistant boxes opened for an advert.</summary>
    public const float ZHULIADBOX_CDTime = 30;
    /// <summary>Assistant boxes opened for an advert per day.</summary>
    public const int ZHULIADBOX_CountMax = 3;

    /// <summary>Minutes of company experience that the meeting offer grants.</summary>
    public const int ADDEXP_HuiYiTimeMax = 30;
    /// <summary>Until the rich visitor's offer may show again.</summary>
    public const float BTN_TuHaoShowTime = 150;
    /// <summary>Until the meeting offer may show again.</summary>
    public const float BTN_HuiYiShowTime = 30;

    /// <summary>The most minutes of absence that are rewarded.</summary>
    public const int OFFLINE_TIMEMAX = 120;
    /// <summary>Share of the missed income paid after an absence.</summary>
    public const float OFFLINE_MoneyVal = 0.05f;
    /// <summary>Share of the missed company experience granted after an absence.</summary>
    public const float OFFLINE_ExpVal = 0.1f;
    /// <summary>An absence must be longer than this to be rewarded.</summary>
    public const float OFFLINE_OpenViewTime = 300;

    /// <summary>At the building's level cap, the facility card offers the next facility.</summary>
    public static bool BUYFACLITY_NextItem { get; set; } = true;
    /// <summary>A level the player cannot afford is offered for an advert.</summary>
    public static bool BUYFACLITY_ADBuy { get; set; }
    /// <summary>When cleared, an advert counts as watched at once.</summary>
    public static bool DEBUG_OpenAD { get; set; } = true;
    /// <summary>When cleared, a purchase completes at once.</summary>
    public static bool DEBUG_OpenSDK { get; set; } = true;
    /// <summary>Shows the log console.</summary>
    public static bool DEBUG_Logview { get; set; } = true;
    /// <summary>Lets verbose log lines through.</summary>
    public static bool DEBUG_ShowLog { get; set; }
}
