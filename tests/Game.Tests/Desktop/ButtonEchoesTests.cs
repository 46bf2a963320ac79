/*
 * Feeds made-up X button events through IsEcho, one sequence at a time, and checks which are
 * passed on. An event counts as an echo when the other device has already told the same kind,
 * source, button and time. IsEcho remembers what it heard between calls, so the order of the
 * events matters and each sequence starts with Forget.
 */
using Leasehold.Desktop;
using static Leasehold.Desktop.ButtonEchoes;

namespace Leasehold.Game.Tests;

public sealed class ButtonEchoesTests
{
    const int Press = 4, Release = 5, Pointer = 2, Mouse = 8, OtherMouse = 9;

    /// <summary>
    /// Events as X tells them, each as kind, device, source, button and time, and which of them reach SDL. The mouse's
    /// own copy of each is heard first under a window manager, and the pointer's second.
    /// </summary>
    public static TheoryData<string, int[][], bool[]> Sequences => new()
    {
        {
            "a quick click under a window manager, the mouse's press and release before the pointer's",
            [[Press, Mouse, Mouse, 1, 500], [Release, Mouse, Mouse, 1, 500],
                [Press, Pointer, Mouse, 1, 500], [Release, Pointer, Mouse, 1, 500]],
            [true, true, false, false]
        },
        {
            "the same click with no window manager, each copy beside its twin",
            [[Press, Mouse, Mouse, 1, 500], [Press, Pointer, Mouse, 1, 500],
                [Release, Mouse, Mouse, 1, 500], [Release, Pointer, Mouse, 1, 500]],
            [true, false, true, false]
        },
        {
            "a player's double click, and then a drag, each button event told twice",
            [[Press, Mouse, Mouse, 1, 500], [Release, Mouse, Mouse, 1, 580], [Press, Pointer, Mouse, 1, 500],
                [Release, Pointer, Mouse, 1, 580], [Press, Mouse, Mouse, 1, 660], [Press, Pointer, Mouse, 1, 660],
                [Release, Mouse, Mouse, 1, 740], [Release, Pointer, Mouse, 1, 740],
                [Press, Pointer, Mouse, 1, 900], [Release, Pointer, Mouse, 1, 1300]],
            [true, true, false, false, true, false, true, false, true, true]
        },
        {
            "two mice pressed in the same millisecond, and another button of the same mouse",
            [[Press, Mouse, Mouse, 1, 500], [Press, OtherMouse, OtherMouse, 1, 500], [Press, Mouse, Mouse, 3, 500],
                [Press, Pointer, OtherMouse, 1, 500], [Press, Pointer, Mouse, 3, 500]],
            [true, true, true, false, false]
        },
        {
            "the wheel's steps and other kinds of event, which are left to SDL",
            [[Press, Mouse, Mouse, 4, 500], [Press, Pointer, Mouse, 4, 500], [6, Mouse, Mouse, 0, 500],
                [6, Pointer, Mouse, 0, 500], [Press, Mouse, Mouse, 7, 510], [Press, Pointer, Mouse, 7, 510]],
            [true, true, true, true, true, true]
        },
    };

    /// <summary>
    /// The pointer's events at 900 and 1300 have no copy from the mouse and so must pass, while
    /// buttons 4 and 7 pass even when told twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void EachButtonEventReachesSdlOnce(string sequence, int[][] events, bool[] passed)
    {
        // The sequences share times such as 500, so events remembered from one would make those of
        // the next look like echoes.
        Forget();
        // ToArray asks about each event just once and in order. Left lazy, the query would run
        // again for the message and get other answers, as each call changes what is remembered.
        var heard = events.Select(e => !IsEcho(new(e[0], e[1], e[2], e[3], (ulong)e[4]))).ToArray();
        Assert.True(passed.SequenceEqual(heard), $"{sequence}: [{string.Join(", ", heard)}]");
    }
}
