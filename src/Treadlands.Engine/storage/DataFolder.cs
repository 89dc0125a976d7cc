using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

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

    /// <summary>
    /// Ends the name of what stood at one of the game's names and was no file of the game's: a folder, a link, a pipe.
    /// It is moved there once and left alone, never deleted, whatever it holds.
    /// </summary>
    private const string MOVED_ASIDE = ".moved";

    /// <summary>Ends the name of a file that the game has no more use for, kept once for the player.</summary>
    private const string KEPT = ".old";
    private const string LOCK = "treadlands.lock";
    private const int TEMPORARY_NAMES_TRIED = 16;

    /// <summary>The names of the temporary files that <see cref="replace"/> makes: NAME.xxxxxxxx.tmp.</summary>
    private static readonly Regex OWN_TEMPORARY = new(@"^.+\.[0-9a-f]{8}\.tmp$", RegexOptions.CultureInvariant);

    /// <summary>The set-aside copies of a file that are kept: the oldest goes when another comes.</summary>
    private const int SET_ASIDE_KEPT = 3;

    private static readonly ConcurrentQueue<Action> waitingWrites = [];
    private static readonly Lock backgroundWriter = new();

    /// <summary>Unreadable files still in their place, perhaps held by another program. Nothing may replace them.</summary>
    private static readonly ConcurrentDictionary<string, bool> unread = [];

    /// <summary>
    /// Files that could not be read for the machine's sake, not their own: each stays as it is, and this run writes
    /// nothing over it, with the reason.
    /// </summary>
    private static readonly ConcurrentDictionary<string, string> held = [];

    /// <summary>Why nothing at all is written in this run, the saves being another game's; null when they are this game's.</summary>
    private static string? keptAsTheyAre;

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

    private static (SavingTrouble kind, string cause) latestTrouble = (SavingTrouble.Other, "");

    /// <summary>Why the folder could not be locked, until a host is there to hear it.</summary>
    private static (string why, SavingTrouble kind)? unclaimed;

    /// <summary>Where what stood in the lock file's place went, until a host is there to hear it.</summary>
    private static string? lockMovedTo;

    public static string folder => Application.host.dataFolder;

    /// <summary>
    /// How many times saving has started to fail: at the first file that could not be written, and again at the first
    /// after every file that had failed was written once more.
    /// </summary>
    public static int timesSavingFailed => Volatile.Read(ref failures);

    /// <summary>What kept the latest save from the disk, and the system's own words for it.</summary>
    public static (SavingTrouble kind, string cause) savingTrouble
    {
        get
        {
            lock (failing)
                return latestTrouble;
        }
    }

    /// <summary>Why saving fails now, while some file's last write failed; null while every last write succeeded.</summary>
    public static string? whySavingFails
    {
        get
        {
            lock (failing)
                return failing.Count > 0 ? latestTrouble.cause : null;
        }
    }

    /// <summary>Whether saving is stopped for good in this run, as <see cref="keepAllAsTheyAre"/> does.</summary>
    public static bool isKeptAsItIs => keptAsTheyAre != null;

    /// <summary>
    /// Locks the folder for as long as this process runs, and clears what a killed run left half written. Answers false
    /// when another copy of the game holds it; a folder that cannot be locked at all is reported by <see cref="reportIfUnclaimed"/>.
    /// </summary>
    public static bool claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Told below, as what keeps the lock file from being made.
        }
        if (!holdName(folder))
            return false;
        try
        {
            lockFile = openLockFile(folder);
            clearOwnTemporaries(folder);
        }
        catch (IOException e) when (isHeldElsewhere(e))
        {
            release();
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unclaimed = (e.Message, SavingTroubles.of(e));
            if (canMakeFilesIn(folder))
            {
                // The saves can be written, so the player is not told that they cannot; the log says what is at stake.
                Log.faultOnce(LOCK, $"The game cannot lock {folder} ({e.Message}): a second copy of the game may use it too.");
                unclaimed = null;
            }
        }
        return true;
    }

    /// <summary>
    /// From now on nothing is written, moved or deleted in the folder in this run: the saves there are another game's,
    /// which this one must not change.
    /// </summary>
    public static void keepAllAsTheyAre(string why)
    {
        keptAsTheyAre = why;
        Log.faultOnce($"{nameof(DataFolder)} kept", $"Nothing is saved in {Application.host.dataFolder}: {why}");
    }

    /// <summary>
    /// For the host, once it can log: a folder that could not be locked cannot be written either, and the player is told
    /// at the start, not at the first save, which may be the quit.
    /// </summary>
    public static void reportIfUnclaimed()
    {
        if (unclaimed is var (why, kind))
            fail(LOCK, why, kind);
        unclaimed = null;
        if (lockMovedTo != null)
            Log.faultOnce($"{LOCK} moved", $"What stood at {LOCK} is no file of the game's; it is moved out of the way, to {lockMovedTo}.");
        lockMovedTo = null;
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
            if (!stands(version) || held.ContainsKey(version))
                continue;
            var dropped = new List<string>();
            T parsed;
            byte[] bytes = [];
            try
            {
                bytes = readWhole(version);
                parsed = parse(bytes, dropped.Add);
            }
            catch (Exception e) when (isTheMachines(e))
            {
                // The file may well be sound: it stays, and nothing takes its place.
                held[version] = e.Message;
                Log.faultOnce($"{version} held",
                    $"Cannot read {version} now: {e.Message} It stays as it is, and nothing is written over it until the game starts again.");
                // Told at once: what the player sees now is not the game that the file holds.
                fail(name, $"{version} could not be read: {e.Message}", SavingTrouble.Unreadable);
                continue;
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
        throwIfHeld(name);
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
                throwIfHeld(name);
                foreach (var version in new[] { name, name + PREVIOUS })
                    removeOrMoveAside(version);
                trusted.TryRemove(name, out _);
                Application.host.syncFolder(Application.host.dataFolder);
            });
        }
    }

    /// <summary>
    /// Moves the file and its previous version to names of their own that nothing of the game reads, writes or
    /// deletes, for a player who wants them back. Answers whether nothing of the file is left in its place; what could not
    /// be moved is held, neither read nor written, for the rest of the run.
    /// </summary>
    public static bool keepOnce(string name, string tag, string why)
    {
        string[] versions = [name, name + PREVIOUS];
        if (keptAsTheyAre != null || versions.Any(held.ContainsKey))
            return false;
        string? kept = null;
        attempt(name, () =>
        {
            // The previous version first: should the move of the file itself then fail, no version of it is read as new.
            foreach (var version in versions.Reverse())
            {
                if (!stands(version))
                    continue;
                var place = freeName(version, tag, KEPT);
                Directory.Move(pathOf(version), pathOf(place));
                kept = place;
            }
            trusted.TryRemove(name, out _);
            Application.host.syncFolder(Application.host.dataFolder);
        });
        if (versions.Where(stands).ToList() is { Count: > 0 } left)
        {
            // Neither read nor written over in this run, so that the next start tries again.
            foreach (var version in left)
                held[version] = "it could not be kept aside";
            Log.faultOnce($"{name} kept", $"{why} {name} could not be kept aside, and is left as it is until the next start.");
            return false;
        }
        if (kept != null)
            Log.faultOnce($"{name} kept", $"{why} {name} as it was is kept as {kept}.");
        return true;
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
                .Where(name => !name.EndsWith(TEMPORARY) && !name.EndsWith(SET_ASIDE) && !name.EndsWith(MOVED_ASIDE) &&
                    !name.EndsWith(KEPT))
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
            throw new InvalidDataException($"A link stands in its place, to {Quote.cut(file.LinkTarget)}.");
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
            if (stands(name) && !isOwnFile(name))
                moveAside(name);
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
        var what = stands(name) && !isOwnFile(name) ? "What stood there" : "The file as it was";
        var kept = "";
        if (keptAsTheyAre == null)
            attempt(name, () => kept = setAside(name));
        var where = kept == "" ? "stays in its place" : "is kept as " + kept;
        Log.faultOnce($"{name} set aside", $"{message} {what} {where}.");
    }

    /// <summary>
    /// Answers the name that it now has. The copies count up from the oldest, NAME.bad, then NAME.2.bad; of those that
    /// stood before, the newest are kept and numbered afresh from the first.
    /// </summary>
    private static string setAside(string name)
    {
        var kept = "";
        if (stands(name) && !isOwnFile(name))
            kept = moveAside(name);
        else if (stands(name))
        {
            var copies = setAsideCopiesOf(name);
            foreach (var old in copies.SkipLast(SET_ASIDE_KEPT - 1))
                File.Delete(pathOf(old));
            var newest = copies.TakeLast(SET_ASIDE_KEPT - 1).ToList();
            foreach (var (i, copy) in newest.Index())
                moveTo(copy, setAsideName(name, i + 1));
            kept = setAsideName(name, newest.Count + 1);
            moveTo(name, kept);
        }
        unread.TryRemove(name, out _);
        trusted.TryRemove(name, out _);
        return kept;
    }

    private static string setAsideName(string name, int copy) => copy == 1 ? name + SET_ASIDE : $"{name}.{copy}{SET_ASIDE}";

    /// <summary>
    /// Moves one of the game's files to another of its names; whatever else stood there is moved aside first, never
    /// written over.
    /// </summary>
    private static void moveTo(string name, string target)
    {
        if (name == target)
            return;
        if (stands(target))
            moveAside(target);
        File.Move(pathOf(name), pathOf(target));
    }

    /// <summary>
    /// What stands at one of the game's names and is no file of the game's goes once to a name of its own, where
    /// nothing of the game touches it again. Answers that name.
    /// </summary>
    private static string moveAside(string name)
    {
        var place = freeName(name, "", MOVED_ASIDE);
        // Moves a folder, a link and a pipe alike; a link still leads where it led.
        Directory.Move(pathOf(name), pathOf(place));
        Log.faultOnce($"{name} moved", $"What stood at {name} is no file of the game's; it is moved out of the way, to {place}.");
        return place;
    }

    private static string freeName(string name, string tag, string end) =>
        freeNameIn(Application.host.dataFolder, tag == "" ? name : $"{name}.{tag}", end);

    /// <summary>STEM.END, or else the first of STEM.2.END and on at which nothing stands.</summary>
    private static string freeNameIn(string folder, string stem, string end)
    {
        for (var copy = 1; ; copy++)
        {
            var place = copy == 1 ? stem + end : $"{stem}.{copy}{end}";
            if ((int)new FileInfo(Path.Combine(folder, place)).Attributes == -1)
                return place;
        }
    }

    /// <summary>A regular file, where the game's files stand; no folder, link, pipe nor anything else.</summary>
    private static bool isOwnFile(string name)
    {
        var entry = new FileInfo(pathOf(name));
        return entry.Exists && entry.LinkTarget == null && OpenWithoutWaiting.isRegularFile(entry.FullName);
    }

    private static void removeOrMoveAside(string name)
    {
        if (isOwnFile(name))
            File.Delete(pathOf(name));
        else if (stands(name))
            moveAside(name);
    }

    /// <summary>
    /// What a run that was killed left half written: only the game's own temporary files, NAME.xxxxxxxx.tmp; any other
    /// file stays, whoever made it.
    /// </summary>
    private static void clearOwnTemporaries(string folder)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*" + TEMPORARY))
        {
            var name = Path.GetFileName(entry);
            if (!OWN_TEMPORARY.IsMatch(name))
                continue;
            if (new FileInfo(entry) is { Exists: true, LinkTarget: null } && OpenWithoutWaiting.isRegularFile(entry))
                File.Delete(entry);
            else
                Directory.Move(entry, Path.Combine(folder, freeNameIn(folder, name, MOVED_ASIDE)));
        }
    }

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
                .Where(copy => copy.number != null && isOwnFile(copy.entry)).OrderBy(copy => copy.number)
                .Select(copy => copy.entry),
        ];
    }

    private static void change(string name, Action action) => attempt(name, () =>
    {
        if (keptAsTheyAre != null)
            return;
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
            fail(name, e.Message, SavingTroubles.of(e));
        }
    }

    /// <summary>A file that could not be read for the machine's sake stays, and so does its previous version.</summary>
    private static void throwIfHeld(string name)
    {
        foreach (var version in new[] { name, name + PREVIOUS })
        {
            if (held.TryGetValue(version, out var why))
                throw new IOException($"{version} could not be read, and is not written over: {why}", SavingTroubles.UNREAD);
        }
    }

    /// <summary>What went wrong outside the file: out of memory, an error of the disk, or a file the game may not read.</summary>
    private static bool isTheMachines(Exception e) =>
        e is OutOfMemoryException or UnauthorizedAccessException or (IOException and not FileNotFoundException);

    private static void fail(string name, string why, SavingTrouble kind = SavingTrouble.Other)
    {
        lock (failing)
        {
            latestTrouble = (kind, why);
            if (failing.Count == 0)
            {
                failures++;
                Log.faultOnce($"{nameof(DataFolder)} {failures}", $"Progress cannot be saved in {Application.host.dataFolder}: {why}");
            }
            failing.Add(name);
        }
    }

    /// <summary>Held by its path: whoever deletes the lock file or the folder cannot let a second copy in.</summary>
    private static bool holdName(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(OpenWithoutWaiting.realPath(Path.GetFullPath(folder)));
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
        // Never a file made elsewhere through a link, nor a folder or a pipe taken for the lock.
        var entry = new FileInfo(path);
        if ((int)entry.Attributes != -1 && !(entry.Exists && entry.LinkTarget == null && OpenWithoutWaiting.isRegularFile(path)))
        {
            lockMovedTo = freeNameIn(folder, LOCK, MOVED_ASIDE);
            Directory.Move(path, Path.Combine(folder, lockMovedTo));
        }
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
