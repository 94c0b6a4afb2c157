/*
 * Checks on Linux that NativeHeap gives freed memory back to the system. The test fills the heap,
 * frees half of it and asks ResidentShare, through mincore, how many of the freed pages are still
 * in memory before and after the trim.
 */
using System.Runtime.InteropServices;

namespace Zelk.Desktop.Tests;

public unsafe partial class NativeHeapTests
{
    const int Page = 4096;

    [Fact]
    public void Pages_freed_among_blocks_still_in_use_go_back_to_the_system_once_the_heap_has_grown_free()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Every other block freed, so that the freed ones lie between blocks in use, where freeing alone keeps their pages.
        const int Size = 16 << 10;
        // Trimming first sets a known starting point, so growth is measured from here.
        NativeHeap.Trim();
        var blocks = new nint[1024];
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = (nint)NativeMemory.Alloc(Size);
            // Writing to the block makes its pages resident; untouched ones might never be.
            NativeMemory.Fill((void*)blocks[i], Size, 1);
        }

        // 512 blocks of 16 KB make the 8 MB of free growth.
        var freed = blocks.Where((_, i) => i % 2 == 0).ToArray();
        try
        {
            foreach (var block in freed)
                NativeMemory.Free((void*)block);
            Assert.True(ResidentShare(freed, Size) > 0.9, "the freed blocks' pages were given back before any trim");

            NativeHeap.TrimIfGrown();
            // The pages may go back after the call has returned, so they are polled for up to 10
            // seconds.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (ResidentShare(freed, Size) > 0.5 && waited.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(20);

            Assert.True(ResidentShare(freed, Size) <= 0.5, "the heap kept the freed pages after growing free by 8 MB");
        }
        finally
        {
            foreach (var block in blocks.Where((_, i) => i % 2 == 1))
                NativeMemory.Free((void*)block);
        }
    }

    /// <summary>The share of the whole pages inside the blocks that are resident.</summary>
    static double ResidentShare(nint[] blocks, int size)
    {
        var (resident, pages) = (0, 0);
        var state = stackalloc byte[size / Page];
        foreach (var block in blocks)
        {
            // Rounds up to a page boundary, as mincore requires. A block at 16400 starts counting
            // at 20480 and has (32784 - 20480) / 4096 = 3 whole pages.
            var first = (block + Page - 1) & ~(nint)(Page - 1);
            var count = (int)((block + size - first) / Page);
            if (count <= 0 || PagesResident(first, (nuint)(count * Page), state) != 0)
                continue;

            for (var page = 0; page < count; page++)
                resident += state[page] & 1;
            pages += count;
        }

        return (double)resident / pages;
    }

    [LibraryImport("libc", EntryPoint = "mincore")]
    private static partial int PagesResident(nint start, nuint length, byte* state);
}
