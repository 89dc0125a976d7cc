using System.Reflection;
using System.Runtime.InteropServices;

namespace Treadlands.Desktop;

/// <summary>
/// Keeps the fault that ended the game in crash.log in the data folder, as a game started from a launcher has no terminal to
/// show it in. The newest faults come last; past a size the file gives way to a new one, and the one before is kept as .prev.
/// </summary>
public static class FaultLog
{
    public const string FILE = "crash.log";

    /// <summary>The exit code of a game that a fault ended, the one that Unix programs give for an internal error.</summary>
    public const int EXIT_CODE = 70;

    private const long MOST_BYTES = 64 * 1024;

    private static string folder = "";

    /// <summary>From now on a fault on any thread that would end the game is written down first.</summary>
    public static void keepIn(string dataFolder)
    {
        if (folder.Length == 0)
            AppDomain.CurrentDomain.UnhandledException += (_, e) => write(e.ExceptionObject.ToString() ?? "");
        folder = dataFolder;
    }

    public static void write(string fault) => write(folder, fault);

    public static void write(string dataFolder, string fault)
    {
        Console.Error.WriteLine($"Treadlands stopped: {fault}");
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FILE);
            if (File.Exists(path) && new FileInfo(path).Length > MOST_BYTES)
                File.Move(path, path + ".prev", overwrite: true);
            var heading = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}, {version}, {RuntimeInformation.OSDescription}";
            File.AppendAllText(path, $"{heading}\n{fault}\n\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Treadlands: the fault could not be written to {dataFolder}: {e.Message}");
        }
    }

    private static string version =>
        typeof(FaultLog).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
}
