using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>
/// The C library's heap, in which software OpenGL keeps its textures and Skia its pictures. It does not give freed memory
/// back by itself: glibc's heap grows the size above which a block gets pages of its own each time such a block is freed,
/// up to 32 MB, so that pictures and textures that come and go with the scenes end up among the heap's small blocks, whose
/// freed pages the heap keeps. Elsewhere than glibc there is nothing to settle.
/// </summary>
static partial class NativeHeap
{
    /// <summary>mallopt's option for the size above which a block gets pages of its own; setting it also stops it from growing.</summary>
    const int MapThresholdOption = -3;

    /// <summary>A picture of up to 128 × 128 pixels stays among the small blocks; a larger one comes and goes whole.</summary>
    const int MapThreshold = 256 << 10;

    /// <summary>
    /// How far the heap's free part, or the process's resident memory, may grow beyond what it was at the last trim before
    /// <see cref="TrimIfGrown"/> trims again. Memory is freed long after a scene's load trims: the textures of a popup once it
    /// has closed, the pixels of rasters once the collector finalises them. Left in the heap, such pages made the resident
    /// figure of one lobby swing by 10 to 25 MB from one battle to the next. The free part alone does not tell them all: blocks
    /// whose pages were given back, taken again and freed again leave it where it was, with the pages resident once more.
    /// </summary>
    const long TrimAfterGrowth = 2L << 20;

    /// <summary>Whether the C library has the calls: glibc has, others may not, and glibc before 2.33 has no mallinfo2.</summary>
    static bool present = OperatingSystem.IsLinux();

    /// <summary>The heap's free part and the process's resident memory just after the last trim, or less where they have since fallen.</summary>
    static long freeAtTrim, residentAtTrim;

    /// <summary>1 while a worker looks at the heap, so that looks do not pile up.</summary>
    static int looking;

    /// <summary>Fixes the size from which blocks get pages of their own; done once, before the window's OpenGL starts.</summary>
    public static void Settle() => Call(() => SetOption(MapThresholdOption, MapThreshold));

    /// <summary>Gives the heap's free pages back to the system.</summary>
    public static void Trim() => Call(TrimAndNote);

    /// <summary>
    /// Has a worker give the heap's free pages back if its free part or the resident memory has grown by <see cref="TrimAfterGrowth"/>
    /// since the last trim. The worker takes each arena's lock in turn, as any thread's allocation does; the caller waits for nothing.
    /// </summary>
    public static void TrimIfGrown()
    {
        if (!present || Interlocked.CompareExchange(ref looking, 1, 0) != 0)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Call(() =>
                {
                    var (free, resident) = ((long)HeapInfo().Free, Resident());
                    var (freeLeast, residentLeast) = (Math.Min(freeAtTrim, free), Math.Min(residentAtTrim, resident));
                    (freeAtTrim, residentAtTrim) = (freeLeast, residentLeast);
                    return free - freeLeast >= TrimAfterGrowth || resident - residentLeast >= TrimAfterGrowth ? TrimAndNote() : 0;
                });
            }
            finally
            {
                Volatile.Write(ref looking, 0);
            }
        }, null);
    }

    /// <summary>How many trims there have been, and the time that they took, for the benchmark's report.</summary>
    internal static (int Count, TimeSpan Took) Trims => (trims, TimeSpan.FromTicks(Interlocked.Read(ref trimTicks)));

    static int trims;
    static long trimTicks;

    static int TrimAndNote()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var trimmed = TrimHeap(0);
        (freeAtTrim, residentAtTrim) = ((long)HeapInfo().Free, Resident());
        Interlocked.Increment(ref trims);
        Interlocked.Add(ref trimTicks, System.Diagnostics.Stopwatch.GetElapsedTime(started).Ticks);
        return trimmed;
    }

    static void Call(Func<int> call)
    {
        if (!present)
            return;

        try
        {
            call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            present = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    /// <summary>glibc's <c>struct mallinfo2</c>, the heap's own count of its parts.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct MallocInfo
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, UnusedMax, FreeSmall, InUse, Free, KeepCost;
    }

    /// <summary>The heap's parts as the C library counts them; glibc 2.33 and later only.</summary>
    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    internal static partial MallocInfo HeapInfo();

    /// <summary>The process's resident memory in bytes, from the second figure of <c>/proc/self/statm</c>; 0 where it cannot be read.</summary>
    static long Resident()
    {
        try
        {
            var figures = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(figures[1], System.Globalization.CultureInfo.InvariantCulture) * Environment.SystemPageSize;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }
}
