namespace Stonewake.Desktop;

/// <summary>One triangle that covers the whole destination; the shader makes up its corners.</summary>
internal static unsafe class ScreenTriangle
{
    private static readonly uint EmptyLayout = Gl.Make(Gl.GenVertexArrays);

    public static void Draw()
    {
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.BindVertexArray(EmptyLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawTally.Count(1);
    }
}
