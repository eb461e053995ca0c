using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stonewake.Engine;

/// <summary>The steps of a flush that change the disk, apart so that a test can cut the power in any of them.</summary>
internal class Disk
{
    public virtual void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Makes an empty file and removes it again, to learn whether the folder takes new files.</summary>
    public virtual void Probe(string path)
    {
        new FileStream(path, FileMode.Create).Dispose();
        File.Delete(path);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>On Unix a rename is only sure to survive a power cut once its folder has been forced out too.</summary>
    public virtual void Settle(string folder)
    {
        if (OperatingSystem.IsWindows()) return;

        const int readOnly = 0;
        int descriptor = OpenPath(folder, readOnly);
        if (descriptor < 0) return;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
