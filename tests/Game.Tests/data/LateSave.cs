using System.Reflection;
using System.Text.RegularExpressions;
using Leasehold.Game.Sdk;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game.Tests;

/// <summary>
/// A late save that holds every key the game writes, and the ways in which a disk or an editor could damage it.
/// </summary>
public static class LateSave
{
    public const string Main = "preferences.json", Good = "preferences.good.json", SetAside = "preferences.unreadable-*";
    public const int Building = 1, Gems = 77;

    /// <summary>The deadlines that only some views and incidents read or write.</summary>
    static readonly string[] Deadlines =
        ["awheelADTime", "nextDayTime", "ZLADBoxNextTime", "ZLADBoxNextDayTime", "CompanyADRefresh", "guideBroken"];

    /// <summary>Counts that the game keeps as text.</summary>
    static readonly string[] NumbersAsText = [nameof(NativeBridge.LtvIap), nameof(NativeBridge.LtvScore), nameof(UIM_Awheel)];

    static readonly Lazy<string> Made = new(PlayAndSave);

    public enum Damage { Truncated, Emptied, Null, WrongType, OutOfRange }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public static string Healthy => Made.Value;

    public static JToken Spoil(JToken value, Damage damage) =>
        (damage, value.Type == JTokenType.String ? (string?)value : null) switch
        {
            (Damage.Emptied, _) => "",
            (Damage.Null, _) => JValue.CreateNull(),
            (Damage.WrongType, null) => value.ToString(),
            (Damage.WrongType, _) => 5,
            (Damage.Truncated, null) => "-",
            (Damage.Truncated, var text) when double.TryParse(text, out _) => "-",
            (Damage.Truncated, var text) => text[..(text.Length / 2)],
            (_, null) => -7,
            (_, "[]") => "[-7]",
            (_, "{}") => long.MaxValue,
            (_, ['[' or '{', ..] text) => Regex.Replace(text, @"(?<=[:,\[])\d+(?=[,\]}])", "-7"),
            (_, var text) => double.TryParse(text, out _) ? "-7" : "12/31/9999 23:59:59 -01:00",
        };

    /// <summary>Replaces whatever is in the folder with these files.</summary>
    public static void Lay(string folder, string main, string? good)
    {
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        File.WriteAllText(Path.Combine(folder, Main), main);
        if (good is not null)
            File.WriteAllText(Path.Combine(folder, Good), good);
    }

    public static JObject Load(string file) => JObject.Parse(File.ReadAllText(file));

    /// <summary>
    /// Waits for the game scene without the driver's consent and tutorial flags, which would hide damage to those keys.
    /// </summary>
    public static void EnterAsItStands(GameDriver game)
    {
        game.WaitUntil(() => game.IsInGame, what: "the game scene");
        game.Wait(1);
    }

    /// <summary>
    /// Reads each key as the game does. Some are read only when a view opens or an incident comes due, and this reads
    /// them at once.
    /// </summary>
    public static void ReadEverything()
    {
        GameBeanRes.Instance.LoadBeanRes();
        GameBean.Instance.LoadBean(Building);
        GameBean.Instance.LoadOffLineTime();
        TimeMgr.ReadStoredTime();
        _ = (NativeBridge.LtvIap, NativeBridge.LtvScore, UIFM_ShopZSBoxItem.IsFreeBoxReady);
        _ = typeof(UIM_Awheel).GetProperty("_progressCount", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
        foreach (var (key, value) in JObject.Parse(Healthy))
        {
            if (value!.Type == JTokenType.Integer)
                Prefs.GetInt(key);
            else if (Deadlines.Contains(key))
                StoredTime.Read(key);
        }
    }

    public static void AssertNothingIsLost()
    {
        Assert.Equal((Building, Gems), (GameBeanRes.Instance.GetMapID(), GameBeanRes.Instance.GetGem()));
        Assert.All(RoomMgr.instance.allOfficeRooms, office => Assert.NotNull(office.iRoomBean.iCompanyBean.Row()));
        Assert.NotNull(GameBean.Instance.GetMapAssetBean(1));
    }

    /// <summary>Plays a game far enough to have written every key, none of them at its default.</summary>
    static string PlayAndSave()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            FullBuilding.Save(Building);
            game.EnterGame();
            GameBeanRes.Instance.SetAddGem(Gems);
            GameBean.Instance.SetMapAssetBean(id: 1, level: 0);
            GameBean.Instance.SetNewCompanySignViewList([5, 6]);
            GameBean.Instance.SetAddOffLineTime(30);
            DataMgr.gameLanguage = MyLanguage.English;
            AudioMgr.SetMusic(0);
            AudioMgr.SetSound(1);
            (OxaMgr.WatchAdsCount, OxaMgr.ClickShopCount, NativeBridge.EventOpenShopCount) = (3, 2, 4);
            (NativeBridge.LtvIap, NativeBridge.LtvScore) = (4.99, 0.25);
            Prefs.SetString(nameof(UIM_Awheel), "2");
            Array.ForEach(["firstCompanyList", "save_handStep"], key => Prefs.SetInt(key, 1));
            Prefs.SetInt("ZLADBoxCount", 2);
            Array.ForEach(Deadlines, key => StoredTime.Write(key, Clock.Now));
        });
        var saved = File.ReadAllText(Path.Combine(save.Folder, Main));
        Assert.All(NumbersAsText.Concat(Deadlines), key => Assert.Contains($"\"{key}\"", saved));
        return saved;
    }
}
