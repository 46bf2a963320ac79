using System.Runtime.InteropServices;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A frame's drawings, recorded to be played once on a surface, or once for each part of it that changed. It holds the
/// native picture itself, as SkiaSharp's wrapper would be a managed object of every frame.
/// </summary>
readonly partial struct RecordedFrame(nint picture) : IDisposable
{
    const string Library = "libSkiaSharp";

    /// <summary>Ends the recorder's recording.</summary>
    public static RecordedFrame End(SKPictureRecorder recorder)
    {
        var frame = new RecordedFrame(EndRecording(recorder.Handle));
        GC.KeepAlive(recorder);
        return frame;
    }

    public unsafe void Draw(SKCanvas canvas)
    {
        DrawPicture(canvas.Handle, picture, null, 0);
        GC.KeepAlive(canvas);
    }

    public void Dispose() => ReleasePicture(picture);

    [LibraryImport(Library, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_picture")]
    private static unsafe partial void DrawPicture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_picture_unref")]
    private static partial void ReleasePicture(nint picture);
}
