/*
 * Binds OpenGL functions to typed function pointers and adds small helpers for making, freeing and
 * filling objects. Initialising the class loads the system library, then Find resolves each entry
 * point, and IsSoftware asks the driver for its name, all of which needs a current context. Calls
 * act on OpenGL's shared state: a buffer, texture or program has to be bound before the call that
 * fills, describes or sets it. The pointers check nothing, so argument types and order must match
 * the C declarations.
 */
using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>
/// The few OpenGL calls that the 3D renderer makes. The window library's own wrapper has no multisampled targets,
/// uniform blocks or 32-bit indices. Touch it only once the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Stands above the pointers because static initialisers run in textual order and Find needs
    /// this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    /// <summary>
    /// Takes 0 or 1. While it is 0, clearing the depth buffer has no effect either.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask =
        (delegate* unmanaged<int, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// Says which winding counts as the front, and so which faces culling removes.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Sets the constant colour whose alpha the ConstantAlpha blend factors read.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> BlendColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glBlendColor");
    /// <summary>
    /// Writes as many integers as the value has: CurrentViewport fills four, so the caller must
    /// provide room for them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    /// <summary>
    /// Waits until the card has carried out everything so far, whereas Flush only sends the work
    /// off and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// The IndexBuffer binding is stored in the bound vertex array, while the ArrayBuffer binding
    /// is not.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Binds a buffer to a numbered slot, from which a uniform block reads.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// Replaces the bound buffer's whole storage. The size is in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call, and the bound vertex array remembers both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// Takes an array of index counts and an array of byte offsets into the bound index buffer,
    /// then the number of entries in them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// Null pixels reserve storage without filling it, as a texture that is drawn into needs.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<int, int, uint, int, void>)Find("glFramebufferTexture");

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Wants a name that ends in a zero byte. It returns -1 for a uniform the program does not use,
    /// and setting location -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// Counts vectors, not floats, and acts on the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    /// <summary>
    /// The third argument asks for a transpose. With 0, the rows of a Matrix4x4 become columns in
    /// the shader, which suits a matrix built for row vectors.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, int, void*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The second argument is the number of samples per pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Copies from the bound read framebuffer to the bound draw framebuffer, given as two
    /// rectangles of corners. This is also how a multisampled picture is resolved into a plain one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString =
        (delegate* unmanaged<int, sbyte*>)Find("glGetString");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static readonly bool IsSoftware = new string(GetString(RendererName)) is var name
        && Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], name.Contains);

    /// <summary>One new name from a generator such as <see cref="GenBuffers"/>.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The deleter wants an array, so the address of the parameter serves as an array of one.
    /// OpenGL ignores the name 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Fills whichever buffer is bound to the target. Three ints are sent as 12 bytes, and an empty
    /// span as a null pointer with size 0.
    /// </summary>
    public static void Upload<T>(int target, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        fixed (T* first = items) BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Needs the vertex array and its ArrayBuffer bound first. Normalising is off, so a byte of 255
    /// reaches the shader as 255.0 and not as 1.0.
    /// </summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, 0, stride, offset);
    }

    private static nint Find(string name)
    {
        // The library's own exports come first, because wglGetProcAddress does not return the old
        // functions that opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out nint address)) return address;

        // Newer functions come from the driver, and on Windows they are found only while a context
        // is current.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress";
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder);
        // The finder reads a C string, so the zero byte is added by hand.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return find(text);
    }
}
