/*
 * Loads the system's OpenGL library and turns entry points of the driver into typed function
 * pointers, held in static read-only fields. The initialisers run from top to bottom: the library
 * handle comes first, then each pointer field calls Find, which makes the driver's name out of the
 * field's own name. Callers invoke the fields directly, with raw numbers and pointers and no
 * marshalling. A few small methods at the end wrap calls whose C shape is awkward from C#.
 * Everything acts on the context that is current on the calling thread, and the state it sets
 * stays there until it is set again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. They go straight to the driver, because the window library's own layer has
/// neither 32-bit indices nor shadow samplers nor depth ranges. Not to be touched before the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the function pointers, because static initialisers run in textual order and
    /// Find reads this handle. Load throws when the library is missing, which surfaces as a
    /// TypeInitializationException at the first use of the class.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The compiler passes the field's name to Find, so this one asks for "glActiveTexture".
    /// Renaming a field therefore changes which function it looks up. The cast is unchecked:
    /// parameter sizes and order must match the C declaration, or the call corrupts its arguments.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// Two rectangles by their corners, source then destination, followed by the mask of buffers to
    /// copy and the filter. It reads from the framebuffer bound for reading and writes to the one
    /// bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes and pointer-sized, hence nint. A null data pointer reserves the storage
    /// and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    /// <summary>
    /// Unlike TexImage2D, this takes the length of the data in bytes, just before the pointer, in
    /// place of a pixel format and type.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void> CompressedTexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The driver's boolean is a single byte: 0 stops depth writes and 1 allows them. The mask also
    /// governs clearing, so a depth clear does nothing while it is 0.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an address, hence nint.
    /// With 32-bit indices, starting at index 6 means passing 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The Gen and Delete calls for buffers, framebuffers, queries, renderbuffers, textures and
    /// vertex arrays share this shape, a count and a pointer to names, which lets Create and Delete
    /// below serve them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> GetBufferSubData =
        (delegate* unmanaged<uint, nint, nint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetQueryiv = (delegate* unmanaged<uint, uint, int*, void>)Find();
    /// <summary>
    /// Results come in 64 bits because a timer query counts nanoseconds, and 32 bits would wrap
    /// after about 4.3 seconds. Asking for the result itself waits until the card has finished the
    /// query.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, uint, ulong*, void>)Find();
    /// <summary>
    /// Returns the address of zero-terminated text that the driver owns. Callers copy it into a
    /// string and must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find();
    public static readonly delegate* unmanaged<uint, uint, nint> GetStringi = (delegate* unmanaged<uint, uint, nint>)Find();
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that the linked program
    /// does not use, and the Uniform calls silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The setting outlives the call and affects later uploads. GpuTexture sets the unpack
    /// alignment to 1 for tightly packed rows, then restores 4, the driver's default.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes an array of strings and an array of their lengths. With a null length array, each
    /// string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find();
    /// <summary>
    /// The value is a signed integer in C. Declaring it unsigned keeps the same 32 bits and lets
    /// the constants pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The count is in vectors, not floats: a Vector4 is four floats in a row, so an array of 3
    /// sends 12 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<int, int, Vector4*, void>)Find();
    /// <summary>
    /// The byte says whether to transpose. Matrix4x4 stores rows for row vectors, and the driver
    /// reads columns for column vectors, so with 0 the shader's matrix * vector equals
    /// Vector4.Transform(vector, matrix).
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the buffer bound when this is called, so that buffer
    /// must be bound first. The byte before the stride says whether integers are scaled to
    /// fractions.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();

    public static void Switch(uint capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Asks for one name through whichever Gen call is passed, as in Create(GenTextures). The local
    /// lives on the stack, so its address needs no pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is this method's own copy, so its address is valid for the call. The driver
    /// ignores the name 0. Shaders do not fit here, since DeleteShader takes the name itself.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>A number that the driver holds; 0 when it does not know the name.</summary>
    public static int Integer(uint name)
    {
        // The driver writes nothing for a name it rejects, so this starting value is what the
        // caller then gets.
        var value = 0;
        GetIntegerv(name, &value);
        return value;
    }

    /// <summary>
    /// Compares whole names, case included, and asks the driver afresh for each one.
    /// GraphicsCard.Offers keeps the names in a set for repeated questions.
    /// </summary>
    public static bool HasExtension(string name)
    {
        for (var i = 0u; i < Integer(ExtensionCount); i++)
        {
            if (Marshal.PtrToStringUTF8(GetStringi(Extensions, i)) == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Tries the library's own exports first, then the driver's lookup function. The order matters
    /// on Windows: opengl32.dll exports only the oldest calls, such as glClear, while
    /// wglGetProcAddress finds the newer ones, such as glCreateShader, and not those old ones.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "")
    {
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out var address))
        {
            return address;
        }

        // On Windows this lookup answers only while a context is current, which is why the window
        // must be open first. GetExport throws if the lookup function itself is absent.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // GetBytes adds no terminator, so the text carries its own zero byte. The array is pinned
        // while the driver reads it.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
