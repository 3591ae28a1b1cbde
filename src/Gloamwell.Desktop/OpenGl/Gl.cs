/*
 * Calls the system's OpenGL library through raw function pointers, with no wrapper in between. The
 * static fields are filled in one go, from top to bottom: first the library handle, then one
 * pointer after another through Find, which needs that handle. After that a call through a field
 * goes straight to the driver, on whatever context is current on the calling thread. Errors are
 * not turned into exceptions, so callers have to ask for them. The helpers at the end cover common
 * sequences, and some of them leave bindings behind or rely on bindings made earlier.
 */
using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.OpenGl;

/// <summary>
/// The OpenGL 3.3 entry points that the renderer uses. They are looked up at the first use of any of them, which must come
/// after the window has opened, on its thread.
/// </summary>
// csharpier-ignore
internal static unsafe class Gl
{
    /// <summary>
    /// Has to stay above the pointers: static initialisers run in textual order, and Find reads
    /// this handle. If the library is missing, Load throws, which reaches the caller as a
    /// TypeInitializationException, and the type stays unusable for the rest of the process.
    /// Nothing here releases the handle, since the pointers are good only while the library is
    /// loaded.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// The last type in the angle brackets is the return type, the ones before it are the
    /// parameters. The cast from an address is unchecked, so the signature must match the C one in
    /// size and order: GLenum, GLuint and GLbitfield are uint, GLint and GLsizei are int,
    /// GLsizeiptr is nint and GLboolean is byte. A mistake compiles, and then passes garbage or
    /// upsets the stack.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        "glActiveTexture"
    );
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find(
        "glAttachShader"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindBuffer"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindFramebuffer"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindRenderbuffer"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindTexture"
    );
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    /// <summary>
    /// Source and destination factor for the colour, then the same two for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Each rectangle is given by two corners, x0 y0 x1 y1, and not by a width and height; the
    /// source comes first. When samples are resolved, both rectangles must have the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    /// <summary>
    /// Obeys the colour and depth masks, and the scissor rectangle while that test is on. Depth
    /// writes must therefore be enabled for the depth buffer to be cleared.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find("glClearDepth");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find("glColorMask");
    /// <summary>
    /// Returns nothing on failure. The outcome has to be fetched with GetShaderiv, and the
    /// compiler's message with GetShaderInfoLog; LinkProgram works the same way with the two
    /// program calls.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "glCompileShader"
    );
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteBuffers"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteFramebuffers"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// Stays in force for later uploads and readbacks. With the default alignment of 4, a row of
    /// five one-byte pixels is taken to fill 8 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find(
        "glPixelStorei"
    );
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find(
        "glDeleteProgram"
    );
    /// <summary>
    /// A shader that is still attached to a program is merely marked, and goes away once it is
    /// detached or the program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteTextures"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteVertexArrays"
    );
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find(
        "glDrawArrays"
    );
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    /// <summary>
    /// Takes the mode, the number of indices, their type, where they start and the number of
    /// instances. The start is a byte offset into the bound element buffer, hence nint and not a
    /// pointer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        int,
        void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find(
        "glEnableVertexAttribArray"
    );
    /// <summary>
    /// Waits until the driver has carried out all earlier commands, whereas Flush just sends them
    /// on their way and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        int,
        void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenBuffers"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenFramebuffers"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenRenderbuffers"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenTextures"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenVertexArrays"
    );
    /// <summary>
    /// Derives the smaller levels from the base level, so it has to follow the upload, and be
    /// called again when the base level changes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("glGetShaderiv");
    /// <summary>
    /// The text belongs to the driver and must not be freed. Without a current context the result
    /// is null, which Driver turns into an empty name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// Expects a zero-terminated name. It gives -1 for a uniform that the program lacks or that the
    /// compiler dropped as unused, and the Uniform calls silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find(
        "glGetUniformLocation"
    );
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find(
        "glPolygonOffset"
    );
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Reads from the framebuffer bound for reading, with the bottom row first, so an image that
    /// starts at the top has to be flipped.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        uint,
        uint,
        void*,
        void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Counts in pixels from the lower left corner, as Viewport does: x, y, width, height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// Takes the number of strings, their pointers and their lengths. Null lengths mean
    /// zero-terminated strings. The text is copied, so its memory may be released after the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The C parameter for the value is a signed int. Declared as uint it has the same four bytes,
    /// and takes enum values without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// Sets a uniform of the program in use, so UseProgram comes first. For a sampler the value is
    /// the number of the texture unit, such as 0, and not the enum that ActiveTexture takes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    /// <summary>
    /// The second argument counts vectors, not floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose. At 0, GL reads the sixteen floats column by column while
    /// Matrix4x4 stores them row by row, so the shader sees the matrix transposed. That suits a
    /// shader that writes matrix * vector, as Matrix4x4 is made for row vectors.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        Matrix4x4*,
        void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// The C signature has signed ints. The bits pass unchanged, so 0xFFFFFFFF reads as -1 in an
    /// ivec4.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint*, void> Uniform4iv = (delegate* unmanaged<
        int,
        int,
        uint*,
        void>)Find("glUniform4iv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// With 0 an attribute moves on at each vertex, with 1 at each instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The last argument is a byte offset into the buffer that is bound as the array buffer at the
    /// time of the call. The vertex array remembers that buffer, so another may be bound
    /// afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<
        uint,
        int,
        uint,
        byte,
        int,
        nint,
        void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");

    // An explicit constructor keeps the runtime from looking the entry points up before there is a context.
    static Gl() { }

    /// <summary>Makes one object with a <c>Gen…</c> entry point.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be handed to the driver without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete…</c> entry point.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Binds a buffer and replaces what is in it.</summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        // The binding stays after the call. An element buffer's binding is kept in the current
        // vertex array, so the right one must be bound before such a buffer is filled.
        BindBuffer(target, buffer);
        // An empty span gives a null pointer and a size of 0, which leaves the buffer empty.
        // Otherwise the size is items times bytes, so 100 items of 16 bytes make 1600. The driver
        // copies the data during the call, so the pin can end with it.
        fixed (T* first = items)
            BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>Feeds an attribute with floats from the bound array buffer.</summary>
    public static void Floats(uint attribute, int count, int stride, int offset)
    {
        // The vertex array must be bound beforehand, as it records both calls. Stride and offset
        // are in bytes: for three floats of position followed by two of texture, the stride is 20
        // and the offsets are 0 and 12.
        EnableVertexAttribArray(attribute);
        VertexAttribPointer(attribute, count, GlEnum.Float, 0, stride, offset);
    }

    /// <summary>Feeds an attribute with four bytes from the bound array buffer.</summary>
    public static void Bytes(uint attribute, bool normalized, int stride, int offset)
    {
        EnableVertexAttribArray(attribute);
        // Normalized bytes reach the shader as 0 to 1, so 255 becomes 1.0; otherwise 255 becomes
        // 255.0. Either way the shader's input is a float vector.
        VertexAttribPointer(attribute, 4, GlEnum.UnsignedByte, (byte)(normalized ? 1 : 0), stride, offset);
    }

    /// <summary>
    /// Tries the library's own exports first, then asks the platform's lookup function for what is
    /// missing there.
    /// </summary>
    static nint Find(string name)
    {
        // On Windows the order matters: opengl32.dll exports the old functions such as glClear,
        // for which wglGetProcAddress gives no address. Newer ones such as glCreateShader come
        // from the driver through the second step.
        if (NativeLibrary.TryGetExport(Library, name, out var entry))
            return entry;
        // The Windows lookup needs a current context, which is why the fields must not be filled
        // before the window is open.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // GetBytes adds no terminator of its own, and the C function reads up to a zero byte, so
        // one is appended: glClear is passed as 8 bytes.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
