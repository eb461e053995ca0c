namespace Stonewake.Desktop;

// Writing one channel of a picture without the others, and blending by what it already holds, within a box.
internal static unsafe partial class Gl
{
    public const int Greater = 0x0204, DestinationAlpha = 0x0304, OneMinusDestinationAlpha = 0x0305, Zero = 0;
    public const int ScissorTest = 0x0C11;

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");

    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColourMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
}
