using System.Globalization;
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// The rewarded-advert flow and the host's reports about adverts.
public sealed partial class NativeBridge
{
    public const string RewardPaid = "success";

    /// <summary>The reward of the advert in progress.</summary>
    public static Action<string>? rewardAdHandler;

    /// <summary>The advert network that last answered.</summary>
    public static string? platformName;

    AdsPage _tempAdsPage;

    static bool HasNoAdsPack => GameBeanRes.Instance.GetIsNoAD() == 1;

    public void TryPlayRewardAd(AdsPage adsPage, Action<string>? completeAction)
    {
        if (!IsRewardAdLoaded(""))
        {
            UIMgr.instance.OnOpenTips(LanguageMgr.GetText("k_noad"));
            return;
        }

        _tempAdsPage = adsPage;
        GameLog.Verbose("ShowRewardAD");
        ShowRewardAd(completeAction, "");
    }

    public bool IsRewardAdLoaded(string pageName) =>
        !isUseSdk || HasNoAdsPack || _nativeBridgeSdk.IsRewardAdLoaded(pageName);

    public void ShowRewardAd(Action<string>? handler, string pageName)
    {
        rewardAdHandler = handler;
        if (HasNoAdsPack)
        {
            OnRewardGet(RewardPaid);
            OxaMgr.Event_video_ads(_tempAdsPage, "", AdsStatus.get_reward_free);
        }
        else if (isUseSdk)
        {
            _nativeBridgeSdk.ShowRewardAd(pageName);
        }
        else
        {
            OnRewardGet(RewardPaid);
        }
    }

    /// <summary>Reports that a dialog is showing its advert button.</summary>
    public void EventShowAdsButton(AdsPage adsPage)
    {
        if (HasNoAdsPack)
            OxaMgr.Event_video_ads(adsPage, "", AdsStatus.show_button_free);
        else if (IsRewardAdLoaded(adsPage.ToString()))
            OxaMgr.Event_video_ads(adsPage, platformName, AdsStatus.show_button);
    }

    /// <summary>Pays the advert in progress, whatever the text says.</summary>
    public void OnRewardGet(string result)
    {
        _interstitialAdCooldownTime = Device.SecondsSinceStart;
        // Taken first, so that a reward that fails halfway cannot be paid again.
        var reward = rewardAdHandler;
        rewardAdHandler = null;
        reward?.Invoke(result);
    }

    public void OnAdPlatformName(string platform) => platformName = platform;

    public void OnAdsShow(string platform) => OxaMgr.Event_video_ads(_tempAdsPage, platform, AdsStatus.show_ad);

    public void OnAdsClick(string platform) => OxaMgr.Event_video_ads(_tempAdsPage, platform, AdsStatus.click_ad);

    /// <param name="report">"platform|price"; the price may be empty.</param>
    public void OnAdsComplete(string report)
    {
        if (report.Split('|') is not [var platform, var priceText, ..])
            throw new FormatException($"The advert report '{report}' has no price.");

        var price = priceText.Length > 0 ? double.Parse(priceText, CultureInfo.InvariantCulture) : 0;
        OxaMgr.Event_video_ads(_tempAdsPage, platform, AdsStatus.complete_ad, price);
        OxaMgr.Event_UserAdd(UserAdd.total_complete_ad, 1);
        OxaMgr.Event_UserAdd(UserAdd.total_ad_price, price);
        OxaMgr.Event_UserSet(UserSet.last_complete_ad);
    }

    /// <summary>The player's lifetime value from adverts.</summary>
    public void OnAdsltv(string value) =>
        GameLog.Verbose($"OnAdsltv adlty = {value}   lty = {double.Parse(value, CultureInfo.InvariantCulture)}");
}
