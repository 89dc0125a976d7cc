using System.Collections.Concurrent;

namespace Treadlands.Engine;

/// <summary>The player's files, by name. A write replaces a file whole or not at all; nothing unreadable is lost.</summary>
public static class DataFolder
{
    private const string TEMPORARY = ".tmp";
    private const string SET_ASIDE = ".bad";

    private static readonly ConcurrentQueue<Action> waitingWrites = [];
    private static readonly Lock backgroundWriter = new();

    /// <summary>Unreadable files still in their place, perhaps held by another program. Nothing may replace them.</summary>
    private static readonly ConcurrentDictionary<string, bool> unread = [];

    /// <summary>The parsed file; null when there is none, or when reading or parsing throws and the file is set aside.</summary>
    public static T? read<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (!Path.Exists(pathOf(name)))
            return null;
        try
        {
            return parse(File.ReadAllBytes(pathOf(name)));
        }
        catch (Exception e)
        {
            Log.error($"Cannot read {name}: {e.Message}");
            unread[name] = true;
            attempt(() => setAside(name));
            return null;
        }
    }

    public static void write(string name, byte[] bytes) => change(name, () =>
    {
        Directory.CreateDirectory(Application.host.dataFolder);
        var temporary = pathOf(name + TEMPORARY);
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, pathOf(name), overwrite: true);
    });

    /// <summary>One writer at a time encodes and writes these, in the order of the calls; quitting waits for it.</summary>
    public static void writeInBackground(string name, Func<byte[]> encode) => enqueue(() => write(name, encode()));

    /// <summary>Takes its turn among the background writes, so that none that came before brings the file back.</summary>
    public static void deleteInBackground(string name) => enqueue(() => delete(name));

    public static void delete(string name)
    {
        if (File.Exists(pathOf(name)))
            change(name, () => File.Delete(pathOf(name)));
    }

    /// <summary>The names that match, in ordinal order, without temporary and set-aside files.</summary>
    public static string[] list(string pattern)
    {
        var folder = new DirectoryInfo(Application.host.dataFolder);
        if (!folder.Exists)
            return [];
        return
        [
            .. folder.EnumerateFileSystemInfos(pattern, new EnumerationOptions()).Select(file => file.Name)
                .Where(name => !name.EndsWith(TEMPORARY) && !name.EndsWith(SET_ASIDE)).Order(StringComparer.Ordinal),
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

    private static void setAside(string name)
    {
        var target = pathOf(name + SET_ASIDE);
        for (var copy = 2; Path.Exists(target); copy++)
            target = pathOf($"{name}.{copy}{SET_ASIDE}");
        // Moves a file as well as a folder that stands in a file's place.
        if (Path.Exists(pathOf(name)))
            Directory.Move(pathOf(name), target);
        unread.TryRemove(name, out _);
    }

    private static void change(string name, Action action) => attempt(() =>
    {
        if (unread.ContainsKey(name))
            setAside(name);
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
}
