namespace Stonewake.Desktop;

/// <summary>What the 3D part of the last picture took.</summary>
public static class DrawTally
{
    public static int Calls { get; private set; }

    public static int Triangles { get; private set; }

    internal static void Reset() => (Calls, Triangles) = (0, 0);

    internal static void Count(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
