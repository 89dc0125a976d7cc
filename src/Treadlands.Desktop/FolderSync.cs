using System.Runtime.InteropServices;

namespace Treadlands.Desktop;

/// <summary>Flushes a folder's entries, which the runtime cannot: it opens no folder as a file.</summary>
internal static partial class FolderSync
{
    private const int READ_ONLY = 0;
    private const int INPUT_OUTPUT_ERROR = 5;

    public static void sync(string path)
    {
        // Windows keeps a rename with the file's own flush.
        if (OperatingSystem.IsWindows())
            return;
        var folder = open(path, READ_ONLY);
        if (folder < 0)
            return;
        try
        {
            // A file system that cannot sync a folder says so with another error, and there is nothing more to do.
            if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() == INPUT_OUTPUT_ERROR)
                throw new IOException($"The disk failed while {path} was synced");
        }
        finally
        {
            close(folder);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);
}
