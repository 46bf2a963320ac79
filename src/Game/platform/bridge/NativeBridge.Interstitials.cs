/*
 * Keeps the player's region and counts returns to the game scene and closed upgrade windows
 * against limits. The region starts from the device and is replaced when the host calls GetRegion,
 * which then rereads the remote setting for the limits and the region permission. Both counters
 * are static and are reset together, so reaching either limit restarts both.
 */
using Newtonsoft.Json.Linq;

namespace Leasehold.Game;

// The region, and the pacing of adverts between screens. The game shows none, so the pacing only counts.
public sealed partial class NativeBridge
{
    public const string InterstitialSetting = "ads_interstitial_region_gp";

    /// <summary>
    /// Lower case matters, because IsLimitRegion, IsCn and the remote region list are matched
    /// exactly, letter case included.
    /// </summary>
    public static string currentRegion = Device.Region.ToLowerInvariant();
    public static int interstitialAdCount;
    public static int interstitialAdUpgradeCount;
    public static bool canShowOtherSceneBackToGameSceneInterstitialAd;

    public static int _mainInterstitialAdShowCount { get; private set; } = 3;

    public static int _upgradeInterstitialAdShowCount { get; private set; } = 5;

    public static bool _canRegionShowInterstitialAd { get; private set; } = true;

    /// <summary>When the last rewarded advert paid, in seconds since the start.</summary>
    public static float _interstitialAdCooldownTime { get; private set; } = -30;

    public static float _interstitialAdCooldownTimeMax { get; private set; } = 300;

    public static bool IsLimitRegion => currentRegion is "br" or "ru" or "ph" or "id" or "vn";

    public static bool IsCn => currentRegion is "cn";

    public static bool IsShowInterstitialAdCountdown() => false;

    public static bool IsReadyInterstitialAd(string pageName) => Variant.IsReadyInterstitialAd(pageName);

    public static void AddOtherSceneBackToGameSceneCount()
    {
        interstitialAdCount++;
        GameLog.Verbose($"<color=yellow>家园或活动返回游戏!!! interstitialAdCount = {interstitialAdCount}</color>");
        if (interstitialAdCount < _mainInterstitialAdShowCount)
            return;
        // With the starting limit of 3, the third return clears both counters and raises the flag,
        // which nothing in this class lowers again.
        ResetInterstitialAdCount();
        canShowOtherSceneBackToGameSceneInterstitialAd = true;
    }

    public static void AddCloseUpgradeWindowCount()
    {
        interstitialAdUpgradeCount++;
        GameLog.Verbose($"<color=yellow>关闭升级界面!!! interstitialAdUpgradeCount = {interstitialAdUpgradeCount}</color>");
        // Reaching this limit, 5 at first, only restarts the counting; unlike a return to the game
        // scene it raises no flag.
        if (interstitialAdUpgradeCount >= _upgradeInterstitialAdShowCount)
            ResetInterstitialAdCount();
    }

    public static void ResetInterstitialAdCount() => interstitialAdCount = interstitialAdUpgradeCount = 0;

    public void ShowInterstitialAd(string pageName) { }

    public void ShowInterstitialAdCountdown() { }

    /// <summary>The host's report of the region code.</summary>
    public void GetRegion(string code)
    {
        currentRegion = code;
        CheckRegionCanShowInterstitialAd();
    }

    public void CheckRegionCanShowInterstitialAd()
    {
        // A null or empty setting leaves the current limits and permission in force.
        if (_nativeBridgeSdk.GetRemoteConfig(InterstitialSetting) is not { Length: > 0 } text)
            return;

        var setting = JObject.Parse(text);
        // The list names the regions that are shut out: if it holds "us", a current region of "us"
        // gives false. A key that is absent from the setting keeps its earlier value.
        if (setting["region"] is { } regions)
            _canRegionShowInterstitialAd = !regions.Values<string>().Contains(currentRegion);
        if (setting["upgrade_interval"] is { } upgrades)
            _upgradeInterstitialAdShowCount = Integer(upgrades);
        if (setting["backGameScene_interval"] is { } returns)
            _mainInterstitialAdShowCount = Integer(returns);
        if (setting["cd"] is { } cooldown)
            _interstitialAdCooldownTimeMax = Integer(cooldown);

        // Accepts only a JSON integer: 5 passes, while "5", 5.0 and null throw. Values assigned
        // before the throw stay in force.
        static int Integer(JToken value) => value.Type == JTokenType.Integer
            ? (int)value
            : throw new FormatException($"'{value.Path}' of the remote setting is not an integer.");
    }
}
