using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>The C library's heap, where a software graphics driver keeps its copies of meshes and pictures.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands back to the system the pages that freed copies left empty, where the C library can.</summary>
    public static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel on when to give pages back.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
