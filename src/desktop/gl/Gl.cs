/*
 * Looks up OpenGL entry points in the system's library and keeps them as raw function pointers,
 * with a few helpers over the calls that take pointers. The field initialisers run once, when the
 * type is first used: Library is loaded first, then Find resolves each call by its field's name.
 * Other classes call the pointers directly or hand a Gen or Delete pointer to Make and Free, as
 * RenderTarget and GpuTexture do. Nothing here checks OpenGL's error state, and the calls act on
 * whichever context is current on the calling thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Torvane.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, under their own names. Raylib's wrapper has no 32-bit indices,
/// depth targets of our own or shadow samplers. First use must come after the window has opened.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the pointer fields: static initialisers run in textual order, and Find reads
    /// this handle for each of them. A library that cannot be loaded throws here, which surfaces as
    /// a TypeInitializationException on first use.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase = (delegate* unmanaged<int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Takes the bare unit number, 0, 1 and so on, not a texture unit constant. A bound sampler
    /// overrides the texture's own filter and wrap settings.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindSampler = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// The index buffer binding belongs to the vertex array, so binding an index buffer changes
    /// whichever array is bound at the time.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find();
    /// <summary>
    /// Obeys the scissor box and the depth mask: with depth writes off, the depth buffer is left
    /// uncleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find();
    /// <summary>
    /// Core only since OpenGL 4.5, so a 3.3 context has it only by extension. A non-zero pointer
    /// proves nothing, since the glX lookup may return one for a call the driver lacks.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> ClipControl = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// OpenGL's boolean is one byte, hence byte rather than bool: 0 stops depth writes, 1 allows
    /// them.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// Sets state of the bound framebuffer, not of the whole context. In 3.3 a framebuffer with
    /// depth alone needs none chosen here and in ReadBuffer to be complete.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not a pointer: with 32-bit
    /// indices, starting at index 6 means 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<int, int, nint> GetStringi = (delegate* unmanaged<int, int, nint>)Find();
    /// <summary>
    /// Wants a zero-terminated name, and gives -1 for a uniform that the linked program does not
    /// use; the Uniform calls ignore -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> RenderbufferStorage = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> SamplerParameteri = (delegate* unmanaged<uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv = (delegate* unmanaged<int, int, float*, void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Records the array buffer bound at the time of the call; the final argument is a byte offset
    /// into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();
    // csharpier-ignore-end

    public static bool HasExtension(string name) =>
        Enumerable.Range(0, Ask(NumExtensions)).Any(i => Marshal.PtrToStringUTF8(GetStringi(Extensions, i)) == name);

    /// <summary>
    /// Has room for one integer only. A query that answers with several, such as the viewport's
    /// four, would write past the local variable.
    /// </summary>
    public static int Ask(int question)
    {
        int answer;
        GetIntegerv(question, &answer);
        return answer;
    }

    /// <summary>Makes one object with a <c>Gen</c> call.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete</c> call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the whole store of the buffer now bound to the target, so bind first. The size is
    /// passed in bytes: three floats make 12.
    /// </summary>
    public static void Upload<T>(int target, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // Pinned only for the call, which is enough because BufferData copies before it returns.
        // An empty span pins as null and gives a store of size 0.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// The compiler passes the name of the field being initialised, so BindBuffer asks for
    /// glBindBuffer. Renaming a field changes what is looked up, and a miss may yield zero, which
    /// fails only when the pointer is called.
    /// </summary>
    private static nint Find([CallerMemberName] string call = "")
    {
        // Exports are tried first because wglGetProcAddress may give nothing for the OpenGL 1.1
        // calls that opengl32.dll exports itself. On macOS the framework is the only source, so a
        // miss returns zero.
        if (NativeLibrary.TryGetExport(Library, "gl" + call, out var address) || OperatingSystem.IsMacOS())
            return address;

        // Newer calls come from the driver. On Windows that lookup needs a current context, which
        // is why the window must be open by then.
        var finder = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // GetBytes adds no terminator, so the text carries its own.
        fixed (byte* name = Encoding.ASCII.GetBytes($"gl{call}\0"))
            return ((delegate* unmanaged<byte*, nint>)finder)(name);
    }
}
