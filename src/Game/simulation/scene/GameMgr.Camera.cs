namespace Leasehold.Game;

// The camera moves that panels and tutorials ask for, and keeping presses on the interface from dragging the map.
public sealed partial class GameMgr
{
    /// <summary>The finger id that stands for the mouse.</summary>
    public const int Mouse = -1;

    const float RoomZoom = 10;
    const float FirstBuildingRestZoom = 13;
    const float FocusSeconds = 0.5f;
    const float CameraSizeSeconds = 0.3f;

    public Camera gameCamera = null!;

    PanZoom _panZoom = null!;
    PanZoomInput _panZoomInput = null!;
    CameraFocus _focus = null!;

    public Camera GetCamera() => gameCamera;

    public bool IsPointerOverInterface() => Input.IsOverInterface;

    /// <summary>There is one pointer, whichever finger is asked about.</summary>
    public bool IsPointerOverUI(int fingerId) => Input.IsOverInterface;

    public IEnumerator<Wait> RoomCameraChange(Node target, float zoom)
    {
        ZoomInOut.Instance.FocusTargetWithScale(target, zoom, () => GameLog.Verbose("移动到位置"));
        yield return Wait.EndOfFrame;
    }

    public void OnRoomChangeToItem(object? facility) => RoomCameraChangeToItem(facility as FacilityBase, RoomZoom);

    public void RoomCameraChangeToItem(FacilityBase? facility, float zoom)
    {
        if (facility is { IsAlive: true })
            ZoomInOut.Instance.FocusTargetWithScale(facility.tfFocus, zoom);
    }

    /// <summary>Glides onto the target. A given action also stays set for later moves.</summary>
    public void FocusCameraOnItem(Node target, Action? endAction = null)
    {
        _focus.Arrived = endAction ?? _focus.Arrived;
        _focus.MoveTo(target);
    }

    /// <summary>Zooms back out after a room's panel has closed.</summary>
    public void CameraZoomSizeRest()
    {
        if (GameBeanRes.Instance.GetMapID() == 0)
            ZoomInOut.Instance.UnFocusTarget(FirstBuildingRestZoom);
        else
            ZoomInOut.Instance.UnFocusTarget();
    }

    public void CameraZoomSize(float zoom, float time) => ZoomInOut.Instance.UnFocusTarget(zoom);

    public void CameraSize(float zoom, float time) => _panZoom.TweenZoom(zoom, CameraSizeSeconds);

    /// <summary>Puts the camera on the target at once, as far as the bounds allow.</summary>
    public void FocusTargetForGuideWithToPos(Node target) => Node.Position = _panZoom.Confine(target.Position);

    /// <summary>One frame's step of following the target.</summary>
    public void FocusTargetForGuideWithMove(Node target, float speed) =>
        Node.Position = Vector2.Lerp(Node.Position, _panZoom.Confine(target.Position), Math.Clamp(Clock.Delta * speed, 0, 1));

    public void SetGameCameraGuideTouch(bool canTouch)
    {
        _panZoom.IsStopDraggingGuide = !canTouch;
        _panZoomInput.Enabled = canTouch;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown && IsPointerOverUI(Mouse))
            AllowDragging(false);
        else if (Input.WentUp)
            AllowDragging(true);
    }

    void AllowDragging(bool isAllowed)
    {
        _panZoom.IsStopDragging = !isAllowed;
        _panZoomInput.Enabled = isAllowed;
    }

    void FindCamera()
    {
        gameCamera = Require<Camera>();
        _panZoom = Require<PanZoom>();
        _panZoomInput = Require<PanZoomInput>();
        _focus = Require<CameraFocus>();
        _focus.Seconds = FocusSeconds;
    }

    void FrameMap(Node map, MapUnlock building)
    {
        _panZoom.Bounds = Rect.Between(new(building.camL, building.camD), new(building.camR, building.camU));
        ZoomInOut.Instance.SetNewZoom(RoomZoom);
        FocusTargetForGuideWithToPos(map.Find("MapStartPos")!);
    }
}
