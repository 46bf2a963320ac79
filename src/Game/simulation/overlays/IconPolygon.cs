/*
 * Turns a tap on a scene icon into the opening of a page, chosen by clickType. The two room icons
 * pass the tap to the RoomCanvas given through SetRoomCanvas, while the others go straight to
 * UIMgr.
 */
namespace Leasehold.Game;

/// <summary>The tap target of a room's icon, a special character or the name sign.</summary>
public sealed class IconPolygon : TapTarget
{
    public RoomClickType clickType;

    RoomCanvas? _roomCanvas;

    public void SetRoomCanvas(RoomCanvas canvas) => _roomCanvas = canvas;

    /// <summary>
    /// The collider stays off between creation and start, so it takes no taps in that time.
    /// </summary>
    protected override void OnCreate() => Require<Collider>().Enabled = false;

    protected override void OnStart() => Require<Collider>().Enabled = true;

    protected override void OnTap()
    {
        // An open page swallows the tap before the sound is played.
        if (UIMgr.instance.getUIOpen())
            return;

        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
        switch (clickType)
        {
            case RoomClickType.CLICK_RoomIcon:
                // Without a canvas the tap does nothing more than play its sound.
                _roomCanvas?.OnClickRoomCanvas();
                break;
            case RoomClickType.CLICK_ZhuLiIcon:
                _roomCanvas?.OnClickRoomCanvas_ZhuLi();
                break;
            case RoomClickType.CLICK_AwheelIcon:
                UIMgr.instance.OnOpenAwheel();
                break;
            case RoomClickType.CLICK_MoonNpcIcon:
                UIMgr.instance.OnOpenMoonChangeView();
                break;
            case RoomClickType.CLICK_RichManNpcIcon:
                UIMgr.instance.OnOpenRichManView();
                break;
            case RoomClickType.CLICK_CompanyName:
                UIMgr.instance.OnOpenChangeCompanyName();
                break;
        }
    }
}
