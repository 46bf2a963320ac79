using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class SpriteBatchTests
{
    const int Width = 540, Height = 960, Side = 8, Columns = 12, Rows = 8;

    /// <summary>
    /// Sprites from one page all over the frame are drawn in several draws rather than one, so that a part of the frame
    /// drawn again plays only the draws near it; and every sprite is drawn, in its place.
    /// </summary>
    [Fact]
    public void SpritesAllOverTheFrameAreDrawnInSeveralDrawsAndEveryOneOfThem()
    {
        using var atlas = new Atlas(gpu: null);
        using var pixels = SKSurface.Create(new SKImageInfo(Side, Side));
        pixels.Canvas.Clear(SKColors.Red);
        using var page = new AtlasPage(atlas, pixels.Snapshot());
        using var batch = new SpriteBatch();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
        var places = new List<SKPointI>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                places.Add(new(column * Width / Columns, row * Height / Rows));
        }
        foreach (var place in places)
        {
            if (!batch.Takes(page, byte.MaxValue, SKBlendMode.SrcOver))
                batch.Flush(canvas);
            batch.Add(page, byte.MaxValue, SKBlendMode.SrcOver, Matrix3x2.Identity, SKRect.Create(Side, Side),
                SKRect.Create(place.X, place.Y, Side, Side));
        }
        batch.Flush(canvas);
        using var picture = recorder.EndRecording();

        Assert.InRange(picture.ApproximateOperationCount, 3, places.Count / 8);
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        frame.Canvas.Clear(SKColors.Black);
        frame.Canvas.DrawPicture(picture);
        using var drawn = SKBitmap.FromImage(frame.Snapshot());
        Assert.All(places, place => Assert.Equal(SKColors.Red, drawn.GetPixel(place.X + Side / 2, place.Y + Side / 2)));
        Assert.Equal(SKColors.Black, drawn.GetPixel(Width - 1, Height - 1));
    }
}
