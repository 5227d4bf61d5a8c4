/*
 * Names the OpenGL tokens that are passed to the functions of this class; the OpenGL standard
 * fixes their values. They must stay const: Load treats each public field of Gl that is not a
 * literal as a function, so a static readonly number here would be looked up in the driver.
 */
namespace Dunegale.Desktop;

internal static partial class Gl
{
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    /// <summary>
    /// A bit to be joined with others by |, as Lend does with the next one.
    /// </summary>
    public const int MapWrite = 0x0002;
    public const int MapInvalidateBuffer = 0x0008;

    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;

    public const int Blending = 0x0BE2;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int ScissorTest = 0x0C11;
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    public const int LessOrEqual = 0x0203;
    public const int One = 0x0001;
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// The buffer bits can be joined by | to clear several buffers in one call.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int StencilBit = 0x0400;
    public const int StencilTest = 0x0B90;
    public const int Equal = 0x0202;
    public const int Keep = 0x1E00;
    /// <summary>
    /// Stops at the highest stencil value and does not wrap to 0.
    /// </summary>
    public const int Increase = 0x1E02;

    /// <summary>
    /// The first texture unit; unit n is Texture0 + n.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int Texture2D = 0x0DE1;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int DepthAndStencil = 0x88F0;
    public const int MinFilter = 0x2801;
    public const int MagFilter = 0x2800;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Reads mipmaps, so it fits MinFilter only, and the texture needs its smaller levels.
    /// </summary>
    public const int Trilinear = 0x2703;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToReference, it makes sampling a depth texture return the result of a
    /// comparison instead of the depth.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;

    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int DepthAndStencilAttachment = 0x821A;

    public const int VertexShader = 0x8B31;
    public const int FragmentShader = 0x8B30;
    public const int LinkStatus = 0x8B82;
    public const int RendererName = 0x1F01;
    public const int VersionName = 0x1F02;
}
