namespace Leasehold.Game;

/// <summary>One line of dialogue. The box stays up when the step ends by its event.</summary>
public sealed class GuideActionOpenTalk : GuideClick
{
    public GraphParam<string> talkKey = "";
    public bool isShowBgImg = true, isShowAction, isRegionZero = true, isAllClearBg;

    /// <summary>When above 0, the line closes by itself after so many seconds.</summary>
    public GraphParam<float> autoCloseTime = -1;

    protected override void OnExecute()
    {
        base.OnExecute();
        if (!Director.ShowDialog(talkKey.Value, isShowBgImg, isShowAction, isAllClearBg, null, isRegionZero))
            EndAction();
    }

    protected override void OnUpdate()
    {
        if (autoCloseTime.Value <= 0 || ElapsedTime < autoCloseTime.Value)
            return;

        Director.ClickDialog();
        Director.HideDialog();
        EndAction();
    }
}
