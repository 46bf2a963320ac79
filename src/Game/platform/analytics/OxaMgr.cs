using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game.Sdk;

/// <summary>
/// Reports to analytics through the host. Reports are made in the middle of purchases, so none ever fails its
/// caller; and error lines are themselves reported, so a failure here is only a warning.
/// </summary>
public static partial class OxaMgr
{
    public const string JavaClass = "leasehold.host.Analytics";

    public static readonly List<AdjustIapIaa>? adjustIapIaa = null;

    /// <summary>The common fields as the main thread last saw them; other threads must not read the game.</summary>
    static volatile PlayerFacts _facts = new(0, 0, 0, 0);

    [ThreadStatic] static bool _isReporting;

    /// <summary>The milestones, each under its name or its token.</summary>
    public static IReadOnlyDictionary<string, AdjustFirebaseKey> AdjustFirebaseEvents =>
        field ??= Assets.Parse("platform/milestones.tsv", ParseMilestones);

    public static int WatchAdsCount
    {
        get => Prefs.GetInt(nameof(WatchAdsCount));
        set => Store(nameof(WatchAdsCount), value);
    }

    public static int ClickShopCount
    {
        get => Prefs.GetInt(nameof(ClickShopCount));
        set => Store(nameof(ClickShopCount), value);
    }

    public static string IsDebug => NativeBridge.IsDebug ? "debug" : "release";

    public static void OnEventFirebaseCrashlytics(string eventKey, string msg) =>
        Report(() => Utils.CallStaticJava(JavaClass, nameof(OnEventFirebaseCrashlytics), eventKey, msg));

    /// <summary>Sends the common fields and then the event's own, leaving out those without a value.</summary>
    static void Send(string eventName, params (string Key, object? Value)[] fields) => Report(() =>
    {
        var json = GetJsonPublicDic();
        foreach (var (key, value) in fields)
        {
            if (value is not null)
                json[key] = new JValue(value is Enum member ? member.ToString() : value);
        }

        var text = GetJsonPublicStr(json);
        GameLog.Verbose($"EventMsg:{eventName}:<<color=#ffff00>{text}</color>>");
        Utils.CallStaticJava(JavaClass, eventName, text);
    });

    static JObject GetJsonPublicDic()
    {
        if (FrameworkInit.IsMainThread)
        {
            var player = GameBeanRes.Instance;
            _facts = new(player.GetWorldMapID(), player.GetMapID(), player.GetShengWang(), player.GetGem());
        }

        var facts = _facts;
        return new()
        {
            ["map_id"] = facts.Area,
            ["building_num"] = facts.Building,
            ["user_level"] = facts.Reputation,
            ["gem"] = facts.Gems,
            ["isdebug"] = IsDebug,
        };
    }

    static string GetJsonPublicStr(JObject json) => json.ToString(Formatting.None);

    static void Report(Action report)
    {
        // An error line written while a report is being made would otherwise start another, without end.
        if (_isReporting || Utils.NativeLayer is null)
            return;

        _isReporting = true;
        try
        {
            report();
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Log.Warning($"An analytics report was dropped: {failure.Message}");
        }
        finally
        {
            _isReporting = false;
        }
    }

    static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    static Dictionary<string, AdjustFirebaseKey> ParseMilestones(string table)
    {
        Dictionary<string, AdjustFirebaseKey> milestones = [];
        foreach (var line in table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            if (line.Split('\t') is not [var token, var keyedBy, var type, .. var rest])
                throw new FormatException($"The row '{line}' is too short.");
            var name = rest.FirstOrDefault("");
            milestones.Add(keyedBy == "event" ? name : token, new(token, name, Enum.Parse<AdjustType>(type)));
        }
        return milestones;
    }

    sealed record PlayerFacts(int Area, int Building, int Reputation, long Gems);
}
