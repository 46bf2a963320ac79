/*
 * Receives the host's purchase messages and turns them into a grant, analytics events or an answer
 * to a waiting handler. PaySuccessCallBack hands the product to SDK, while OnPurchaseSuccess only
 * reports the outcome, passing completed orders to ReportOrder. Products to repair are collected
 * in a static list and checked after a delay. The shop counter and lifetime values live in Prefs
 * and are saved on each write.
 */
using System.Globalization;
using Leasehold.Game.Sdk;
using Newtonsoft.Json;

namespace Leasehold.Game;

// The host's reports about purchases. Only PaySuccessCallBack grants anything.
public sealed partial class NativeBridge
{
    const string HistoryFailed = "fail";
    const float RepairDelay = 1;

    /// <summary>The products that the store says were paid for but not delivered.</summary>
    public static readonly List<string> RepairSkus = [];

    public static Action<string>? queryHistoryHandler;

    public static int EventOpenShopCount
    {
        get => Prefs.GetInt(nameof(EventOpenShopCount));
        set
        {
            Prefs.SetInt(nameof(EventOpenShopCount), value);
            Prefs.Save();
        }
    }

    /// <summary>The player's lifetime value from adverts.</summary>
    public static double LtvScore
    {
        get => ReadNumber(nameof(LtvScore));
        set => StoreNumber(nameof(LtvScore), value);
    }

    /// <summary>The player's lifetime value from purchases.</summary>
    public static double LtvIap
    {
        get => ReadNumber(nameof(LtvIap));
        set => StoreNumber(nameof(LtvIap), value);
    }

    public void QueryHistoryInApp() => _nativeBridgeSdk.QueryHistoryInApp();

    public void QueryInventoryInApp() => _nativeBridgeSdk.QueryInventoryInApp();

    public void SendLtvAdjust() { }

    public void PaySuccessCallBack(string id)
    {
        SDK.SuccessCallBack(id, isRestore: false);
        GameLog.Verbose("支付成功回调");
    }

    public void PayFailCallBack(string text) => GameLog.Verbose("支付失败回调");

    public void OnPurchaseFailed(string text) { }

    public void OnPurchasePrice(string text) { }

    public void OnPayRepairList(string id)
    {
        RepairSkus.Add(id);
        // Each report restarts the delay, so a burst of ids leads to a single check, one second
        // after the last of them.
        CancelDelay(CheckPayRepair);
        Delay(RepairDelay, CheckPayRepair);
    }

    public void OnPurchaseHistoryResponse(string text)
    {
        // Any text that contains "fail" counts as a failure, so this test must come before the
        // JSON is read.
        if (text.Contains(HistoryFailed))
        {
            queryHistoryHandler?.Invoke(HistoryFailed);
            return;
        }

        var history = JsonConvert.DeserializeObject<Dictionary<string, string>>(text)
            ?? throw new FormatException("The purchase history is empty.");
        // The handler stays registered after the answer. The value is the plain text under "skus",
        // and a missing key throws only when a handler is set, since otherwise the argument is not
        // evaluated.
        queryHistoryHandler?.Invoke(history["skus"]);
    }

    /// <summary>Reports how a purchase ended.</summary>
    /// <param name="report">"state|product|price|currency|order|type"; a failure needs only the first two.</param>
    public void OnPurchaseSuccess(string report)
    {
        // Splits off the first two parts and leaves the rest, possibly none, in order. "2|id" is a
        // player who quit; "0|id|4.99|USD|A1|2" is a success whose order is 4.99, USD, A1 and 2,
        // the last being PurchaseType.Live.
        if (report.Split('|') is not [var stateText, var id, .. var order])
            throw new FormatException($"The purchase report '{report}' names no product.");

        var state = (PurchaseState)int.Parse(stateText, CultureInfo.InvariantCulture);
        // Looked up before the state is examined, so a dollar price that cannot be parsed throws
        // whatever the outcome was.
        var dollars = double.Parse(SDK.GetPayDollar(id), CultureInfo.InvariantCulture);
        // A failure has no order, so the price is 0, the currency and order are blank and the type
        // is -1. A verify_failed or unlisted state sends no event.
        if (state is PurchaseState.failed or PurchaseState.quit)
            OxaMgr.Event_purchase(SDK.GetPayName(id), state, 0, "", "", dollars, (int)PurchaseType.Unknown);
        else if (state is PurchaseState.success)
            ReportOrder(SDK.GetPayName(id), dollars, order);
    }

    static void ReportOrder(string title, double dollars, string[] order)
    {
        // Further parts after the type are ignored; fewer than four throw before any event is
        // sent.
        if (order is not [var price, var currency, var orderId, var type, ..])
            throw new FormatException($"The report of the purchase of '{title}' is incomplete.");

        var player = GameBeanRes.Instance;
        // The price is in the currency of the order, while dollars comes from the game's own
        // product data. The numbers are parsed as arguments, so a malformed one stops the method
        // before the first event.
        OxaMgr.Event_purchase(
            title, PurchaseState.success, double.Parse(price, CultureInfo.InvariantCulture), currency, orderId, dollars,
            int.Parse(type, CultureInfo.InvariantCulture));
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_date);
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_dollar, dollars);
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_id, title);
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_type, type);
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_building, player.GetMapID());
        OxaMgr.Event_UserSetOnce(UserSetOnce.first_purchase_level, player.GetShengWang());
        // Adds dollars rather than the store price, so that amounts in different currencies are
        // not summed.
        OxaMgr.Event_UserAdd(UserAdd.total_iap_revenue, dollars);
        OxaMgr.Event_UserAdd(UserAdd.total_purcharse_count, 1);
        OxaMgr.Event_UserSet(UserSet.last_purchase_date);
        OxaMgr.Event_UserSet(UserSet.last_purchase_map, player.GetWorldMapID());
        OxaMgr.Event_UserSet(UserSet.last_purchase_building, player.GetMapID());
        OxaMgr.Event_UserSet(UserSet.last_purchase_level, player.GetShengWang());
    }

    /// <summary>
    /// Reads text written by StoreNumber. A negative number, NaN, infinity or double.MaxValue
    /// becomes null and so counts as 0.
    /// </summary>
    static double ReadNumber(string key) =>
        Prefs.ReadValue<double>(key, static text => double.Parse(text, CultureInfo.InvariantCulture)
            is >= 0 and < double.MaxValue and var value ? value : null) ?? 0;

    static void StoreNumber(string key, double value)
    {
        // Written as invariant text to match ReadNumber, so a device language with a decimal comma
        // cannot change the value.
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    void CheckPayRepair()
    {
        // The list may be empty by the time the delay ends, and RemoveAt would then throw.
        if (RepairSkus.Count == 0)
            return;
        GameLog.Verbose("支付补单");
        RepairSkus.RemoveAt(0);
    }
}
