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

    /// <summary>
    /// The whole of a file that is no longer than <paramref name="limit"/>; null for a longer one, for a device or a
    /// pipe, which is neither read nor waited on, and for a link that leads nowhere.
    /// </summary>
    public virtual byte[]? ReadAtMost(string path, int limit)
    {
        if (IsSpecial(path)) return null;

        FileStream opened;
        try
        {
            opened = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (IOException) when (new FileInfo(path).LinkTarget is not null)
        {
            // A link to a name that is gone, or round in a loop, leads to nothing that could be read. A link that
            // leads to a file that may not be read fails otherwise, and is no such link.
            return null;
        }

        using FileStream stream = opened;
        if (stream.Length > limit) return null;

        // A file that grows while it is read is still cut off at the limit.
        using var bytes = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > limit) return null;

            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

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

    /// <summary>Whether the path leads, through any links, to something other than a plain file or a folder.</summary>
    private static bool IsSpecial(string path)
    {
        // Only Linux puts pipes and devices where a save file may be looked for; its statx record is the same on every
        // processor, with the kind of file in the top bits of the 16-bit mode at byte 28.
        if (!OperatingSystem.IsLinux()) return false;

        const int currentFolder = -100, followLinks = 0, kindOfFile = 1, modeAt = 28;
        const int kindBits = 0xF000, plainFile = 0x8000, folder = 0x4000;
        byte[] status = new byte[256];
        if (StatX(currentFolder, path, followLinks, kindOfFile, status) != 0) return false;

        int kind = BitConverter.ToUInt16(status, modeAt) & kindBits;
        return kind is not (plainFile or folder);
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatX(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
