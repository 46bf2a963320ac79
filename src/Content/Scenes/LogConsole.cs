/*
 * Collects log lines as they are written and shows them in a window opened from a small tab. The
 * Log.Written handler only enqueues, on whichever thread writes, and OnFrame later drains that
 * queue into the coloured lines and the error count. Refresh then copies these to the screen; Show
 * and Clear call it too.
 */
using System.Collections.Concurrent;

namespace Leasehold.Content;

/// <summary>The log on the screen, in a debug run: a small tab that counts the errors and opens the latest lines.</summary>
sealed class LogConsole : Component
{
    const int MostLines = 60, LongestLine = 240;

    readonly ConcurrentQueue<LogLine> _arrived = [];
    readonly Queue<string> _lines = [];
    MyText _text = null!, _count = null!;
    ScrollView _list = null!;
    Node _window = null!;
    /// <summary>
    /// Counts errors since the last Clear, including those whose lines have since been dropped from
    /// _lines.
    /// </summary>
    int _errors;

    public static LogConsole Create()
    {
        var console = new LogConsole
        {
            _text = Kit.Paragraph(size: TextSize.Small, color: Color.White).Aligned(Anchor.TopLeft),
            _count = Kit.ButtonText(size: TextSize.Small).Saying("0"),
        };
        console._list = Kit.List(Kit.Column(0, console._text).Padded(20)).Tall(1100);
        console._window = Kit.Group("window", Kit.Scrim(),
            Kit.Window(Tone.Navigate, Kit.Title("k_console_title"), Kit.CloseButton(() => console.Show(false)),
                Kit.Plate(Palette.Navy).Tall(1100).Holding(console._list.Filling()),
                Kit.Button("clear", "k_console_clear", Tone.Plain, console.Clear))).Filling().Hidden();
        var tab = Kit.Button("log", Tone.Plain, () => console.Show(true),
            Kit.Row(6, Kit.Icon(Icons.Info, 36), console._count.Snug(60)));
        return console.Named("console").OnLayer(Layer.Console)
            .Holding(tab.Sized(124, 72).Docked(Anchor.Left, 8, -420), console._window);
    }

    protected override void OnCreate() => Log.Written += _arrived.Enqueue;

    protected override void OnDestroy() => Log.Written -= _arrived.Enqueue;

    protected override void OnFrame()
    {
        if (_arrived.IsEmpty)
            return;

        while (_arrived.TryDequeue(out var line))
        {
            _errors += line.IsError ? 1 : 0;
            _lines.Enqueue(Coloured(line));
            // Each pass adds one line, so removing one, the oldest, is enough to hold the queue at
            // 60.
            if (_lines.Count > MostLines)
                _lines.Dequeue();
        }
        Refresh();
    }

    static string Coloured(LogLine line)
    {
        var color = line.IsError ? Palette.Coral : line.Level == LogLevel.Warning ? Palette.Gold : Palette.Cream;
        // The Min keeps the range inside a short message: 100 characters stay 100, while 1000 are
        // cut to 240.
        return MzStatic.RictText(color.ToHex(), line.Message[..Math.Min(line.Message.Length, LongestLine)]);
    }

    void Show(bool isShown)
    {
        // Must come before Refresh, which leaves the text alone while the window is inactive.
        _window.SetActive(isShown);
        Refresh();
        _list.VerticalPosition = 0;
    }

    void Clear()
    {
        // Lines still waiting in _arrived are kept, and are shown and counted on the next frame.
        _lines.Clear();
        _errors = 0;
        Refresh();
    }

    void Refresh()
    {
        _count.Text = _errors.ToString();
        if (_window.ActiveSelf)
            _text.Text = string.Join('\n', _lines);
    }
}
