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

    /// <summary>Whether the C library has the calls: glibc has, others may not.</summary>
    static bool present = OperatingSystem.IsLinux();

    /// <summary>Fixes the size from which blocks get pages of their own; done once, before the window's OpenGL starts.</summary>
    public static void Settle() => Call(() => SetOption(MapThresholdOption, MapThreshold));

    /// <summary>Gives the heap's free pages back to the system.</summary>
    public static void Trim() => Call(() => TrimHeap(0));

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
}
