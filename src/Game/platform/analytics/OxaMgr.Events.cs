/*
 * Turns each game event into one call of Send, which adds the common fields, drops those whose
 * value is null and passes the JSON to the host. The method's own name, taken by nameof, is also
 * the host method called, so renaming one here changes that call. Enum values travel as their
 * member names, so renaming a member changes the reported data. The helpers at the end exist to
 * shape values, with null as the way to leave a field out.
 */
using System.Globalization;

namespace Leasehold.Game.Sdk;

// The catalogue of events. Levels count from 0 in the game and from 1 in reports.
public static partial class OxaMgr
{
    /// <summary>
    /// The price goes out as culture-independent text, 0.5 as "0.5"; zero or less leaves the field
    /// out. AdsPage.None is still sent, as "None".
    /// </summary>
    public static void Event_video_ads(AdsPage eventPage, string? adsPlatform, AdsStatus adsStatus, double price = 0) =>
        Send(nameof(Event_video_ads), ("event_page", eventPage), ("ads_platform", UnlessEmpty(adsPlatform)),
            ("ads_status", adsStatus), ("ads_price", price > 0 ? price.ToString(CultureInfo.InvariantCulture) : null));

    public static void Event_UpStart() => Send(nameof(Event_UpStart));

    public static void Event_guide(EventGuideType eventGuideType, string guide_id) =>
        Send(nameof(Event_guide), ("event_type", eventGuideType), ("guide_id", guide_id));

    public static void Event_login(EventLoginStep eventLoginStep) =>
        Send(nameof(Event_login), ("login_step", eventLoginStep));

    /// <summary>
    /// The numeric type is turned into its reported label by PurchaseTypeName, which may leave the
    /// field out.
    /// </summary>
    public static void Event_purchase(
        string purchaseId, PurchaseState purchaseHandle, double price, string currency, string orderId, double dollar,
        int purchaseType) =>
        Send(nameof(Event_purchase), ("purchase_id", purchaseId), ("purchase_handle", purchaseHandle),
            ("purchase_price", price), ("purchase_currency", currency), ("purchase_order_id", orderId),
            ("dollar", dollar), ("purchase_type", PurchaseTypeName(purchaseType)));

    /// <summary>
    /// Leaves out the page when it is None, and looks up the pay name only when a purchase name was
    /// given.
    /// </summary>
    public static void Event_gem_get(
        OxaGemType resType, double sourceNumber, AdsPage eventPage = AdsPage.None, string? purchaseName = null) =>
        Send(nameof(Event_gem_get), ("res_type", resType), ("resource_number", sourceNumber),
            ("event_page", eventPage == AdsPage.None ? null : eventPage),
            ("purchase_id", string.IsNullOrEmpty(purchaseName) ? null : SDK.GetPayName(purchaseName)));

    public static void Event_gem_use(OxaGemType resType, double sourceNumber) =>
        Send(nameof(Event_gem_use), ("res_type", resType), ("resource_number", sourceNumber));

    /// <summary>
    /// Spreads the fields shared with Event_assistant_use and adds the card's source after them.
    /// </summary>
    public static void Event_assistant_get(
        string assistant_id, EventAssistantType eventAssistantType, int assistant_lv, int resource_number,
        int last_assistant, EventAssistantResType eventAssistantResType) =>
        Send(nameof(Event_assistant_get),
        [
            .. AssistantFields(assistant_id, eventAssistantType, assistant_lv, resource_number, last_assistant),
            ("res_type", eventAssistantResType),
        ]);

    public static void Event_assistant_use(
        string assistant_id, EventAssistantType eventAssistantType, int assistant_lv, int resource_number,
        int last_assistant) =>
        Send(nameof(Event_assistant_use),
            AssistantFields(assistant_id, eventAssistantType, assistant_lv, resource_number, last_assistant));

    public static void Event_get_bank() => Send(nameof(Event_get_bank));

    public static void Event_maintask(string taskId, EventMainTaskType eventMainTaskType) =>
        Send(nameof(Event_maintask), ("task_id", taskId), ("event_type", eventMainTaskType));

    public static void Event_room(string roomID, EventRoomType eventRoomType, int room_lv) =>
        Send(nameof(Event_room), ("room_id", roomID), ("event_type", eventRoomType), ("room_lv", room_lv + 1));

    /// <summary>
    /// Both levels are shifted to count from 1, so room_lv 0 and level_id 4 are reported as 1 and
    /// 5; playTime goes as given.
    /// </summary>
    public static void Event_unitup(string roomID, int room_lv, string item_id, int level_id, int playTime) =>
        Send(nameof(Event_unitup), ("room_id", roomID), ("room_lv", room_lv + 1), ("item_id", item_id),
            ("level_id", level_id + 1), ("play_time", playTime));

    public static void Event_openchest(EventBoxName eventBoxName, EventBoxOpenType boxOpenType, int cost_quantity) =>
        Send(nameof(Event_openchest),
            ("chest_name", eventBoxName), ("cost_type", boxOpenType), ("cost_quantity", cost_quantity));

    /// <summary>May be called from any thread.</summary>
    public static void Event_ErrorLog(string log) => Send(nameof(Event_ErrorLog), ("error_msg", log));

    /// <summary>The service has no field for <paramref name="sourcePage"/>, so it is not sent.</summary>
    public static void Event_pop_pack(
        EventShopBehavior behavior, string purchaseId, int behaviorTime, string sourcePage = "") =>
        Send(nameof(Event_pop_pack),
            ("behavior", behavior), ("purchase_id", purchaseId), ("behavior_time", behaviorTime));

    /// <summary>
    /// A null or empty purchaseId leaves the field out, while an expoTime of 0 is still sent.
    /// </summary>
    public static void Event_shop_pack(
        EventShopBehavior eventshopBehavior, EventShopSource eventshopSource, string? purchaseId, int expoTime) =>
        Send(nameof(Event_shop_pack), ("behavior", eventshopBehavior), ("shop_source", eventshopSource),
            ("purchase_id", UnlessEmpty(purchaseId)), ("expo_time", expoTime));

    /// <summary>
    /// Keeps the keys of the two assistant events the same; a change here alters both. Level 0 is
    /// reported as 1.
    /// </summary>
    static (string, object?)[] AssistantFields(string id, EventAssistantType type, int level, int cards, int left) =>
    [
        ("assistant_id", id), ("assistant_type", type), ("assistant_lv", level + 1),
        ("resource_number", cards), ("last_assistant", left),
    ];

    /// <summary>
    /// The cast accepts numbers that have no member. Unknown and anything below it give null, so
    /// the field is left out; an unlisted number above it gives "", which Send keeps as a blank
    /// field.
    /// </summary>
    static string? PurchaseTypeName(int type) => (PurchaseType)type switch
    {
        <= PurchaseType.Unknown => null,
        PurchaseType.Test => "测试",
        PurchaseType.Live => "正式",
        PurchaseType.Invalid => "无效",
        _ => "",
    };

    /// <summary>
    /// Send drops null but not "", so empty text has to become null to be left out.
    /// </summary>
    static string? UnlessEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
