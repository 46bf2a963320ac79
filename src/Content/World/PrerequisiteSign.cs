/*
 * Keeps a caption in step with the office data for as long as the component is enabled, by
 * listening for the event that reports unlock changes.
 */
namespace Leasehold.Content;

/// <summary>Names the room that must be built before a locked one.</summary>
sealed class PrerequisiteSign(RoomCanvas canvas, MyText words) : Component
{
    protected override void OnEnable()
    {
        UIEventMgr.AddListener(UIEventType.更新办公室解锁状态, Refresh);
        // Fills the caption at once, since the listener only hears later events.
        Refresh(null);
    }

    protected override void OnDisable() => UIEventMgr.RemoveListener(UIEventType.更新办公室解锁状态, Refresh);

    void Refresh(object? payload)
    {
        var tables = OfficeData.Instance;
        // A negative number, or one without room data, leaves the caption as it was.
        var missing = tables.GetRoomIsUnLockNeed_room(canvas.roomBase.iRoomBean);
        if (missing >= 0 && tables.GetRoomInfo(missing) is { } room)
            words.SetT(text => text.Text = LanguageMgr.Format("k_room_sign_first", LanguageMgr.GetText(room.nameKey)));
    }
}
