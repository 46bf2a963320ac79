/*
 * Sends one user property per call, as a member name and a value, without the common fields of
 * events. The public methods pass their conversion to SendProperty as a delegate, so it runs
 * inside Report: a failed cast there becomes a warning, not an exception in the caller.
 */
namespace Leasehold.Game.Sdk;

// The user properties. The property, not the caller, decides the type of the value that is sent.
public static partial class OxaMgr
{
    const string AddDecimalMethod = "Event_UserAddD";

    /// <summary>
    /// The revenue members need a boxed double exactly. The cast to object stops the conditional
    /// from widening ToInt's int to double.
    /// </summary>
    public static void Event_UserAdd(UserAdd member, object value) =>
        SendProperty(nameof(Event_UserAdd), member, () =>
            member is UserAdd.total_iap_revenue or UserAdd.total_ad_price ? (double)value : (object)ToInt(value));

    /// <summary>
    /// The date ignores the value passed in and takes the bridge's time stamp.
    /// </summary>
    public static void Event_UserSetOnce(UserSetOnce member, object? value = null) =>
        SendProperty(nameof(Event_UserSetOnce), member, () => member switch
        {
            UserSetOnce.first_purchase_date => NativeBridge.Instance?.GetTimeStamp(),
            UserSetOnce.first_purchase_dollar => (double)value!,
            UserSetOnce.first_purchase_building or UserSetOnce.first_purchase_level => (int)value!,
            _ => value?.ToString(),
        });

    public static void Event_UserSet(UserSet member, object? value = null) =>
        SendProperty(nameof(Event_UserSet), member, () => member switch
        {
            UserSet.last_purchase_date or UserSet.last_complete_ad => NativeBridge.Instance?.GetTimeStamp(),
            UserSet.last_purchase_map or UserSet.last_purchase_building or UserSet.last_gem or UserSet.last_assistant
                or UserSet.last_exp_assistant or UserSet.last_cash_assistant => ToInt(value),
            _ => value?.ToString(),
        });

    static void SendProperty<T>(string operation, T member, Func<object?> convert) where T : struct, Enum => Report(() =>
    {
        if (!Enum.IsDefined(member) || convert() is not { } value)
            return;
        GameLog.Verbose($"EventMsg:{operation}>:<<color=#ffff00>eventName:{member},value:{value}</color>>");
        // Only a UserAdd double goes to the separate host method; a double in UserSetOnce keeps
        // its operation's name.
        var method = member is UserAdd && value is double ? AddDecimalMethod : operation;
        Utils.CallStaticJava(JavaClass, method, member.ToString(), value);
    });

    /// <summary>
    /// 12.9 becomes 12, and a long beyond int's range keeps its low 32 bits.
    /// </summary>
    static int ToInt(object? value) => value switch
    {
        double real => (int)real,
        long wide => unchecked((int)wide),
        _ => (int)value!,
    };
}
