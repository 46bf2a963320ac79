/*
 * Drives a real camera with simulated pointer and wheel input, stepping the stage at 60 frames a
 * second and checking where the view ends up. The constructor puts a camera at zoom 10 on the
 * shared stage for each test, and Dispose clears it so that the next one starts afresh.
 */
namespace Leasehold.Engine.Tests;

public sealed class PanZoomTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly Camera _camera = new() { Zoom = 10 };
    readonly PanZoom _controller = new() { MinZoom = 5, MaxZoom = 15, Bounds = new Rect(-20, -30, 40, 60) };

    public PanZoomTests() => Stage.Root.Add(_camera.With(new PanZoomInput(), _controller));

    public void Dispose() => Stage.Clear();

    [Fact]
    public void ADragCarriesTheWorldWithThePointerAndStopsAtTheBounds()
    {
        var grabbed = _camera.ScreenToWorld(Middle);
        Drag(new(300, -200));
        AssertNear(grabbed, _camera.ScreenToWorld(Middle + new Vector2(300, -200)));

        // Far more than the bounds allow, so the view's lower corner must rest on theirs, at (-20,
        // -30).
        Drag(new(9000, 9000));
        AssertNear(new(-20, -30), _camera.View.Min);
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinTheLimits()
    {
        // Off the middle on purpose: zooming about the view's centre would move the point under
        // it.
        var pointer = new Vector2(200, 1500);
        var under = _camera.ScreenToWorld(pointer);
        Input.MovePointer(pointer);
        // Enough to run past the limit, so that the zoom must stop at exactly 5.
        Input.TurnWheel(40);
        Run(120);
        Assert.Equal(5, _camera.Zoom);
        AssertNear(under, _camera.ScreenToWorld(pointer));

        Input.TurnWheel(-40);
        Run(120);
        Assert.Equal(15, _camera.Zoom);
    }

    [Fact]
    public void EachGateStopsPanningAndZooming()
    {
        Action<bool>[] gates =
        [
            isShut => _controller.IsStopDragging = isShut,
            isShut => _controller.IsStopDraggingGuide = isShut,
            isShut => _controller.cantSmoothMove = isShut,
            isShut => _camera.Require<PanZoomInput>().Enabled = !isShut,
        ];
        foreach (var gate in gates)
        {
            gate(true);
            Input.TurnWheel(3);
            Drag(new(300, 0));
            gate(false);
            // Runs on with the gate open, to show that input given while it was shut is dropped
            // and not merely delayed.
            Run(10);
            Assert.Equal((Vector2.Zero, 10f), (_camera.Node.Position, _camera.Zoom));
        }
    }

    [Fact]
    public void InBoundsSmallerThanTheViewTheUpperEdgeWins()
    {
        _controller.Bounds = new Rect(0, 0, 2, 2);
        // At zoom 10 the view reaches 5.625 by 10 from its centre. Putting its upper edges at 2
        // gives a centre of (-3.625, -8); had the lower edges won, it would be (5.625, 10).
        AssertNear(new(2 - 5.625f, 2 - 10), _controller.Confine(Vector2.One));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);

    static void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(1 / 60f);
    }

    /// <summary>Comes to rest before letting go, so that there is no fling.</summary>
    static void Drag(Vector2 by)
    {
        Input.Press(Middle);
        // Gives the press a frame of its own, so that the move after it counts as a drag from the
        // middle.
        Run(1);
        Input.MovePointer(Middle + by);
        Run(60);
        Input.Release(Middle + by);
        Run(2);
    }
}
