using System.Runtime.InteropServices;

namespace Leasehold.Engine;

/// <summary>
/// Keeps the C allocator's heap from growing all day. Pictures of every size come and go, in our pixels and in the
/// graphics driver, and the allocator keeps what is freed for later: the process would grow to the most that was ever
/// free at once between the blocks still in use.
/// </summary>
static partial class NativeHeap
{
    /// <summary>
    /// Blocks this large get pages of their own, which go back to the system when freed. Left alone, the allocator
    /// raises this size to that of the largest block freed so far, so that after the first large picture every later
    /// one is carved out of the heap and leaves a hole there.
    /// </summary>
    const int OwnPagesFrom = 1 << 20;

    /// <summary>Freed bytes that are worth a pass over the heap, which takes a few milliseconds.</summary>
    const long WorthGivingBack = 32 << 20;

    /// <summary>Less than this, once freeing has stopped, is not worth a pass of its own.</summary>
    const long WorthGivingBackWhenQuiet = 4 << 20;

    /// <summary>Frames in a row that free nothing, after which a burst of freeing has ended.</summary>
    const int QuietFrames = 60;

    const int MmapThresholdOption = -3;

    /// <summary>Only the GNU C library on Linux keeps such holes without being asked, and only it has the calls.</summary>
    static bool _canAsk = OperatingSystem.IsLinux();

    static readonly Quiet AfterBursts = new();
    static long _freed;
    static int _isGivingBack, _hasStarted;

    /// <summary>Settles how large blocks are kept, before the game's pictures are made.</summary>
    public static void Start()
    {
        if (_canAsk && Interlocked.Exchange(ref _hasStarted, 1) == 0)
            Ask(static () => SetOption(MmapThresholdOption, OwnPagesFrom));
    }

    /// <summary>Counts what has been freed, and gives it back on a worker thread once it is worth the pass.</summary>
    public static void Freed(long bytes)
    {
        if (_canAsk && Interlocked.Add(ref _freed, bytes) >= WorthGivingBack)
            GiveBack();
    }

    /// <summary>
    /// Gives back what a burst of freeing has left, once it has died down: the pictures of a view or of a zoom leave
    /// holes that the heap of a game left idle would otherwise keep all day.
    /// </summary>
    public static void EndFrame()
    {
        if (_canAsk && AfterBursts.EndFrame(Interlocked.Read(ref _freed)))
            GiveBack();
    }

    static void GiveBack()
    {
        if (Interlocked.Exchange(ref _isGivingBack, 1) == 1)
            return;
        Interlocked.Exchange(ref _freed, 0);
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            Ask(static () => Trim(0));
            Volatile.Write(ref _isGivingBack, 0);
        }, null);
    }

    /// <summary>Another C library has neither call, and does without them.</summary>
    static void Ask(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _canAsk = false;
        }
    }

    /// <summary>Says when a burst of freeing has died down, and left enough to be worth a pass.</summary>
    internal sealed class Quiet
    {
        long _freed;
        int _quietFrames;

        /// <summary>Takes the bytes freed since the last pass, at the end of a frame.</summary>
        public bool EndFrame(long freed)
        {
            _quietFrames = freed == _freed ? _quietFrames + 1 : 0;
            _freed = freed;
            return _quietFrames == QuietFrames && freed >= WorthGivingBackWhenQuiet;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
