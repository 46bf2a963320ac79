namespace Leasehold.Game;

/// <summary>Opens and closes the views of the game scene.</summary>
public sealed partial class UIMgr : Component, UIMListener
{
    public static UIMgr instance = null!;

    public UIMainMenu _UIMainMenu = null!;

    readonly List<object> _openViews = [];

    public void addUI(object obj) => _openViews.Add(obj);

    public void removeUI(object obj) => _openViews.Remove(obj);

    public bool getUIOpen() => _openViews.Count > 0;

    public bool GetIsViewOpen(string name) => Stage.Find(name) is not null;

    public void CloseTopUI() { }

    public void OnOpenTips(string info) { }

    public void OnOpenScreenEff(int effType, float delayTime, Action? callback) => callback?.Invoke();

    public void OnResetView() { }

    public void OnCreateEffectBigShengwangFly(Vector2 startPos, Action? callBack) => callBack?.Invoke();

    public void OnOpenMoneyFullView(Action successCallBack) { }

    public void OnOpenJianZao(RoomBase roomBase, Action? clickCallBack) { }

    public void OnOpenJianZaoFast(RoomBase roomBase, int timeMax, Action? successCallBack, Action? clickCallBack) { }

    public void OnOpenRoomBoss(RoomBase roomBase) { }

    public void OnOpenRoomOffic(RoomBase roomBase) { }

    public void OnOpenRoomOfficOther(RoomBase roomBase) { }

    public void OnOpenRoomWeiXiu(RoomBase roomBase) { }

    public void OnOpenRoomPower(RoomBase roomBase) { }

    public void OnOpenRoomMeeting(RoomBase roomBase) { }

    public void OnOpenRoomPoilet(RoomBase roomBase) { }

    public void OnOpenRoomXiuXiShi(RoomBase roomBase) { }

    public void OnOpenRoomYuLeShi(RoomBase roomBase) { }

    public void OnOpenAwheel() { }

    public void OnOpenMoonChangeView() { }

    public void OnOpenRichManView() { }

    public void OnOpenChangeCompanyName() { }

    protected override void OnCreate() => instance = this;
}
