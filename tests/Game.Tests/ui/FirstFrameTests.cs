using System.Runtime.InteropServices;

namespace Leasehold.Game.Tests;

public sealed class FirstFrameTests
{
    const int Width = Screen.Width / 2, Height = Screen.Height / 2, RowBytes = Width * 4;

    /// <summary>The side of the squares that frames are compared in, in pixels of the half-sized frame.</summary>
    const int Tile = 24;

    /// <summary>
    /// What the colour of a square may differ by, in a byte, where a picture drawn at another size stands in for its
    /// own; a picture or a text left out changes it by tens.
    /// </summary>
    const double Resampled = 6;

    /// <summary>Frames after an opening that are each compared: some views come in on the frame after they are asked for.</summary>
    const int FramesCompared = 3;

    /// <summary>
    /// Each frame in which a window or popup comes in is drawn again, at the same moment, once every picture and glyph
    /// that it asked for is in: the two must be alike, so that nothing of the window comes a frame late however it pops
    /// or fades in.
    /// </summary>
    [Fact]
    public void EveryViewAndPopupIsWholeFromItsFirstFrame() => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            TimeMgr.instance.SetGameTime(10, 0);
            using var frames = new Frames();
            game.Wait(1);
            var late = new List<string>();
            (string Name, Action Open)[] stops =
            [
                .. ViewTour.Stops(),
                ("advert placard", () => SDK.Instance.OnShowVideoAD(AdsPage.跳过夜晚, _ => { })),
            ];
            foreach (var (name, open) in stops)
            {
                // The frame of the opening, then those after it.
                open();
                for (var frame = 0; frame < FramesCompared; frame++)
                {
                    game.Step();
                    var first = frames.Draw();
                    var settled = frames.Settled();
                    if (Frames.WorstSquare(first, settled) is var (difference, at) && difference > Resampled)
                        late.Add($"{name}, frame {frame}: {difference:0} a byte at {at}");
                }
                game.Wait(2.5f);
                UIMgr.instance.CloseAllUI();
                MzUIManager.Ins.AllCloseView();
                game.Wait(1);
            }
            Assert.True(late.Count == 0, string.Join("\n", late));
        },
        prepare: () => FullBuilding.Save(0));

    /// <summary>Frames drawn as a window draws them, into memory.</summary>
    sealed class Frames : IDisposable
    {
        const int MostRedraws = 50;

        static readonly Vector2 Away = new(100_000, 100_000);

        readonly SoftwareTarget _window = new();
        readonly nint _memory = Marshal.AllocHGlobal(RowBytes * Height);

        public byte[] Draw()
        {
            // The world behind only sharpens as it settles: it is drawn whole on every frame, and left out here.
            var camera = Camera.Main!.Node;
            var stands = camera.Position;
            camera.Position = stands + Away;
            _window.Draw(_memory, Width, Height, RowBytes);
            camera.Position = stands;
            var frame = new byte[RowBytes * Height];
            Marshal.Copy(_memory, frame, 0, frame.Length);
            return frame;
        }

        /// <summary>The frame drawn again and again, with no step between, until what came late is in.</summary>
        public byte[] Settled()
        {
            var last = Draw();
            for (var redraw = 0; redraw < MostRedraws; redraw++)
            {
                Thread.Sleep(10);
                var next = Draw();
                if (WorstSquare(last, next).Difference == 0 && redraw > 2)
                    break;
                last = next;
            }
            return last;
        }

        /// <summary>
        /// The square whose colour, on average, two frames differ in most, and by how much in a byte: a picture or a text
        /// left out changes the colour of its squares, where one drawn a pixel aside or from other pixels hardly does.
        /// </summary>
        public static (double Difference, (int X, int Y) At) WorstSquare(byte[] one, byte[] other)
        {
            var worst = (0.0, (0, 0));
            Span<long> sums = stackalloc long[4];
            for (var top = 0; top + Tile <= Height; top += Tile)
            {
                for (var left = 0; left + Tile <= Width; left += Tile)
                {
                    sums.Clear();
                    for (var y = top; y < top + Tile; y++)
                    {
                        for (var x = y * RowBytes + left * 4; x < y * RowBytes + (left + Tile) * 4; x++)
                            sums[x % 4] += one[x] - other[x];
                    }
                    var mean = 0.0;
                    foreach (var sum in sums)
                        mean = Math.Max(mean, Math.Abs((double)sum / (Tile * Tile)));
                    if (mean > worst.Item1)
                        worst = (mean, (2 * left, 2 * (Height - top)));
                }
            }
            return worst;
        }

        public void Dispose()
        {
            Marshal.FreeHGlobal(_memory);
            _window.Dispose();
        }
    }
}
