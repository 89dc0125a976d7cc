using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Treadlands.Engine;

/// <summary>
/// The player's files, by name. A write replaces a file whole or not at all, and keeps the version that it replaces
/// beside it; nothing unreadable is lost, and an unreadable file gives way to its previous version.
/// </summary>
public static class DataFolder
{
    /// <summary>The largest file read, in bytes: fifty times the largest world save, 1.3 MB where four regions meet.</summary>
    public const int LARGEST_FILE = 64 << 20;

    /// <summary>Ends the name of a file's previous version.</summary>
    public const string PREVIOUS = ".prev";

    private const string TEMPORARY = ".tmp";
    private const string SET_ASIDE = ".bad";
    private const string LOCK = "treadlands.lock";
    private const int TEMPORARY_NAMES_TRIED = 16;

    private static readonly ConcurrentQueue<Action> waitingWrites = [];
    private static readonly Lock backgroundWriter = new();

    /// <summary>Unreadable files still in their place, perhaps held by another program. Nothing may replace them.</summary>
    private static readonly ConcurrentDictionary<string, bool> unread = [];

    /// <summary>
    /// The digest of each file that this process has read whole or written: only a file that still has it becomes a
    /// previous version, and one that another program changed since is set aside rather than written over.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> trusted = [];

    private static FileStream? lockFile;

    /// <summary>
    /// Locks the folder for as long as this process runs, and clears what a killed run left half written. Answers false
    /// when another copy of the game holds it; a folder that cannot be locked at all is left to fail at the first write.
    /// </summary>
    public static bool claim(string folder)
    {
        var path = Path.Combine(folder, LOCK);
        try
        {
            Directory.CreateDirectory(folder);
            // Never create a file elsewhere through a link.
            if (new FileInfo(path).LinkTarget != null)
                File.Delete(path);
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            foreach (var temporary in Directory.EnumerateFiles(folder, "*" + TEMPORARY))
                File.Delete(temporary);
        }
        catch (IOException e) when (isHeldElsewhere(e))
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        return true;
    }

    public static void release()
    {
        lockFile?.Dispose();
        lockFile = null;
    }

    /// <summary>
    /// The parsed file, or else its previous version; null when neither is there or can be read. A version that cannot
    /// be read is set aside, and so is one from which the parser dropped records, after their warnings.
    /// </summary>
    public static T? read<T>(string name, Func<byte[], Action<string>, T> parse) where T : class
    {
        string[] versions = [name, name + PREVIOUS];
        foreach (var version in versions)
        {
            if (!stands(version))
                continue;
            var dropped = new List<string>();
            T parsed;
            byte[] bytes = [];
            try
            {
                bytes = readWhole(version);
                parsed = parse(bytes, dropped.Add);
            }
            catch (Exception e)
            {
                report(version, $"Cannot read {version}: {e.Message}");
                continue;
            }

            foreach (var record in dropped)
                Log.warning($"Dropped from {version}: {record}");
            if (dropped.Count > 0)
                report(version, $"Kept what could be placed of {version}, and dropped {dropped.Count} more.");
            else if (version == name)
                trusted[name] = SHA256.HashData(bytes);
            if (version != name)
                Log.faultOnce($"{name} previous", $"{name} is read from its previous version, {version}.");
            return parsed;
        }
        return null;
    }

    /// <summary>The parsed file; see the other overload. Throwing is the parser's only way to refuse.</summary>
    public static T? read<T>(string name, Func<byte[], T> parse) where T : class => read(name, (bytes, _) => parse(bytes));

    public static void write(string name, byte[] bytes) => change(name, () =>
    {
        Directory.CreateDirectory(Application.host.dataFolder);
        if (trusted.TryGetValue(name, out var digest) && readWholeOrNull(name) is { } previous)
        {
            if (SHA256.HashData(previous).AsSpan().SequenceEqual(digest))
                replace(name + PREVIOUS, previous);
            else
                report(name, $"{name} was changed by another program while the game ran.");
        }
        // What could not be set aside waits for the next write.
        if (unread.ContainsKey(name))
            return;
        replace(name, bytes);
        trusted[name] = SHA256.HashData(bytes);
        Application.host.syncFolder(Application.host.dataFolder);
    });

    /// <summary>One writer at a time encodes and writes these, in the order of the calls; quitting waits for it.</summary>
    public static void writeInBackground(string name, Func<byte[]> encode) => enqueue(() => write(name, encode()));

    /// <summary>Takes its turn among the background writes, so that none that came before brings the file back.</summary>
    public static void deleteInBackground(string name) => enqueue(() => delete(name));

    /// <summary>Deletes the previous version too, which would otherwise take the file's place.</summary>
    public static void delete(string name)
    {
        if (stands(name) || stands(name + PREVIOUS))
        {
            change(name, () =>
            {
                File.Delete(pathOf(name));
                File.Delete(pathOf(name + PREVIOUS));
                trusted.TryRemove(name, out _);
                Application.host.syncFolder(Application.host.dataFolder);
            });
        }
    }

    /// <summary>The names that match, in ordinal order, also those of which only a previous version is left.</summary>
    public static string[] list(string pattern)
    {
        var folder = new DirectoryInfo(Application.host.dataFolder);
        if (!folder.Exists)
            return [];
        return
        [
            .. folder.EnumerateFileSystemInfos(pattern, new EnumerationOptions()).Select(file => file.Name)
                .Where(name => !name.EndsWith(TEMPORARY) && !name.EndsWith(SET_ASIDE))
                .Select(name => name.EndsWith(PREVIOUS) ? name[..^PREVIOUS.Length] : name)
                .Distinct().Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Returns when all that was handed to the background is on the disk.</summary>
    public static void finishBackgroundWrites()
    {
        lock (backgroundWriter)
        {
            while (waitingWrites.TryDequeue(out var next))
                Log.guard(next);
        }
    }

    private static void enqueue(Action write)
    {
        waitingWrites.Enqueue(write);
        Background.run(finishBackgroundWrites);
    }

    private static string pathOf(string name) => Path.Combine(Application.host.dataFolder, name);

    /// <summary>Whether anything stands at the name, a link that leads nowhere as well.</summary>
    private static bool stands(string name) => (int)new FileInfo(pathOf(name)).Attributes != -1;

    /// <summary>Only a regular file of a sane size: a pipe would hang the game, and a device fill its memory.</summary>
    private static byte[] readWhole(string name)
    {
        var file = new FileInfo(pathOf(name));
        if (file.LinkTarget != null)
            throw new InvalidDataException($"A link stands in its place, to {file.LinkTarget}.");
        if (file.Attributes.HasFlag(FileAttributes.Directory))
            throw new InvalidDataException("A folder stands in its place.");

        // Judged by what was opened, whatever stood at the name a moment before. A pipe, a device and a socket have
        // no length, and a pipe no place to seek.
        using var stream = OpenWithoutWaiting.toRead(file.FullName);
        var length = stream.CanSeek ? RandomAccess.GetLength(stream.SafeFileHandle) : 0;
        if (length is 0 or > LARGEST_FILE)
            throw new InvalidDataException(length == 0 ? "It is empty, or no regular file." : "It is far too large.");
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        if (stream.ReadByte() != -1)
            throw new InvalidDataException("It grew while it was read.");
        return bytes;
    }

    /// <summary>Null when what stands there now is no longer a regular file that can be read.</summary>
    private static byte[]? readWholeOrNull(string name)
    {
        try
        {
            return readWhole(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Through a temporary file made new for this write, never one that stood there, nor through a link.</summary>
    private static void replace(string name, byte[] bytes)
    {
        var (temporary, file) = createTemporary(name);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, pathOf(name), overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    private static (string path, FileStream file) createTemporary(string name)
    {
        for (var attempt = 1; ; attempt++)
        {
            var path = pathOf($"{name}.{Random.Shared.Next():x8}{TEMPORARY}");
            try
            {
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1));
            }
            catch (IOException) when (attempt < TEMPORARY_NAMES_TRIED && stands(Path.GetFileName(path)))
            {
            }
        }
    }

    /// <summary>Once per file and process, on standard error in every build.</summary>
    private static void report(string name, string message)
    {
        unread[name] = true;
        var kept = "";
        attempt(() => kept = setAside(name));
        var where = kept == "" ? "stays in its place" : "is kept as " + kept;
        Log.faultOnce($"{name} set aside", $"{message} The file as it was {where}.");
    }

    /// <summary>Answers the name that it now has.</summary>
    private static string setAside(string name)
    {
        var target = pathOf(name + SET_ASIDE);
        for (var copy = 2; stands(Path.GetFileName(target)); copy++)
            target = pathOf($"{name}.{copy}{SET_ASIDE}");
        // Moves a file as well as a folder, a link or a pipe that stands in a file's place.
        if (stands(name))
            Directory.Move(pathOf(name), target);
        unread.TryRemove(name, out _);
        trusted.TryRemove(name, out _);
        return Path.GetFileName(target);
    }

    private static void change(string name, Action action) => attempt(() =>
    {
        foreach (var version in new[] { name, name + PREVIOUS })
        {
            if (unread.ContainsKey(version))
                setAside(version);
        }
        action();
    });

    private static void attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.faultOnce(nameof(DataFolder), $"Progress cannot be saved in {Application.host.dataFolder}: {e.Message}");
        }
    }

    /// <summary>The lock is held by another handle: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.</summary>
    private static bool isHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
