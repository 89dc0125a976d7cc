using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Treadlands.Engine;

/// <summary>
/// treadlands.log in the data folder: every warning, error and fault, each with its time, for a player whom no terminal
/// shows them. Each run starts a new one and keeps the last run's beside it. It is made as the saves are, new and never
/// through a link, and it stops short of <see cref="MOST_BYTES"/>, with room kept for the fault that ends the game.
/// </summary>
public static class LogFile
{
    public const string NAME = "treadlands.log";
    public const string LAST_RUN = NAME + DataFolder.PREVIOUS;
    public const int MOST_BYTES = 1 << 20;

    /// <summary>What only the fault that ends the game may fill.</summary>
    private const int KEPT_FOR_THE_END = 64 << 10;

    /// <summary>What is kept of the lines written before the file is open.</summary>
    private const int MOST_WAITING = 64 << 10;

    private static readonly Lock writing = new();
    private static readonly StringBuilder waiting = new();
    private static FileStream? file;
    private static long length;
    private static bool isFull;

    /// <summary>Where the file is, once it is open.</summary>
    public static string? path { get; private set; }

    /// <summary>
    /// Starts the file anew in the folder, which the caller holds, with what was logged until now. Answers why it cannot,
    /// or null; the game then goes on with standard error alone.
    /// </summary>
    public static string? open(string folder)
    {
        lock (writing)
        {
            close();
            try
            {
                Directory.CreateDirectory(folder);
                var at = Path.Combine(folder, NAME);
                keepLastRun(at);
                var (temporary, made) = DataFolder.createTemporary(folder, NAME);
                try
                {
                    // Windows renames no file that is open without leave to.
                    if (OperatingSystem.IsWindows())
                        made.Dispose();
                    // A link or a file at the name gives way; what the link leads to is never touched.
                    File.Move(temporary, at, overwrite: true);
                    // And there it may be read while the game runs.
                    if (OperatingSystem.IsWindows())
                        made = new FileStream(at, FileMode.Open, FileAccess.Write, FileShare.Read | FileShare.Delete, 1);
                }
                catch
                {
                    made.Dispose();
                    File.Delete(temporary);
                    throw;
                }
                (file, path, length, isFull) = (made, at, 0, false);
                put($"Treadlands {version} on {RuntimeInformation.OSDescription}, {DateTimeOffset.Now:yyyy-MM-dd zzz}\n");
                put(waiting.ToString());
                waiting.Clear();
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return e.Message;
            }
        }
    }

    public static void close()
    {
        lock (writing)
        {
            file?.Dispose();
            (file, path) = (null, null);
        }
    }

    /// <summary>Never throws: a log that cannot be written is given up, and the game goes on.</summary>
    internal static void append(LogLevel level, string message, bool endsTheGame = false)
    {
        if (level == LogLevel.Info)
            return;
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {wordFor(level, endsTheGame)}: {message}\n";
        lock (writing)
        {
            if (file == null)
            {
                if (waiting.Length + line.Length <= MOST_WAITING)
                    waiting.Append(line);
                return;
            }
            if (isFull && !endsTheGame)
                return;
            var room = MOST_BYTES - length - (endsTheGame ? 0 : KEPT_FOR_THE_END);
            if (Encoding.UTF8.GetByteCount(line) > room)
            {
                // The fault that ends the game is kept as far as it fits; anything else closes the file with a word.
                if (endsTheGame)
                    line = line[..(int)Math.Clamp(room / 4 - 1, 0, line.Length)] + "\n";
                else
                {
                    line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} The log is full: what follows goes to standard error alone.\n";
                    isFull = true;
                }
            }
            put(line);
        }
    }

    private static void put(string text)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            file!.Write(bytes);
            file.Flush();
            length += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk or a lost folder: standard error still has it all.
            isFull = true;
        }
    }

    /// <summary>Only the game's own regular file is kept: a link at the name is replaced, never followed.</summary>
    private static void keepLastRun(string at)
    {
        var last = new FileInfo(at);
        if (!last.Exists || last.LinkTarget != null)
            return;
        try
        {
            File.Move(at, at + DataFolder.PREVIOUS, overwrite: true);
        }
        catch (IOException)
        {
            // Something that is no file of the game stands at the older name: this run's log goes on without it.
        }
    }

    private static string wordFor(LogLevel level, bool endsTheGame) => level switch
    {
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => endsTheGame ? "stopped" : "fault",
    };

    private static string version =>
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
}
