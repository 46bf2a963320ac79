/*
 * Tests what passes between the game and its native services: purchases, adverts, analytics
 * reports and the time. The played tests go through the SDK and NativeBridge callbacks and count
 * the rewards. The isolated ones put a RecordingHost in place of Utils.NativeLayer, which keeps
 * each static call's method and last argument, so a report can be compared exactly or made to
 * fail.
 */
using System.Globalization;
using Leasehold.Game.Sdk;

namespace Leasehold.Game.Tests;

public sealed class NativeServiceTests
{
    [Fact]
    public void OnlyAConfirmedPurchaseIsGrantedAndOnlyOnce() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var granted = 0;

        Buy();
        game.Press(Key.Escape);
        Buy();
        game.Click("store_cancel");
        // Both offers were turned down, one by the back key and one by the cancel button, so a
        // success that arrives now has nothing to grant.
        NativeBridge.Instance.PaySuccessCallBack(SDK.getSKU(5));
        Assert.Equal((0, false), (granted, UIMgr.instance.getUIOpen()));

        Buy();
        game.Click("store_confirm");
        // The confirmation has already granted the purchase; a late success callback must not
        // grant it again.
        NativeBridge.Instance.PaySuccessCallBack("pq_tovr830174626.300gems.249");
        Assert.Equal(1, granted);
        Assert.Contains("\"purchase_id\":\"300钻石\",\"purchase_handle\":\"success\"", Analytics());

        void Buy()
        {
            SDK.Instance.OnBuyShopGroupItem(0, 300, () => granted++);
            game.Wait(0.5f);
        }
    });

    [Fact]
    public void AnAdvertPaysAfterItsPlacardAndAtOnceWithACouponOrThePack() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var paid = 0;

        Watch();
        game.Wait(1.5f);
        Assert.Equal(0, paid);
        game.Wait(1);
        // Nothing is paid at 1.5 seconds. By 2.5 seconds and this extra reward callback the total
        // must be one, so the same advert cannot pay twice.
        NativeBridge.Instance.OnRewardGet(NativeBridge.RewardPaid);
        Assert.Equal(1, paid);

        GameBeanRes.Instance.SetAddFreeADCount(1);
        Watch();
        // There is no wait here: the coupon pays within the call and is used up. The next watch
        // has no coupon left, so it is the pack that pays at once.
        Assert.Equal((2, 0), (paid, GameBeanRes.Instance.GetFreeADCount()));

        GameBeanRes.Instance.SetGiftPack(1, 1);
        Watch();
        Assert.Equal(3, paid);

        void Watch() => SDK.Instance.OnShowVideoAD(AdsPage.跳过夜晚, _ => paid++);
    });

    [Fact]
    public void ReportsHaveTheirExactShape() => FreshGame.Isolate(() =>
    {
        var host = new RecordingHost();
        Utils.NativeLayer = host;
        (GameBeanRes.Instance._mapID, GameBeanRes.Instance._ShengWang, GameBeanRes.Instance._Gem) = (2, 15, 480);
        // The common part takes building_num from _mapID and user_level from _ShengWang.
        const string common = """{"map_id":0,"building_num":2,"user_level":15,"gem":480,"isdebug":"release",""";

        OxaMgr.Event_gem_use(OxaGemType.修改公司名称, 100);
        OxaMgr.Event_video_ads(AdsPage.跳过夜晚, "", AdsStatus.show_ad, 0);
        OxaMgr.Event_UserAdd(UserAdd.total_get_gem, 2.9);
        OxaMgr.Event_UserAdd(UserAdd.total_ad_price, 2.9);
        OxaMgr.Event_UserSet(UserSet.last_level, 12);

        // The kind of user value chooses the call: a gem total is cut to a whole number, 2.9 to 2,
        // an advert price keeps its fraction through Event_UserAddD, and a set value goes out as
        // text. The advert report adds only its page and status to the common part.
        Assert.Equal(
            [
                ("Event_gem_use", common + "\"res_type\":\"修改公司名称\",\"resource_number\":100.0}"),
                ("Event_video_ads", common + "\"event_page\":\"跳过夜晚\",\"ads_status\":\"show_ad\"}"),
                ("Event_UserAdd", 2),
                ("Event_UserAddD", 2.9),
                ("Event_UserSet", "12"),
            ],
            host.Calls);
        // Pins the size of the event table, so an entry added or lost shows up here.
        Assert.Equal(147, OxaMgr.AdjustFirebaseEvents.Count);
    });

    [Fact]
    public void PricesAreReadAndWrittenAlikeInEveryCulture() => FreshGame.Isolate(() =>
    {
        var host = new RecordingHost();
        Utils.NativeLayer = host;
        // InvariantCulture itself is read-only, hence the clone. With comma and point swapped, a
        // parse by the current culture would take the point in 2.49 for a group separator and read
        // 249.
        var (before, commas) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            var bridge = new NativeBridge();
            bridge.OnAdsComplete("network|0.25");
            bridge.OnPurchaseSuccess("0|pq_tovr830174626.300gems.249|2.49|USD|order|1");
            NativeBridge.LtvIap = 1.5;
            Assert.Equal((1.5, "1.5"), (NativeBridge.LtvIap, Prefs.GetString(nameof(NativeBridge.LtvIap))));
        }
        finally
        {
            // The culture belongs to the running thread, not to the game, so it is put back even
            // when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }

        // Values that are not text turn into empty lines here, which is why the number 0.25 is
        // looked for separately below.
        var events = string.Join("\n", host.Calls.Select(call => call.Value as string));
        Assert.Contains("\"ads_price\":\"0.25\"", events);
        Assert.Contains("\"purchase_price\":2.49,", events);
        Assert.Contains("\"dollar\":2.49,", events);
        Assert.Contains(("Event_UserAddD", (object?)0.25), host.Calls);
    });

    [Fact]
    public void AFailingReportReachesNeitherItsCallerNorAnalytics() => FreshGame.Isolate(() =>
    {
        var host = new RecordingHost { IsBroken = true };
        Utils.NativeLayer = host;
        // Connects the log to the reports, so an error line is itself sent to the failing host. A
        // failed report that was reported in turn would lengthen the list of calls below.
        Log.Written += FrameworkInit.LogMessageReceived;

        OxaMgr.Event_get_bank();
        Log.Error("out of desks");

        Assert.Equal(["Event_get_bank", "Event_ErrorLog"], host.Calls.Select(call => call.Method));
    });

    [Fact]
    public void TheDevelopmentBridgeGetsTheTimeAtItsFourthTry() => FreshGame.Play(
        game =>
        {
            // After five seconds the time is still missing, and after seven it is there.
            game.Wait(5);
            Assert.True(NativeBridge.IsDebug);
            Assert.False(NativeBridge.IsSyncTime);
            game.Wait(2);
            Assert.True(NativeBridge.IsSyncTime);
        },
        new() { Debug = true });

    static string Analytics()
    {
        var path = Path.Combine(Device.DataFolder, "analytics.jsonl");
        // Sharing for reading and writing lets the file be opened while the running game still
        // holds it for writing.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    sealed class RecordingHost : INativeLayer
    {
        public List<(string Method, object? Value)> Calls { get; } = [];

        public bool IsBroken { get; init; }

        public bool IsNetworkReachable => true;

        public object? Call(string classPath, string method, object?[] args) => null;

        public object? CallStatic(string classPath, string method, object?[] args)
        {
            // The call is recorded before the host throws, so a failed report can still be seen in
            // Calls.
            Calls.Add((method, args[^1]));
            return IsBroken ? throw new IOException("The service is down.") : null;
        }
    }
}
