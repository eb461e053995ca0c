using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>The C library's heap, where a software graphics driver keeps its copies of meshes and pictures.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands back to the system the pages that freed copies left empty.</summary>
    public static void Trim() => malloc_trim(0);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
