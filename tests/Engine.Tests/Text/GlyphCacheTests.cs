using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class GlyphCacheTests : StageFixture
{
    const int Width = 540, Height = 960;

    [Fact]
    public async Task AViewBuiltAheadShowsItsTextWithoutRasterisingAGlyphEvenWhenTheTextMovesByPartOfAPixel()
    {
        var canvas = Stage.Root.Add(new Canvas(0)).Node;
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // A frame tells the cache how the interface is drawn.
        Draw(renderer, surface);

        // A size and colour that no other test draws, so that none of these glyphs is cached yet.
        var view = new Node("view");
        var label = view.Add(new Label { Text = "租约到期续签", FontSize = 47, Color = Color.Hex(0x3f9df5) });
        label.Style = new TextStyle("outlined", 0.13f, Color.Hex(0x2f2a4a));
        label.Node.Size = new(600, 100);
        FontFace.Default.DrawAhead(view);
        await GlyphCache.Pending;
        var cached = SKGraphics.GetFontCacheUsed();

        canvas.Add(view);
        Assert.True(Draw(renderer, surface));
        Assert.Equal(cached, SKGraphics.GetFontCacheUsed());
        view.LocalPosition += new Vector2(0.3f, 0);
        Assert.True(Draw(renderer, surface));
        Assert.Equal(cached, SKGraphics.GetFontCacheUsed());
    }

    /// <summary>Runs a frame and says whether it shows anything.</summary>
    static bool Draw(Renderer renderer, SKSurface surface)
    {
        Stage.Step(1 / 60f);
        renderer.Draw(surface.Canvas, SKRect.Create(Width, Height));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray().Any(pixel => (pixel & 0x00ffffff) != 0);
    }
}
