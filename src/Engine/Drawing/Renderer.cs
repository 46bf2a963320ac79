using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Draws the stage: the world through the camera, then the canvases. Each drawing target has its own.
/// </summary>
/// <param name="handOver">
/// Has the graphics driver start on what has been drawn so far. Without it, a software driver fills no pixel of a frame
/// drawn straight until the whole frame has been drawn, and its threads wait while this one draws.
/// </param>
sealed class Renderer(GRRecordingContext? gpu = null, Action? handOver = null) : IDisposable
{
    const float SmallestPop = 0.05f, LargestPop = 1.5f;

    /// <summary>Interface units to device pixels, y up, in the first frames of a window popping in.</summary>
    static readonly Matrix3x2 PoppingIn = Matrix3x2.CreateScale(0.16f, -0.16f);

    readonly Atlas _atlas = new(gpu);
    readonly Painter _painter = new(batches: gpu is not null);
    readonly SKPictureRecorder _recorder = new();

    Matrix3x2 _toDevice;
    float _lastZoom;

    /// <summary>What the last frame showed of the world, and where.</summary>
    (Rect View, SKRect Frame) _lastView;

    /// <summary>Whether the last frame showed pictures, and left out none that waited for their pixels.</summary>
    public bool IsWhole => _atlas is { Drawn: > 0, LeftOut: 0 };

    /// <summary>Whether a texture of pictures has been given back to the graphics driver since the last time of asking.</summary>
    public bool TakeGivenBack() => _atlas.TakeGivenBack();

    /// <summary>
    /// Draws the frame whole into a rectangle of the canvas. A still is drawn at full sharpness, whatever that costs.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect frame, bool isStill = false)
    {
        var saved = canvas.Save();
        Draw(canvas, frame, isStill, isRecorded: false);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Records the frame in a rectangle of a surface of that size, noting each drawing in the damage when given one.
    /// </summary>
    public RecordedFrame Draw(SKRect frame, SKSizeI size, Damage? damage = null)
    {
        Draw(_recorder.BeginRecording(SKRect.Create(size.Width, size.Height)), frame, size, damage, isPlayedLater: true);
        _atlas.EndRecording();
        return RecordedFrame.End(_recorder);
    }

    /// <summary>
    /// Draws the frame straight on the canvas of a surface of that size, as its recording would be played there whole,
    /// noting each drawing in the damage when given one.
    /// </summary>
    public void DrawWhole(SKCanvas canvas, SKRect frame, SKSizeI size, Damage? damage)
    {
        var saved = canvas.Save();
        Draw(canvas, frame, size, damage);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether the world would be seen through another view of it than the last frame's.</summary>
    public bool IsMoving(SKRect frame) => Camera.Main is { } camera && (camera.View, frame) != _lastView;

    static Color Background => Camera.Main?.Background ?? Color.Black;

    /// <param name="isPlayedLater">
    /// Whether the canvas records what is drawn, to be played once the frame is whole, so that the pixels of the pictures
    /// that it shows may be made on workers side by side meanwhile.
    /// </param>
    void Draw(SKCanvas canvas, SKRect frame, SKSizeI size, Damage? damage, bool isPlayedLater = false)
    {
        damage?.Begin(size, Fingerprint.Start.With(frame).With((ulong)(uint)Background.ToSkia()).Value);
        // Drawn straight, it too draws the pictures made on it loose, as a recording must, so that it is the same frame.
        Draw(canvas, frame, isStill: false, isRecorded: true, damage, isPlayedLater, handsOver: !isPlayedLater);
        damage?.End();
        _lastView = (Camera.Main?.View ?? default, frame);
    }

    /// <param name="handsOver">
    /// Whether the canvas draws straight on the driver's surface, whose pixels the driver may then fill for each layer
    /// of the world while the next is drawn.
    /// </param>
    void Draw(
        SKCanvas canvas, SKRect frame, bool isStill, bool isRecorded, Damage? damage = null, bool isPlayedLater = false,
        bool handsOver = false)
    {
        Layout.Rebuild();
        _atlas.BeginFrame(frame.Height, isStill, isRecorded, isPlayedLater);
        canvas.ClipRect(frame);
        canvas.Clear(Background.ToSkia());
        _painter.Begin(canvas, _atlas, new Rect(frame.Left, frame.Top, frame.Width, frame.Height), damage);

        if (Camera.Main is { } camera)
        {
            (_atlas.IsZooming, _lastZoom) = (!isStill && camera.Zoom != _lastZoom, camera.Zoom);
            LookAt(camera.View, frame, isWorld: true);
            WorldLayer? layer = null;
            foreach (var group in WorldGroup.BackToFront())
            {
                if (handsOver && layer is { } drawn && drawn != group.Layer)
                    HandOver();
                layer = group.Layer;
                Draw(group);
            }
            if (handsOver && layer is not null)
                HandOver();
        }
        _atlas.IsZooming = false;
        LookAt(Rect.Around(default, Screen.Size * Screen.InterfaceScale), frame, isWorld: false);
        GlyphCache.DrawnWith(_toDevice);
        if (!isStill)
            _atlas.OrderAhead(Painter.Magnification(_toDevice));
        foreach (var layer in Canvas.Shown)
            Draw(layer);
        _painter.EndBatch();
    }

    /// <summary>
    /// Paints, before a frame covers it, what a graphics driver would otherwise build a program for in the middle of
    /// an animation: each look of <see cref="CardRehearsal"/>, in a window that is popping in.
    /// </summary>
    public void Rehearse(SKCanvas canvas, Rect viewport)
    {
        var saved = canvas.Save();
        _painter.Begin(canvas, _atlas, viewport);
        foreach (var graphic in CardRehearsal.All)
        {
            (_painter.Transform, _painter.Alpha) = (PoppingIn * Matrix3x2.CreateTranslation(viewport.Center), 0.5f);
            Log.Guard((graphic, _painter), static job => job.graphic.Paint(job._painter));
        }
        _painter.EndBatch();
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _painter.Dispose();
        _recorder.Dispose();
    }

    /// <summary>
    /// Whether the node's scale is on its way to or around 1, so that pixels for its resting size will do.
    /// </summary>
    internal static bool IsPopping(Node node) =>
        node.ScaledInFrame == Clock.Frame && node.DrawGroup is null
        && Math.Abs(node.Scale.X) is > SmallestPop and < LargestPop;

    void HandOver()
    {
        if (handOver is null)
            return;
        _painter.EndBatch();
        handOver();
    }

    void LookAt(Rect view, SKRect frame, bool isWorld)
    {
        _toDevice = Painter.Mapping(view, new Rect(frame.Left, frame.Bottom, frame.Width, -frame.Height));
        _painter.IsInWorld = isWorld;
    }

    void Draw(DrawGroup group) => Draw(group.Node, AlphaGroup.AlphaOf(group.Node.Parent), grey: false, growth: 1);

    void Draw(Node node, float alpha, bool grey, float growth)
    {
        alpha *= node.AlphaGroup?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (IsPopping(node))
            growth /= Math.Abs(node.Scale.X);

        if (node.Graphic is { IsRunning: true } graphic)
        {
            grey |= graphic.Grey;
            _painter.Transform = node.ToWorldMatrix * _toDevice;
            (_painter.Alpha, _painter.Grey, _painter.Growth) = (alpha, grey, growth);
            Log.Guard((graphic, _painter), static job => job.graphic.Paint(job._painter));
        }

        var clip = node.Clip is { IsRunning: true } ? node.Clip : null;
        if (clip is not null)
        {
            _painter.Transform = node.ToWorldMatrix * _toDevice;
            _painter.PushClip(node.Rect, clip.CornerRadius);
        }
        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf && child.DrawGroup is null)
                Draw(child, alpha, grey, growth);
        }
        if (clip is not null)
            _painter.PopClip();
    }
}
