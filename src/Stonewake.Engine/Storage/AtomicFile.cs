using System.Text;

namespace Stonewake.Engine;

/// <summary>Replaces a file so that, come what may, it holds either all of the old text or all of the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null) file = new FileInfo(file.ResolveLinkTarget(returnFinalTarget: true)!.FullName);

        // A rename asks only the folder for permission.
        if (file is { Exists: true, IsReadOnly: true }) throw new IOException($"The file '{path}' is read-only.");

        var disk = new Disk();
        string draft = $"{file.FullName}.{Environment.ProcessId}.tmp";
        try
        {
            disk.Write(draft, Encoding.UTF8.GetBytes(text));
            disk.Rename(draft, file.FullName);
            disk.Settle(file.DirectoryName!);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }
}
