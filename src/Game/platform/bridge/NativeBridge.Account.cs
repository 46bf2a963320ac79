/*
 * Passes login, account, redeem-code and download requests to the variant and takes the host's
 * replies without acting on them. The static methods reach the variant through Instance, so they
 * work only once OnCreate has set it. The little state kept here changes with the game's requests,
 * not with the replies, whose methods have empty bodies.
 */
namespace Leasehold.Game;

// Login, cloud saves and downloads. The game uses none of them, but a host may send their reports at any time.
public sealed partial class NativeBridge
{
    public static bool isLogging;
    public static string testAccountName = "";

    public string _tempRedeemCode { get; private set; } = "";

    public static void InitLogin() => Variant.InitLogin();

    public static bool IsLogin() => Variant.IsLogin();

    public static string GetLoginUserID() => Variant.GetLoginUserID();

    public static void SaveData(string key, object? value) => Variant.SaveData(key, value);

    public static void SelectData(int type) => Variant.SelectData(type);

    public void Login(int platform)
    {
        // Raised before the request goes out and lowered by CancelIsLogging; OnLoginCallBack
        // leaves it as it is.
        isLogging = true;
        _nativeBridgeSdk.Login(platform);
    }

    public void CancelIsLogging() => isLogging = false;

    public void LoginOut()
    {
        testAccountName = "";
        // The test name is cleared in either case, but the variant is told to log out only if it
        // reports a login.
        if (_nativeBridgeSdk.IsLogin())
            _nativeBridgeSdk.LoginOut();
    }

    public void DeleteAccount() => _nativeBridgeSdk.DeleteAccount();

    public void RedeemReward(string redeemCode)
    {
        // Stored before the call, because a variant may answer through OnRedeemReward before the
        // call returns, as NativeBridgeEditor does.
        _tempRedeemCode = redeemCode;
        _nativeBridgeSdk.RedeemReward(redeemCode);
    }

    public void FetchRes() => _nativeBridgeSdk.FetchRes();

    public void CancelFetchRes() => _nativeBridgeSdk.CancelFetchRes();

    public void WaitForWifi() => _nativeBridgeSdk.WaitForWifi();

    public bool IsLoadAsset() => _nativeBridgeSdk.IsLoadAsset();

    // The save never leaves the device, and all assets ship with the game: these are accepted and ignored.
    public void InitSave() { }
    public void SaveData() { }
    public void UploadSave(int type) { }
    public void UploadSave(string text) { }
    public void OnLoginCallBack(string text) { }
    public void OnLoginOut(string text) { }
    public void OnSaveCallBack(string text) { }
    public void OnSyncCallback(string text) { }
    public void OnRedeemReward(string text) { }
    public void OnResPath(string text) { }
    public void OnLocationResPath(string text) { }
    public void OnResState(string text) { }
    public void OnDownloading(string text) { }
}
