using System.Runtime.InteropServices;

namespace Leasehold.Engine.Tests;

public sealed class SoftwareTargetTests : StageFixture
{
    const int Width = 270, Height = 480, RowBytes = Width * 4;

    /// <summary>
    /// While the camera moves, every frame is drawn whole, and takes no fingerprints that no frame would compare with:
    /// the first frame after it stops is drawn whole too, and those after it only where they changed, each as the frame
    /// drawn whole.
    /// </summary>
    [Fact]
    public void FramesWhileTheCameraMovesLeaveNothingToCompareWithAndThoseAfterItAreDrawnByPartsAsWhole()
    {
        var camera = Stage.Root.Add(new Camera { Zoom = 10 });
        for (var i = 0; i < 6; i++)
            Square(Stage.Root, Color.Hex(0x4cc866), new(-8 + 3 * i, -6 + 2 * i), size: 2);
        var walker = Square(Stage.Root, Color.Hex(0xff6b5e), default, size: 1);
        using var target = new SoftwareTarget { ChecksWhole = true };
        var memory = Marshal.AllocHGlobal(RowBytes * Height);
        var shares = new List<float>();
        try
        {
            void Frames(int count, Action change)
            {
                for (var frame = 0; frame < count; frame++)
                {
                    change();
                    walker.LocalPosition += new Vector2(0.05f, 0);
                    Stage.Step(1 / 60f);
                    target.Draw(memory, Width, Height, RowBytes, holdsLastFrame: true);
                    shares.Add(target.ChangedShare);
                }
            }
            Frames(3, () => { });
            Frames(4, () => camera.Node.Position += new Vector2(0.3f, 0.1f));
            Frames(3, () => { });
        }
        finally
        {
            Marshal.FreeHGlobal(memory);
        }

        Assert.Equal([true, true, false, true, true, true, true, true, false, false], shares.Select(share => share == 1));
        Assert.Equal(0, target.PixelsAmiss);
    }

    static Node Square(Node parent, Color color, Vector2 position, float size)
    {
        var sprite = Sprite.Drawn($"square {color}", new Rect(0, 0, 10, 10), sketch => sketch.Rectangle(color, new Rect(0, 0, 10, 10)));
        var node = parent.Add(new Node("square").With(new WorldGroup()));
        var image = node.Add(new Image(sprite)).Node;
        (node.LocalPosition, image.Size) = (position, new(size, size));
        return node;
    }
}
