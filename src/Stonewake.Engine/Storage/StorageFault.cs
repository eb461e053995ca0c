namespace Stonewake.Engine;

/// <summary>Why the disk turned a file away, in the terms that a player can act on.</summary>
public enum StorageFault
{
    Permission,
    DiskFull,
    ReadOnlyDisk,
    Other,

    /// <summary>The values would make a file longer than a start reads, so none was written.</summary>
    TooLong,
}

internal static class StorageFaults
{
    // The system's own numbers: errno on Linux and macOS, and the HRESULT of a Win32 error on Windows.
    private const int NoSpace = 28, ReadOnlyFileSystem = 30;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    private const int WriteProtected = unchecked((int)0x80070013);
    private const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public static StorageFault Classify(Exception fault) => fault switch
    {
        UnauthorizedAccessException => StorageFault.Permission,
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => StorageFault.DiskFull,
        IOException { HResult: ReadOnlyFileSystem or WriteProtected } => StorageFault.ReadOnlyDisk,
        _ => StorageFault.Other,
    };

    /// <summary>Whether opening a file failed only because another process holds its lock.</summary>
    public static bool IsLockHeld(IOException fault) => fault.HResult switch
    {
        SharingViolation or LockViolation => true,
        WouldBlockOnLinux => OperatingSystem.IsLinux(),
        WouldBlockOnMac => OperatingSystem.IsMacOS(),
        _ => false,
    };
}
