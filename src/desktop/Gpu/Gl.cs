/*
 * Binds the driver's OpenGL functions to static function pointers and adds small helpers on top.
 * Load must run before anything else, with a context current, since until then the pointers are
 * null and a call through one crashes. It needs no table, as a field's name with gl in front is
 * the function to find. The buffer helpers work through OpenGL's global bindings and leave them
 * changed, so the order of calls around them matters.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>The OpenGL 3.3 functions that the renderer uses, each found by its field's name.</summary>
internal static unsafe partial class Gl
{
#pragma warning disable CS0649 // Load assigns them.
    /// <summary>
    /// A new function needs just a field with the exact OpenGL name. Nothing checks the signature,
    /// so parameters must match in size and order: enums and signed integers are int, object ids
    /// uint, booleans byte, and buffer sizes and offsets nint.
    /// </summary>
    public static delegate* unmanaged<int, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<int, uint, void> BindBuffer;
    public static delegate* unmanaged<int, uint, uint, void> BindBufferBase;
    public static delegate* unmanaged<int, uint, void> BindFramebuffer;
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<int, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<int, int, void> BlendFunc;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<int, uint> CreateShader;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, void> DepthFunc;
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<int, void> Disable;
    public static delegate* unmanaged<int, int, int, void> DrawArrays;
    public static delegate* unmanaged<int, void> DrawBuffer;
    /// <summary>
    /// With an element buffer bound, the nint is a byte offset into it, not an address.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int, void> Enable;
    public static delegate* unmanaged<int, void> EnableVertexAttribArray;
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<void> Flush;
    public static delegate* unmanaged<int, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<int, void> GenerateMipmap;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, int, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    /// <summary>
    /// Points to text in the driver's memory, ended by a zero, which must not be freed.
    /// </summary>
    public static delegate* unmanaged<int, sbyte*> GetString;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<int, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, int, uint, void> StencilFunc;
    public static delegate* unmanaged<int, int, int, void> StencilOp;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, void> TexParameteri;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<int, int, void> VertexAttribDivisor;
    public static delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, nint, nint, int, void*> MapBufferRange;
    public static delegate* unmanaged<int, byte> UnmapBuffer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
#pragma warning restore CS0649

    /// <summary>Call once the window's context is current.</summary>
    public static void Load()
    {
        // GetFields yields the public fields, and IsLiteral leaves out the constants. A missing
        // function throws here, at the start, and not at its first use.
        foreach (FieldInfo field in typeof(Gl).GetFields().Where(field => !field.IsLiteral))
            field.SetValue(null, Find("gl" + field.Name));
    }

    /// <summary>Whether the current context has at least this version, as its version string begins.</summary>
    public static bool Offers(int major, int minor)
    {
        string[] version = (new string(GetString(VersionName)).Split(' ')[0] + ".0").Split('.');
        // Text that does not begin with a number gives false. Tuples compare the major number
        // first, so 4.1 satisfies 3.3 while 3.2 does not.
        return int.TryParse(version[0], out int hasMajor)
            && int.TryParse(version[1], out int hasMinor)
            && (hasMajor, hasMinor).CompareTo((major, minor)) >= 0;
    }

    /// <summary>
    /// Takes one of the Gen functions, such as GenBuffers, and has it write a single id to the
    /// stack.
    /// </summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The OpenGL Delete functions ignore an id of 0, so freeing something that was never made has
    /// no effect.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    public static void Upload<T>(int kind, uint buffer, ReadOnlySpan<T> data, int usage = StreamDraw)
        where T : unmanaged
    {
        // The buffer stays bound. For ElementArrayBuffer the binding is recorded in the current
        // vertex array, so the right one must be bound first.
        BindBuffer(kind, buffer);
        // The size is in bytes and the data replaces the whole store: three items of 16 bytes make
        // 48. An empty span pins as null and leaves an empty buffer.
        fixed (T* first = data)
            BufferData(kind, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Gives a buffer room for so many items and lends its memory for writing them, so that large uploads need no
    /// copy in managed memory first. Null when there are none.
    /// </summary>
    public static T* Lend<T>(int kind, uint buffer, int count, int usage)
        where T : unmanaged
    {
        BindBuffer(kind, buffer);
        BufferData(kind, count * sizeof(T), null, usage);
        // Mapping zero bytes is an error in OpenGL, hence the null, which Return accepts as
        // success. Keep this buffer bound until then, as Return unmaps whichever one is bound to
        // kind.
        return count == 0 ? null : (T*)MapBufferRange(kind, 0, count * sizeof(T), MapWrite | MapInvalidateBuffer);
    }

    /// <summary>Ends a loan; false when the driver lost what was written, which must then be written again.</summary>
    public static bool Return(int kind, void* lent) => lent == null || UnmapBuffer(kind) != 0;

    /// <summary>Describes consecutive attributes of the bound buffer, each by its number of floats.</summary>
    public static void Layout<T>(int location, ReadOnlySpan<int> sizes, bool perInstance = false)
        where T : unmanaged
    {
        // Sizes 3, 3 and 4 from location 0 give locations 0, 1 and 2 at byte offsets 0, 12 and 24.
        // The stride is the whole of T, so the floats must lie at its start without gaps, though
        // fields after them may be left out.
        int offset = 0;
        foreach (int size in sizes)
        {
            EnableVertexAttribArray(location);
            VertexAttribPointer(location, size, Float, 0, sizeof(T), offset);
            // A divisor of 1 moves on once per instance, 0 once per vertex. The location goes up
            // here, after its last use for this attribute.
            VertexAttribDivisor(location++, perInstance ? 1 : 0);
            offset += size * sizeof(float);
        }
    }

    private static nint Find(string name)
    {
        nint address = SDL.SDL3.SDL_GL_GetProcAddress(name);
        return address != 0 ? address : throw new EntryPointNotFoundException($"The graphics driver has no {name}.");
    }

    /// <summary>A string as OpenGL takes it.</summary>
    public static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
