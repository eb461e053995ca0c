/*
 * Names the OpenGL enumeration values that are passed to the function pointers of this class. They
 * are compile-time constants, so using one alone does not load the library or look up any
 * function. The numbers are fixed by OpenGL and must match it exactly.
 */
namespace Stonewake.Desktop;

internal static partial class Gl
{
    public const int DepthTest = 0x0B71, CullFace = 0x0B44, Blend = 0x0BE2;
    public const int ColourBit = 0x4000, DepthBit = 0x0100;
    public const int Clockwise = 0x0900, Anticlockwise = 0x0901, LessOrEqual = 0x0203;
    public const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    public const int ConstantAlpha = 0x8003, OneMinusConstantAlpha = 0x8004;
    public const int Triangles = 4;
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Units are numbered in sequence, so a sampler's number is added to the first: unit 2 is
    /// 0x84C2.
    /// </summary>
    public const int Texture2D = 0x0DE1, FirstTextureUnit = 0x84C0;
    public const int Rgba = 0x1908, Rgba8 = 0x8058;
    /// <summary>
    /// Storage, pixel format and pixel type of a combined depth and stencil texture; the three go
    /// together.
    /// </summary>
    public const int DepthStencil = 0x84F9, Depth24Stencil8 = 0x88F0, UnsignedInt248 = 0x84FA;
    public const int MagnifyFilter = 0x2800, MinifyFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearNearestMipmap = 0x2701;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Renderbuffer = 0x8D41, ReadFramebuffer = 0x8CA8;
    public const int Framebuffer = 0x8D40, ColourAttachment = 0x8CE0, DepthStencilAttachment = 0x821A;
    public const int BoundFramebuffer = 0x8CA6, CurrentViewport = 0x0BA2, RendererName = 0x1F01;
}
