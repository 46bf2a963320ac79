using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class LabelTests : StageFixture
{
    const int Width = 270, Height = 480;

    /// <summary>Text too large to be rasterised on the frame otherwise shows on its first frame, popping in or not.</summary>
    [Fact]
    public void TextIsDrawnOnItsFirstFrameWhetherItPopsInOrRests()
    {
        var canvas = Stage.Root.Add(new Canvas(0)).Node;
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));

        var popping = NewLabel(canvas);
        Assert.True(IsDrawn(renderer, surface, () => popping.Scale = new(0.5f)));
        popping.Destroy();

        var resting = NewLabel(canvas);
        Assert.True(IsDrawn(renderer, surface));
        Assert.True(IsDrawn(renderer, surface, () => resting.Scale = new(0.5f)));
    }

    /// <summary>
    /// A box made for one line, as a title's, keeps a word of a script without spaces whole and shrinks it to fit; one
    /// made for more lines, and any text at a space, wraps as before. The lines expected are split at '/'.
    /// </summary>
    [Theory]
    [InlineData("ラッキールーレット", 130, "ラッキールーレット")]
    [InlineData("ラッキールーレット", 300, "ラッキールー/レット")]
    [InlineData("วงล้อนำโชคประจำวัน", 130, "วงล้อนำโชคประจำวัน")]
    [InlineData("幸运转盘，天天转盘", 130, "幸运转盘，/天天转盘")]
    [InlineData("Ruleta de la suerte", 130, "Ruleta de la/suerte")]
    public void ABoxForOneLineShrinksItsTextRatherThanBreakAWord(string text, float height, string lines)
    {
        var label = new Label { Text = text, FontSize = 60, MinFontSize = 20 };
        Stage.Root.Add(new Canvas(0)).Node.Add(label).Node.Size = new(400, height);
        Assert.Equal(lines.Split('/'), label.Lines());
        Assert.False(label.BreaksWord);
    }

    static Node NewLabel(Node canvas)
    {
        var node = canvas.Add(new Label { Text = "Leasehold", FontSize = 160, Color = Color.White }).Node;
        node.Size = new(900, 300);
        return node;
    }

    /// <summary>Runs a frame, makes the change in it, and says whether the frame shows any text.</summary>
    static bool IsDrawn(Renderer renderer, SKSurface surface, Action? change = null)
    {
        Stage.Step(1 / 60f);
        change?.Invoke();
        renderer.Draw(surface.Canvas, SKRect.Create(Width, Height));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray().Any(pixel => (pixel & 0x00ffffff) != 0);
    }
}
