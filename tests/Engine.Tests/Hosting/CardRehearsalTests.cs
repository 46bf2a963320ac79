/*
 * Checks how a rehearsal paints a graphic handed to it: once, at half opacity, shrunk and centred
 * in the view. The graphic records the painter's transform and alpha instead of drawing.
 */
using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class CardRehearsalTests : StageFixture
{
    [Fact]
    public void TheRehearsalPaintsWhatTheContentHandsOverSmallAndFadedAtTheMiddleOfTheView()
    {
        var handed = new Painted().Sized(300, 40);
        CardRehearsal.Add(handed);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));

        renderer.Rehearse(surface.Canvas, new Rect(0, 0, 200, 100));

        var (transform, alpha) = Assert.Single(handed.Paints);
        Assert.Equal(0.5f, alpha);
        Assert.Equal(new Vector2(100, 50), Vector2.Transform(default, transform));
        // The graphic's half width of 150 must land within 40 pixels of the centre, a scale of at
        // most about 0.27.
        Assert.InRange(Vector2.Transform(new Vector2(150, 0), transform).X - 100, 1, 40);
    }

    sealed class Painted : Graphic
    {
        public List<(Matrix3x2 Transform, float Alpha)> Paints { get; } = [];

        protected internal override void Paint(Painter painter) => Paints.Add((painter.Transform, painter.Alpha));
    }
}
