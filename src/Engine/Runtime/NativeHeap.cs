using System.Runtime.InteropServices;

namespace Leasehold.Engine;

/// <summary>
/// Hands the memory that freed pixels leave behind back to the system. The C allocator keeps freed blocks for later,
/// and pictures of every size come and go all day, so the process would otherwise grow to the most that was ever free
/// at once between the blocks still in use.
/// </summary>
static partial class NativeHeap
{
    /// <summary>Freed bytes that are worth a pass over the heap, which takes a few milliseconds.</summary>
    const long WorthGivingBack = 32 << 20;

    /// <summary>Only the GNU C library on Linux keeps such blocks without a call, and only it has the call.</summary>
    static bool _canGiveBack = OperatingSystem.IsLinux();

    static long _freed;
    static int _isGivingBack;

    /// <summary>Counts what has been freed, and gives it back on a worker thread once it is worth the pass.</summary>
    public static void Freed(long bytes)
    {
        if (!_canGiveBack || Interlocked.Add(ref _freed, bytes) < WorthGivingBack
            || Interlocked.Exchange(ref _isGivingBack, 1) == 1)
            return;
        Interlocked.Exchange(ref _freed, 0);
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                _canGiveBack = false;
            }
            Volatile.Write(ref _isGivingBack, 0);
        }, null);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
