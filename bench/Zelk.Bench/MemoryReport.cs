using System.Reflection;
using SkiaSharp;
using Zelk.Desktop;

namespace Zelk.Bench;

/// <summary>
/// What holds the memory of the process that it runs in, as one line of "name=kilobytes" pairs: the resident whole and its
/// parts from the system's view, the collector's heap, the C library's heap and Skia's cache of glyphs and pictures.
/// </summary>
static class MemoryReport
{
    public static string Take()
    {
        var figures = new List<(string, long)>();
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            foreach (var (field, name) in StatusFields)
            {
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                    figures.Add((name, long.Parse(line[(field.Length + 1)..].Trim().Split(' ')[0])));
            }
        }

        var collector = GC.GetGCMemoryInfo();
        figures.Add(("managed", GC.GetTotalMemory(forceFullCollection: false) >> 10));
        figures.Add(("managedCommitted", collector.TotalCommittedBytes >> 10));
        if (OperatingSystem.IsLinux())
        {
            var heap = NativeHeap.HeapInfo();
            figures.Add(("cHeap", (long)(heap.Arena + heap.Mapped) >> 10));
            figures.Add(("cHeapFree", (long)heap.Free >> 10));
        }

        figures.Add(("skiaCache", SKGraphics.GetResourceCacheTotalBytesUsed() >> 10));
        figures.Add(("heapTrims", NativeHeap.Trims.Count));
        figures.Add(("heapTrimMs", (long)NativeHeap.Trims.Took.TotalMilliseconds));
        return string.Join(' ', figures.Select(figure => $"{figure.Item1}={figure.Item2}"));
    }

    /// <summary>
    /// The rasters that drawings keep, their pictures' pixels, those of them that also sit on a page, and the pages; read
    /// through the engine's private fields, on the thread that draws, so that nothing moves meanwhile.
    /// </summary>
    public static string Rasters()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var drawing = typeof(Drawing);
        var raster = typeof(Raster);
        var (count, bytes, placedBytes) = (0, 0L, 0L);
        lock (drawing.GetField("rasterisedGuard", Private)!.GetValue(null)!)
        {
            foreach (var entry in (List<WeakReference<Drawing>>)drawing.GetField("rasterised", Private)!.GetValue(null)!)
            {
                if (!entry.TryGetTarget(out var alive))
                    continue;

                foreach (Raster kept in ((System.Collections.IDictionary)drawing.GetField("rasters", Private)!.GetValue(alive)!).Values)
                {
                    var size = 4L * kept.Width * kept.Height;
                    (count, bytes) = (count + 1, bytes + size);
                    if (raster.GetField("placed", Private)!.GetValue(kept) != null)
                        placedBytes += size;
                }
            }
        }

        var atlas = raster.Assembly.GetType("Zelk.Engine.TextureAtlas")!;
        var shared = atlas.GetProperty("Shared", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        var pages = ((System.Collections.ICollection)atlas.GetField("pages", Private)!.GetValue(shared)!).Count;
        return $"rasters={count} rasterPixels={bytes >> 10} onPages={placedBytes >> 10} pages={pages} {GraphicsCache()}";
    }

    /// <summary>What the window's graphics context keeps, found among the native objects that SkiaSharp tracks.</summary>
    static string GraphicsCache()
    {
        var tracked = typeof(SKObject).Assembly.GetType("SkiaSharp.HandleDictionary")?.GetField("instances", BindingFlags.NonPublic | BindingFlags.Static);
        if (tracked?.GetValue(null) is not System.Collections.IDictionary instances)
            return "";

        var (resources, bytes) = (0, 0L);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            try
            {
                foreach (var context in instances.Values.Cast<WeakReference>().Select(entry => entry.Target).OfType<GRContext>().ToList())
                {
                    context.GetResourceCacheUsage(out var count, out var size);
                    (resources, bytes) = (resources + count, bytes + size);
                }

                break;
            }
            catch (InvalidOperationException)
            {
                // Another thread made or let go of a native object meanwhile.
            }
        }

        return $"graphicsCache={bytes >> 10} graphicsResources={resources}";
    }

    /// <summary>
    /// A finer split, for looking into growth: the resident part of each kind of mapping, and the part of it that is anonymous
    /// where the mapping is of a file; the JIT's code, mapped twice, for writing and for running; the C heap's part in use and
    /// free; and how many methods the JIT has compiled, each tier of a method counted apart.
    /// </summary>
    public static string Finer()
    {
        var kinds = new SortedDictionary<string, long>();
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length > 5 ? string.Join(' ', fields[5..]) : "", fields[1]);
            else if (fields is ["Rss:", var rss, ..])
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(rss);
            else if (fields is ["Anonymous:", var anonymous, ..] && !kind.StartsWith("anon", StringComparison.Ordinal) && long.Parse(anonymous) > 0)
                kinds[kind + "Anon"] = kinds.GetValueOrDefault(kind + "Anon") + long.Parse(anonymous);
        }

        var heap = NativeHeap.HeapInfo();
        return string.Join(' ', kinds.Select(pair => $"{pair.Key}={pair.Value}"))
            + $" cInUse={(long)(heap.InUse + heap.Mapped) >> 10} cFree={(long)heap.Free >> 10} cArena={(long)heap.Arena >> 10} cMapped={(long)heap.Mapped >> 10}"
            + $" jitMethods={System.Runtime.JitInfo.GetCompiledMethodCount()} jitIl={System.Runtime.JitInfo.GetCompiledILBytes() >> 10}"
            + $" jitMs={System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} managed={GC.GetTotalMemory(false) >> 10}"
            + $" committed={GC.GetGCMemoryInfo().TotalCommittedBytes >> 10}";
    }

    static string KindOf(string path, string permissions) => path switch
    {
        "" => "anon",
        "[heap]" => "anonBrk",
        _ when path.StartsWith("[stack", StringComparison.Ordinal) => "anonStack",
        _ when path.StartsWith('[') => "anonOther",
        _ when path.Contains("doublemapper") => permissions.Contains('x') ? "jitX" : "jitW",
        _ when path.Contains("LLVM") => "llvm",
        _ when path.Contains("dri") || path.Contains("gallium") || path.Contains("mesa") || path.Contains("libGL") => "mesa",
        _ when path.Contains("System.Private.CoreLib") => "coreLib",
        _ when path.Contains("libcoreclr") || path.Contains("libclrjit") => "runtime",
        _ when path.Contains("Skia") => "skia",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => "managedDlls",
        _ => "otherFiles",
    };

    /// <summary>Reads a line that <see cref="Take"/> wrote.</summary>
    public static Dictionary<string, long> Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => long.Parse(pair[1]));

    static readonly (string Field, string Name)[] StatusFields =
    [
        ("VmRSS", "resident"), ("RssAnon", "anonymous"), ("RssFile", "files"),
    ];
}
