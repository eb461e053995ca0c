/*
 * Adds the OpenGL values and functions for stencil marking, scissoring and blending with
 * destination alpha. Each function pointer is looked up through Find when the class is
 * initialised, so these need an open window just as the others do.
 */
namespace Stonewake.Desktop;

// Blending by what a picture already holds, marking pixels beside it, and drawing only where they are marked, in a box.
internal static unsafe partial class Gl
{
    public const int Greater = 0x0204, DestinationAlpha = 0x0304, OneMinusDestinationAlpha = 0x0305, Zero = 0;
    public const int StencilBit = 0x0400, StencilTest = 0x0B90, ScissorTest = 0x0C11;
    public const int Always = 0x0207, Equal = 0x0202, Keep = 0x1E00, Replace = 0x1E01;

    /// <summary>
    /// One flag each for red, green, blue and alpha; 0 keeps that channel from being written, by
    /// clears as well.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColourMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc =
        (delegate* unmanaged<int, int, uint, void>)Find("glStencilFunc");
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp =
        (delegate* unmanaged<int, int, int, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
}
