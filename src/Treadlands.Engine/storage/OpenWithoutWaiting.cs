using Microsoft.Win32.SafeHandles;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>
/// Opens a file to read without waiting: a pipe put in a file's place opens at once, where the runtime would wait for
/// a writer for ever. Whatever was opened is then judged by its handle, which nothing can swap.
/// </summary>
internal static partial class OpenWithoutWaiting
{
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC, which differ between the two systems, and O_NOFOLLOW.
    private const int LINUX_FLAGS = 0x800 | 0x80000;
    private const int MAC_FLAGS = 0x4 | 0x1000000;
    private const int LINUX_NO_FOLLOW = 0x20000;
    private const int MAC_NO_FOLLOW = 0x100;

    // The same number on both.
    private const int EPERM = 1, ENOENT = 2, ENXIO = 6, EACCES = 13;

    public static FileStream toRead(string path)
    {
        // Windows opens a pipe by another kind of name.
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var descriptor = open(path, OperatingSystem.IsMacOS() ? MAC_FLAGS : LINUX_FLAGS);
        if (descriptor < 0)
        {
            var why = $"Cannot open it: {Marshal.GetLastPInvokeErrorMessage()}";
            throw Marshal.GetLastPInvokeError() switch
            {
                // A socket: nothing that a file can be read from stands there.
                ENXIO => new InvalidDataException(why),
                EPERM or EACCES => new UnauthorizedAccessException(why),
                // Gone since it was seen: nothing is there to keep.
                ENOENT => new FileNotFoundException(why, path),
                _ => new IOException(why),
            };
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 1);
    }

    /// <summary>
    /// Whether a regular file stands at the path itself, not a link, a pipe or a socket. One that the game may not
    /// open counts as one: it is a file all the same, and judged by what it holds when it is read.
    /// </summary>
    public static bool isRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) && new FileInfo(path).LinkTarget == null;
        var noFollow = OperatingSystem.IsMacOS() ? MAC_FLAGS | MAC_NO_FOLLOW : LINUX_FLAGS | LINUX_NO_FOLLOW;
        var descriptor = open(path, noFollow);
        if (descriptor < 0)
            return Marshal.GetLastPInvokeError() is EPERM or EACCES && File.Exists(path);
        using var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 1);
        // A pipe has no place to seek. Callers have ruled out a folder.
        return stream.CanSeek;
    }

    /// <summary>The path with every link in it resolved, as far as the path exists.</summary>
    public static string realPath(string path)
    {
        if (OperatingSystem.IsWindows())
            return path;
        var rest = "";
        for (var existing = path; existing != null; existing = Path.GetDirectoryName(existing))
        {
            var resolved = realpath(existing, 0);
            if (resolved == 0)
            {
                rest = Path.Combine(Path.GetFileName(existing), rest);
                continue;
            }
            var real = Marshal.PtrToStringUTF8(resolved)!;
            Marshal.FreeHGlobal(resolved);
            return Path.Combine(real, rest);
        }
        return path;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint realpath(string path, nint resolved);
}
