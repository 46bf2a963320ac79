namespace Leasehold.Game;

/// <summary>Glides the camera to a named object, or puts it there at once.</summary>
public sealed class GuideActionCameraTo : GuideInstant
{
    public string targetName = "";
    public bool isAction = true;

    protected override void Act()
    {
        if (Stage.Find(targetName) is not { } target)
            Log.Warning($"<color=#ff0000>没有找到相机定位目标:{targetName}</color>");
        else if (isAction)
            GameMgr.instance.FocusCameraOnItem(target);
        else
            GameMgr.instance.FocusTargetForGuideWithToPos(target);
    }
}
