namespace Leasehold.Game;

/// <summary>The languages of the game. The numbers are stored in the preferences.</summary>
public enum MyLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Filipino = 44,
}
