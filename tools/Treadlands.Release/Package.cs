using System.IO.Compression;

namespace Treadlands.Release;

/// <summary>One system's download: the game published for it, laid out and packed the way that system expects.</summary>
public abstract class Package(string runtimeIdentifier, string system, string extension)
{
    public const double MOST_MIB = 40;
    public static readonly Package[] ALL = [new LinuxAppImage(), new WindowsZip(), new MacApp()];

    /// <summary>The runtime identifier that the game is published for.</summary>
    public string runtime { get; } = runtimeIdentifier;

    public string make(Release release)
    {
        var staging = Path.Combine(release.staging, runtime);
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);
        var game = Path.Combine(staging, "game");
        Shell.run("dotnet", $"publish src/Treadlands.Desktop -c Release -r {runtime} -o \"{game}\"", release.root);
        var bytes = Directory.EnumerateFiles(game, "*", SearchOption.AllDirectories).Sum(it => new FileInfo(it).Length);
        Console.WriteLine($"The game for {system}: {bytes / 1024.0 / 1024.0:F1} MiB");
        Licences.write(game, [.. Licences.of(release, Licences.runtimePackOf(release, game)), .. alsoOwed]);

        var path = Path.Combine(release.output, $"Treadlands-{release.version}-{system}{extension}");
        File.Delete(path);
        pack(release, game, staging, path);
        return path;
    }

    /// <summary>What the package ships of others' besides the game's folder.</summary>
    protected virtual IEnumerable<Licences.Owed> alsoOwed => [];

    protected abstract void pack(Release release, string game, string staging, string path);

    protected static string icon(string game, string name) => Path.Combine(game, "assets", "icon", name);

    /// <summary>A zip of the folder under its own name. Made on Linux or macOS, it keeps which files may be run.</summary>
    protected static void zip(string folder, string path) =>
        ZipFile.CreateFromDirectory(folder, path, CompressionLevel.SmallestSize, includeBaseDirectory: true);

    protected static void write(string path, string text, bool isProgram = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.ReplaceLineEndings("\n"));
        if (isProgram)
            allowRunning(path);
    }

    protected static void allowRunning(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute |
                UnixFileMode.OtherExecute);
    }
}
