/*
 * Slips a counting shim between Skia and the OpenGL driver. GlSurface passes each address that the
 * loader finds to Wrap while Skia builds its function table; for a known name Wrap keeps the real
 * address in Real and hands back the shim from Wrappers. Skia then calls the shim as if it were
 * the driver: it adds to a static counter and forwards its arguments through At. Names, Wrappers,
 * Real and the slot number written in each shim share one order, so they must change together.
 * Take and TakeWork read the counters and clear them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>
/// Counts what the window's drawing asks of OpenGL: draw calls, texture binds, program and state changes, clip changes and
/// bytes uploaded. While <see cref="Counting"/> is off, as it is in the game, the OpenGL functions are handed over unwrapped;
/// it is read when the window opens, so a benchmark turns it on before that. The counts belong to the thread that draws.
/// </summary>
public static unsafe class GlCalls
{
    /// <summary>What was asked of OpenGL since the last <see cref="Take"/>.</summary>
    public readonly record struct Counts(long Draws, long TextureBinds, long Programs, long States, long Clips, long BytesUploaded)
    {
        /// <summary>
        /// Lets a caller measure a span without clearing anything: keep one Total, take another
        /// later and subtract the earlier from it. A Take in between resets the counters, and the
        /// difference can then come out negative.
        /// </summary>
        public static Counts operator -(Counts a, Counts b) => new(
            a.Draws - b.Draws, a.TextureBinds - b.TextureBinds, a.Programs - b.Programs, a.States - b.States, a.Clips - b.Clips,
            a.BytesUploaded - b.BytesUploaded);
    }

    /// <summary>
    /// Pixel formats as OpenGL numbers them; PixelBytes turns each into a number of channels.
    /// </summary>
    const uint Red = 0x1903, Alpha = 0x1906, Rgb = 0x1907, Rgba = 0x1908, Luminance = 0x1909, Bgra = 0x80E1, Rg = 0x8227;
    /// <summary>
    /// Component types as OpenGL numbers them. The two packed ones hold a whole pixel in 16 bits,
    /// the others describe a single channel.
    /// </summary>
    const uint UnsignedByte = 0x1401, UnsignedShort565 = 0x8363, UnsignedShort4444 = 0x8033, HalfFloat = 0x140B, Float = 0x1406;

    /// <summary>
    /// Plain fields with no lock or interlocked step, since the shims run on whichever thread calls
    /// OpenGL: a reader on another thread could see a half-finished set or lose counts in a reset.
    /// </summary>
    static long draws, binds, programs, states, clips, uploaded;
    static long compiled, compileTicks, uploadTicks;

    /// <summary>
    /// The slow kinds of work among them since the last <see cref="TakeWork"/>: shaders compiled and programs linked (a program that
    /// Skia meets for the first time), with the milliseconds spent in those calls, and the milliseconds spent handing over pictures.
    /// </summary>
    public readonly record struct Work(long Compiled, double CompileMs, double UploadMs);

    /// <summary>Whether a window opened from now on counts its calls.</summary>
    public static bool Counting { get; set; }

    /// <summary>Everything counted so far.</summary>
    public static Counts Total => new(draws, binds, programs, states, clips, uploaded);

    /// <summary>The counts since the last call, and starts again from nothing.</summary>
    public static Counts Take()
    {
        // The copy has to be made before the fields are cleared, or the caller would get zeros.
        var counts = Total;
        // Only the six counters behind Counts are cleared. Those behind Work run on until
        // TakeWork, so the two can be taken at different intervals without disturbing each other.
        draws = binds = programs = states = clips = uploaded = 0;
        return counts;
    }

    /// <summary>The slow work since the last call, and starts again from nothing.</summary>
    public static Work TakeWork()
    {
        // Ticks are summed raw in the shims and turned into milliseconds only here, which keeps
        // the work per call small and rounds once instead of at every call.
        var work = new Work(compiled, Milliseconds(compileTicks), Milliseconds(uploadTicks));
        compiled = compileTicks = uploadTicks = 0;
        return work;
    }

    /// <summary>
    /// These are Stopwatch ticks, whose length depends on the machine, not TimeSpan ticks.
    /// Multiplying by a double first avoids integer division: at a frequency of 10,000,000, 25,000
    /// ticks give 2.5 ms.
    /// </summary>
    static double Milliseconds(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;

    /// <summary>The function that OpenGL's loader found for <paramref name="name"/>, wrapped in a counter where one counts it.</summary>
    internal static nint Wrap(string name, nint real)
    {
        // A zero address must stay zero, because that is how Skia learns that a function is
        // missing; a shim in its place would jump to address 0 when called. Switching Counting off
        // later does not unhook shims already handed out.
        if (!Counting || real == 0)
            return real;

        // The match is exact and case-sensitive. A name outside the list, such as glClear, gives
        // −1 and goes straight to the driver, uncounted. The search is linear, but it runs at
        // lookup and not at each OpenGL call.
        var index = Array.IndexOf(Names, name);
        if (index < 0)
            return real;

        // Stored before the shim is handed out, so that the shim has somewhere to forward to from
        // its first call. There is one table for the whole process: looking the same name up again
        // replaces the address for every holder of that shim.
        Real[index] = real;
        return Wrappers[index];
    }

    /// <summary>Every wrapped function: its name, and in <see cref="Wrappers"/> at the same place, its counter.</summary>
    static readonly string[] Names =
    [
        "glDrawArrays", "glDrawElements", "glDrawArraysInstanced", "glDrawElementsInstanced", "glDrawRangeElements",
        "glDrawElementsBaseVertex", "glDrawRangeElementsBaseVertex", "glDrawElementsInstancedBaseVertex",
        "glDrawArraysInstancedBaseInstance", "glDrawElementsInstancedBaseVertexBaseInstance",
        "glBindTexture", "glUseProgram",
        "glEnable", "glDisable", "glBlendFunc", "glBlendEquation", "glColorMask",
        "glScissor", "glStencilFunc", "glStencilOp", "glStencilFuncSeparate", "glStencilOpSeparate", "glStencilMask",
        "glTexImage2D", "glTexSubImage2D", "glBufferData", "glBufferSubData", "glMapBufferRange",
        "glCompileShader", "glLinkProgram",
    ];

    /// <summary>
    /// Has to stay below Names: static initialisers run in textual order, and Names would still be
    /// null if this one came first.
    /// </summary>
    static readonly nint[] Real = new nint[Names.Length];

    /// <summary>
    /// The compiler checks each method against the pointer type here, but the cast to nint then
    /// drops the signature, and nothing checks the order. An entry out of place would give Skia a
    /// function with other parameters. A new function goes at the end of both lists, with its index
    /// as the slot in its shim.
    /// </summary>
    static readonly nint[] Wrappers =
    [
        (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays,
        (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements,
        (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced,
        (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced,
        (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements,
        (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsBaseVertex,
        (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, int, void>)&DrawRangeElementsBaseVertex,
        (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, void>)&DrawElementsInstancedBaseVertex,
        (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance,
        (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance,
        (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture,
        (nint)(delegate* unmanaged<uint, void>)&UseProgram,
        (nint)(delegate* unmanaged<uint, void>)&Enable,
        (nint)(delegate* unmanaged<uint, void>)&Disable,
        (nint)(delegate* unmanaged<uint, uint, void>)&BlendFunc,
        (nint)(delegate* unmanaged<uint, void>)&BlendEquation,
        (nint)(delegate* unmanaged<byte, byte, byte, byte, void>)&ColorMask,
        (nint)(delegate* unmanaged<int, int, int, int, void>)&Scissor,
        (nint)(delegate* unmanaged<uint, int, uint, void>)&StencilFunc,
        (nint)(delegate* unmanaged<uint, uint, uint, void>)&StencilOp,
        (nint)(delegate* unmanaged<uint, uint, int, uint, void>)&StencilFuncSeparate,
        (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&StencilOpSeparate,
        (nint)(delegate* unmanaged<uint, void>)&StencilMask,
        (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D,
        (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage2D,
        (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData,
        (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData,
        (nint)(delegate* unmanaged<uint, nint, nint, uint, void*>)&MapBufferRange,
        (nint)(delegate* unmanaged<uint, void>)&CompileShader,
        (nint)(delegate* unmanaged<uint, void>)&LinkProgram,
    ];

    /// <summary>The bytes of a picture of so many pixels, in the format and type that it is handed over in.</summary>
    internal static long PixelBytes(int width, int height, uint format, uint type)
    {
        // An unlisted format is taken as four channels, so its byte count is an estimate.
        var channels = format switch
        {
            Red or Alpha or Luminance => 1,
            Rg => 2,
            Rgb => 3,
            Rgba or Bgra => 4,
            _ => 4,
        };
        // Packed types take 2 bytes a pixel whatever the channels: Rgb with UnsignedShort565 gives
        // 2, not 3. Otherwise the channels are multiplied by the component's size, so Rgba with
        // HalfFloat gives 8. An unlisted type counts one byte a channel.
        var bytes = type switch
        {
            UnsignedByte => channels,
            UnsignedShort565 or UnsignedShort4444 => 2,
            HalfFloat => channels * 2,
            Float => channels * 4,
            _ => channels,
        };
        // Widened to long before multiplying, since 32768 × 32768 × 4 is 4,294,967,296 and would
        // overflow an int. A negative side counts as 0, so a bad call cannot lower the total.
        // Padding between rows is not included.
        return (long)Math.Max(width, 0) * Math.Max(height, 0) * bytes;
    }

    /// <summary>
    /// The caller casts the result to the function's own signature. The slot holds 0 until Wrap has
    /// filled it, which it does before anyone can have the shim.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static nint At(int index) => Real[index];

    /// <summary>
    /// Native code enters here directly, so the signature must match OpenGL's exactly, and C# code
    /// cannot call the method by name. The same holds for every shim below; an exception leaving
    /// one would bring the process down.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArrays(uint mode, int first, int count)
    {
        // One call counts as one draw, however many vertices it covers.
        draws++;
        ((delegate* unmanaged<uint, int, int, void>)At(0))(mode, first, count);
    }

    [UnmanagedCallersOnly]
    static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        draws++;
        ((delegate* unmanaged<uint, int, uint, void*, void>)At(1))(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        // A batch of instances is still one draw: 100 instances add 1, not 100.
        draws++;
        ((delegate* unmanaged<uint, int, int, int, void>)At(2))(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint mode, int count, uint type, void* indices, int instances)
    {
        draws++;
        ((delegate* unmanaged<uint, int, uint, void*, int, void>)At(3))(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, void* indices)
    {
        draws++;
        ((delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)At(4))(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsBaseVertex(uint mode, int count, uint type, void* indices, int baseVertex)
    {
        draws++;
        ((delegate* unmanaged<uint, int, uint, void*, int, void>)At(5))(mode, count, type, indices, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElementsBaseVertex(uint mode, uint start, uint end, int count, uint type, void* indices, int baseVertex)
    {
        draws++;
        ((delegate* unmanaged<uint, uint, uint, int, uint, void*, int, void>)At(6))(mode, start, end, count, type, indices, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertex(uint mode, int count, uint type, void* indices, int instances, int baseVertex)
    {
        draws++;
        ((delegate* unmanaged<uint, int, uint, void*, int, int, void>)At(7))(mode, count, type, indices, instances, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        draws++;
        ((delegate* unmanaged<uint, int, int, int, uint, void>)At(8))(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, void* indices, int instances, int baseVertex, uint baseInstance)
    {
        draws++;
        ((delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)At(9))(
            mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void BindTexture(uint target, uint texture)
    {
        // Every bind counts, also of the texture already bound and of texture 0, which unbinds.
        // The figure shows calls made, not textures used.
        binds++;
        ((delegate* unmanaged<uint, uint, void>)At(10))(target, texture);
    }

    [UnmanagedCallersOnly]
    static void UseProgram(uint program)
    {
        programs++;
        ((delegate* unmanaged<uint, void>)At(11))(program);
    }

    [UnmanagedCallersOnly]
    static void Enable(uint capability)
    {
        // Enable and Disable share one counter with blending and the colour mask, and a call that
        // changes nothing still counts.
        states++;
        ((delegate* unmanaged<uint, void>)At(12))(capability);
    }

    [UnmanagedCallersOnly]
    static void Disable(uint capability)
    {
        states++;
        ((delegate* unmanaged<uint, void>)At(13))(capability);
    }

    [UnmanagedCallersOnly]
    static void BlendFunc(uint source, uint destination)
    {
        states++;
        ((delegate* unmanaged<uint, uint, void>)At(14))(source, destination);
    }

    [UnmanagedCallersOnly]
    static void BlendEquation(uint mode)
    {
        states++;
        ((delegate* unmanaged<uint, void>)At(15))(mode);
    }

    [UnmanagedCallersOnly]
    static void ColorMask(byte red, byte green, byte blue, byte alpha)
    {
        states++;
        ((delegate* unmanaged<byte, byte, byte, byte, void>)At(16))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    static void Scissor(int x, int y, int width, int height)
    {
        // Scissor and stencil calls are summed together as clip changes, so one clip may add
        // several.
        clips++;
        ((delegate* unmanaged<int, int, int, int, void>)At(17))(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    static void StencilFunc(uint function, int reference, uint mask)
    {
        clips++;
        ((delegate* unmanaged<uint, int, uint, void>)At(18))(function, reference, mask);
    }

    [UnmanagedCallersOnly]
    static void StencilOp(uint fail, uint depthFail, uint pass)
    {
        clips++;
        ((delegate* unmanaged<uint, uint, uint, void>)At(19))(fail, depthFail, pass);
    }

    [UnmanagedCallersOnly]
    static void StencilFuncSeparate(uint face, uint function, int reference, uint mask)
    {
        clips++;
        ((delegate* unmanaged<uint, uint, int, uint, void>)At(20))(face, function, reference, mask);
    }

    [UnmanagedCallersOnly]
    static void StencilOpSeparate(uint face, uint fail, uint depthFail, uint pass)
    {
        clips++;
        ((delegate* unmanaged<uint, uint, uint, uint, void>)At(21))(face, fail, depthFail, pass);
    }

    [UnmanagedCallersOnly]
    static void StencilMask(uint mask)
    {
        clips++;
        ((delegate* unmanaged<uint, void>)At(22))(mask);
    }

    [UnmanagedCallersOnly]
    static void TexImage2D(uint target, int level, int inner, int width, int height, int border, uint format, uint type, void* pixels)
    {
        // Null pixels only reserve storage for the texture, with nothing handed over, so no bytes
        // are added; the call's time is still counted below.
        if (pixels != null)
            uploaded += PixelBytes(width, height, format, type);
        // The clock starts after the counting, so that the sum covers little besides the driver's
        // call.
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)At(23))(
            target, level, inner, width, height, border, format, type, pixels);
        // This is the time until the call returned. A driver that copies or converts the picture
        // later does that work outside this figure.
        uploadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    [UnmanagedCallersOnly]
    static void TexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type, void* pixels)
    {
        // No null test as in TexImage2D: a sub-image call replaces part of an existing texture and
        // has no form that only reserves storage. The size is that of the replaced rectangle, not
        // of the whole texture.
        uploaded += PixelBytes(width, height, format, type);
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)At(24))(
            target, level, x, y, width, height, format, type, pixels);
        uploadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    [UnmanagedCallersOnly]
    static void BufferData(uint target, nint size, void* data, uint usage)
    {
        // Null data reserves the buffer without filling it, so only a call that brings data adds
        // its size. Buffer calls add bytes but no time: UploadMs covers textures alone.
        if (data != null)
            uploaded += size;
        ((delegate* unmanaged<uint, nint, void*, uint, void>)At(25))(target, size, data, usage);
    }

    [UnmanagedCallersOnly]
    static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        uploaded += size;
        ((delegate* unmanaged<uint, nint, nint, void*, void>)At(26))(target, offset, size, data);
    }

    /// <summary>A mapped range is written by the caller: its size is counted as uploaded.</summary>
    [UnmanagedCallersOnly]
    static void* MapBufferRange(uint target, nint offset, nint length, uint access)
    {
        uploaded += length;
        // The driver's pointer goes back untouched, so the caller writes straight into the mapped
        // memory and no later call shows how much it wrote.
        return ((delegate* unmanaged<uint, nint, nint, uint, void*>)At(27))(target, offset, length, access);
    }

    /// <summary>
    /// The body is in Compile, an ordinary method, because one UnmanagedCallersOnly method cannot
    /// call another by name. Slots 28 and 29 are the last two places in Names.
    /// </summary>
    [UnmanagedCallersOnly]
    static void CompileShader(uint shader) => Compile(28, shader);

    [UnmanagedCallersOnly]
    static void LinkProgram(uint program) => Compile(29, program);

    /// <summary>Calls the compiling or linking function in <paramref name="slot"/>, counting it and its time.</summary>
    static void Compile(int slot, uint name)
    {
        // Compiling and linking go into the same two fields, so a program made from two new
        // shaders adds 3 to Compiled: two compiles and a link.
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, void>)At(slot))(name);
        compiled++;
        // Only the wait inside the call is measured. Where a driver compiles on threads of its
        // own, the call may return early and the rest of the cost shows up elsewhere.
        compileTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }
}
