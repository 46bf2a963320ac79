namespace Leasehold.Game;

/// <summary>The tutorials. A member's name is also the preference key of its finished flag.</summary>
public enum GuideType
{
    Guide0 = 0,
    Guide1 = 100,
    Guide1_1 = 101,
    Guide1_2 = 102,
    Guide2 = 200,
    Guide2_1 = 201,
    Guide3 = 300,
    Guide4 = 400,
    Guide5 = 500,
    Guide6 = 600,
    GuideBank1_1 = 700,
    GuideBank1_2 = 701,
    GuideMap1_1 = 800,
    GuideMap1_2 = 801,
    GuideM2_1 = 1000,
    GuideM2_2 = 1100,
    GuideM2_2_1 = 1101,
    GuideM2_3 = 1200,
    GuideM3_1 = 2000,
    GuideNoPower_1 = 900,
}
