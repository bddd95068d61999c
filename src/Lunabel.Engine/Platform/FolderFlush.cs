using System.Runtime.InteropServices;

namespace Lunabel.Engine.Platform;

/// <summary>
/// Puts a folder's list of names on the disk. A file renamed into it is only sure to keep its new content past a power cut once
/// the folder itself is flushed: the file's own flush holds its bytes, not the name that points at them.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>
    /// On Linux. Elsewhere, or on a file system that cannot flush a folder, the rename is left as durable as the system makes it:
    /// the file is written either way.
    /// </summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
