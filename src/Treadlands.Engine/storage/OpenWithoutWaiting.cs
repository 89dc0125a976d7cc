using Microsoft.Win32.SafeHandles;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>
/// Opens a file to read without waiting: a pipe put in a file's place opens at once, where the runtime would wait for
/// a writer for ever. Whatever was opened is then judged by its handle, which nothing can swap.
/// </summary>
internal static partial class OpenWithoutWaiting
{
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC, which differ between the two systems.
    private const int LINUX_FLAGS = 0x800 | 0x80000;
    private const int MAC_FLAGS = 0x4 | 0x1000000;

    public static FileStream toRead(string path)
    {
        // Windows opens a pipe by another kind of name.
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var descriptor = open(path, OperatingSystem.IsMacOS() ? MAC_FLAGS : LINUX_FLAGS);
        if (descriptor < 0)
            throw new IOException($"Cannot open it: {Marshal.GetLastPInvokeErrorMessage()}");
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 1);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
