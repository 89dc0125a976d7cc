using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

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

    /// <summary>The set-aside copies of a file that are kept: the oldest goes when another comes.</summary>
    private const int SET_ASIDE_KEPT = 3;

    private static readonly ConcurrentQueue<Action> waitingWrites = [];
    private static readonly Lock backgroundWriter = new();

    /// <summary>Unreadable files still in their place, perhaps held by another program. Nothing may replace them.</summary>
    private static readonly ConcurrentDictionary<string, bool> unread = [];

    /// <summary>
    /// The digest of each file that this process has read whole or written: only a file that still has it becomes a
    /// previous version, and one that another program changed since is set aside rather than written over.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> trusted = [];

    /// <summary>The version that each reader was last given: the file itself, or its previous version in its place.</summary>
    private static readonly ConcurrentDictionary<string, string> versionRead = [];

    /// <summary>Files whose last write failed. Saving fails anew when one is added to none.</summary>
    private static readonly HashSet<string> failing = [];

    private static FileStream? lockFile;

    /// <summary>Held by the folder's path, so that it outlives the lock file and the folder itself.</summary>
    private static Mutex? lockName;

    private static int failures;

    /// <summary>What the system gave as the cause of the latest failure.</summary>
    private static string latestCause = "";

    /// <summary>Why the folder could not be locked, until a host is there to hear it.</summary>
    private static string? unclaimed;

    public static string folder => Application.host.dataFolder;

    /// <summary>
    /// How many times saving has started to fail: at the first file that could not be written, and again at the first
    /// after every file that had failed was written once more.
    /// </summary>
    public static int timesSavingFailed => Volatile.Read(ref failures);

    /// <summary>Why saving fails now, while some file's last write failed; null while every last write succeeded.</summary>
    public static string? whySavingFails
    {
        get
        {
            lock (failing)
                return failing.Count > 0 ? latestCause : null;
        }
    }

    /// <summary>
    /// Locks the folder for as long as this process runs, and clears what a killed run left half written. Answers false
    /// when another copy of the game holds it; a folder that cannot be locked at all is reported by <see cref="reportIfUnclaimed"/>.
    /// </summary>
    public static bool claim(string folder)
    {
        if (!holdName(folder))
            return false;
        try
        {
            Directory.CreateDirectory(folder);
            lockFile = openLockFile(folder);
            foreach (var temporary in Directory.EnumerateFiles(folder, "*" + TEMPORARY))
                File.Delete(temporary);
        }
        catch (IOException e) when (isHeldElsewhere(e))
        {
            release();
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!canMakeFilesIn(folder))
                unclaimed = e.Message;
        }
        return true;
    }

    /// <summary>
    /// For the host, once it can log: a folder that could not be locked cannot be written either, and the player is told
    /// at the start, not at the first save, which may be the quit.
    /// </summary>
    public static void reportIfUnclaimed()
    {
        if (unclaimed != null)
            fail(LOCK, unclaimed);
        unclaimed = null;
    }

    public static void release()
    {
        lockFile?.Dispose();
        lockFile = null;
        try
        {
            lockName?.ReleaseMutex();
        }
        catch (ApplicationException)
        {
            // Another thread holds it; the end of the process lets it go.
        }
        lockName?.Dispose();
        lockName = null;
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
                warnOfDropped(version, dropped);
                report(version, $"Cannot read {version}: {e.Message}");
                continue;
            }

            warnOfDropped(version, dropped);
            versionRead[name] = version;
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

    /// <summary>
    /// The version before the one that <see cref="read{T}(string, Func{byte[], T})"/> gave, for a reader that found a
    /// value there that it cannot use; null when there is none, or it cannot be read either. Reading it sets nothing aside.
    /// </summary>
    public static T? readOlder<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (versionRead.GetValueOrDefault(name) != name || !stands(name + PREVIOUS))
            return null;
        try
        {
            return parse(readWhole(name + PREVIOUS));
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// For a reader that found a value in what it was given that it cannot use: that version is kept aside, as one that
    /// could not be read, and the next write takes its place without making it the previous version.
    /// </summary>
    public static void reportUnusable(string name, string message) =>
        report(versionRead.GetValueOrDefault(name, name), message);

    /// <summary>The parsed file; see the other overload. Throwing is the parser's only way to refuse.</summary>
    public static T? read<T>(string name, Func<byte[], T> parse) where T : class => read(name, (bytes, _) => parse(bytes));

    /// <summary>Bytes that the file already holds leave it and its previous version as they are.</summary>
    public static void write(string name, byte[] bytes) => change(name, () =>
    {
        Directory.CreateDirectory(Application.host.dataFolder);
        relockIfGone();
        if (trusted.TryGetValue(name, out var digest) && readWholeOrNull(name) is { } previous)
        {
            if (!SHA256.HashData(previous).AsSpan().SequenceEqual(digest))
                report(name, $"{name} was changed by another program while the game ran.");
            else if (SHA256.HashData(bytes).AsSpan().SequenceEqual(digest))
                return;
            else
                replace(name + PREVIOUS, previous);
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

    private static void warnOfDropped(string version, List<string> dropped)
    {
        foreach (var record in dropped)
            Log.warning($"Dropped from {version}: {record}");
    }

    private static string pathOf(string name) => Path.Combine(Application.host.dataFolder, name);

    /// <summary>Whether anything stands at the name, a link that leads nowhere as well.</summary>
    private static bool stands(string name) => standsAt(pathOf(name));

    private static bool standsAt(string path) => (int)new FileInfo(path).Attributes != -1;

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
        var (temporary, file) = createTemporary(Application.host.dataFolder, name);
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

    /// <summary>A file made new beside the named one, never one that stood there, nor through a link. Needs no host.</summary>
    internal static (string path, FileStream file) createTemporary(string folder, string name)
    {
        for (var attempt = 1; ; attempt++)
        {
            var path = Path.Combine(folder, $"{name}.{Random.Shared.Next():x8}{TEMPORARY}");
            try
            {
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1));
            }
            catch (IOException) when (attempt < TEMPORARY_NAMES_TRIED && standsAt(path))
            {
            }
        }
    }

    /// <summary>Once per file and process, on standard error in every build.</summary>
    private static void report(string name, string message)
    {
        unread[name] = true;
        var kept = "";
        attempt(name, () => kept = setAside(name));
        var where = kept == "" ? "stays in its place" : "is kept as " + kept;
        Log.faultOnce($"{name} set aside", $"{message} The file as it was {where}.");
    }

    /// <summary>
    /// Answers the name that it now has. The copies count up from the oldest, NAME.bad, then NAME.2.bad; of those that
    /// stood before, the newest are kept and numbered afresh from the first.
    /// </summary>
    private static string setAside(string name)
    {
        var kept = "";
        if (stands(name))
        {
            var copies = setAsideCopiesOf(name);
            foreach (var old in copies.SkipLast(SET_ASIDE_KEPT - 1))
                remove(old);
            var newest = copies.TakeLast(SET_ASIDE_KEPT - 1).ToList();
            foreach (var (i, copy) in newest.Index())
            {
                if (copy != setAsideName(name, i + 1))
                    Directory.Move(pathOf(copy), pathOf(setAsideName(name, i + 1)));
            }
            kept = setAsideName(name, newest.Count + 1);
            // Moves a file as well as a folder, a link or a pipe that stands in a file's place.
            Directory.Move(pathOf(name), pathOf(kept));
        }
        unread.TryRemove(name, out _);
        trusted.TryRemove(name, out _);
        return kept;
    }

    private static string setAsideName(string name, int copy) => copy == 1 ? name + SET_ASIDE : $"{name}.{copy}{SET_ASIDE}";

    /// <summary>The copies that stand, oldest first, whatever numbers a game that kept them all gave them.</summary>
    private static List<string> setAsideCopiesOf(string name)
    {
        int? numberOf(string entry)
        {
            if (entry == name + SET_ASIDE)
                return 1;
            var number = entry[name.Length..^SET_ASIDE.Length];
            return number.StartsWith('.') && number.Length is > 1 and < 10 && number[1..].All(char.IsAsciiDigit)
                ? int.Parse(number[1..])
                : null;
        }
        return
        [
            .. Directory.EnumerateFileSystemEntries(Application.host.dataFolder, name + "*" + SET_ASIDE)
                .Select(Path.GetFileName).Select(entry => (entry: entry!, number: numberOf(entry!)))
                .Where(copy => copy.number != null).OrderBy(copy => copy.number).Select(copy => copy.entry),
        ];
    }

    /// <summary>A link goes, never what it leads to.</summary>
    private static void remove(string name)
    {
        var entry = new FileInfo(pathOf(name));
        if (entry.LinkTarget == null && entry.Attributes.HasFlag(FileAttributes.Directory))
            Directory.Delete(entry.FullName, recursive: true);
        else
            entry.Delete();
    }

    private static void change(string name, Action action) => attempt(name, () =>
    {
        foreach (var version in new[] { name, name + PREVIOUS })
        {
            if (unread.ContainsKey(version))
                setAside(version);
        }
        action();
    });

    /// <summary>The first failure after a time without any is reported, and counted for the player to be told.</summary>
    private static void attempt(string name, Action action)
    {
        try
        {
            action();
            lock (failing)
            {
                failing.Remove(name);
                // Whatever kept the folder from being locked no longer keeps it from being written.
                failing.Remove(LOCK);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fail(name, e.Message);
        }
    }

    private static void fail(string name, string why)
    {
        lock (failing)
        {
            if (failing.Count == 0)
            {
                failures++;
                Log.faultOnce($"{nameof(DataFolder)} {failures}", $"Progress cannot be saved in {Application.host.dataFolder}: {why}");
            }
            failing.Add(name);
            latestCause = why;
        }
    }

    /// <summary>Held by its path: whoever deletes the lock file or the folder cannot let a second copy in.</summary>
    private static bool holdName(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        // Where the file system ignores case, as it does by default on both.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            path = path.ToLowerInvariant();
        var name = @"Global\Treadlands-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 16);
        try
        {
            var mutex = new Mutex(false, name);
            bool isHeld;
            try
            {
                isHeld = mutex.WaitOne(0);
            }
            catch (AbandonedMutexException)
            {
                // A copy that was killed.
                isHeld = true;
            }
            if (!isHeld)
            {
                mutex.Dispose();
                return false;
            }
            lockName = mutex;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or WaitHandleCannotBeOpenedException)
        {
            // The lock file is left to hold the folder alone.
        }
        return true;
    }

    /// <summary>What every save needs, whatever stands in the lock file's place.</summary>
    private static bool canMakeFilesIn(string folder)
    {
        var probe = Path.Combine(folder, $"{LOCK}.{Random.Shared.Next():x8}{TEMPORARY}");
        try
        {
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static FileStream openLockFile(string folder)
    {
        var path = Path.Combine(folder, LOCK);
        // Never create a file elsewhere through a link.
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// A folder deleted while the game ran comes back with its lock file, which a copy that reaches the folder by another
    /// path meets. One that took the folder meanwhile keeps it, and this copy's writes fail.
    /// </summary>
    private static void relockIfGone()
    {
        if (lockFile == null || stands(LOCK))
            return;
        lockFile.Dispose();
        lockFile = null;
        lockFile = openLockFile(Application.host.dataFolder);
    }

    /// <summary>The lock is held by another handle: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.</summary>
    private static bool isHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
