/*
 * Opened by the back key when no view is listed; confirming passes the request on to Device.
 */
namespace Leasehold.Game;

/// <summary>Asks before quitting.</summary>
public sealed class UIM_Exit : UIBase
{
    public MyText tx_titleName = null!, tx_info = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        // CloseTopUI returns before its own click sound when it opens this dialog, so the dialog
        // plays the sound itself.
        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
    }

    public void OnClickExit() => Device.RequestQuit();
}
