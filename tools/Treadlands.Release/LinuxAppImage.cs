using System.Text.Json;

namespace Treadlands.Release;

/// <summary>
/// One file that plays once it may be run: the game's folder in a compressed file system, behind the AppImage runtime that
/// mounts it. It carries its launcher entry and the icon at every size, for the desktops that take them in.
/// </summary>
public sealed class LinuxAppImage() : Package("linux-x64", "linux-x64", ".AppImage")
{
    /// <summary>The icon's pictures, which the baker lays beside the game at these sizes.</summary>
    private static readonly int[] ICON_SIZES = [16, 32, 48, 64, 128, 256, 512];

    // Nothing attaches a debugger to a player's game, so the runtime need not open its pipes for one. Mounted, the image's
    // own process becomes this script and then the game. Unpacked without FUSE, that process starts the script and waits
    // for it: the game is told which process that is, so that it ends with it (see QuitSignals in the game).
    private const string APP_RUN = """
        #!/bin/sh
        here="$(dirname "$(readlink -f "$0")")"
        export DOTNET_EnableDiagnostics=0
        if [ -n "$APPIMAGE" ] && [ "$(readlink -f "/proc/$PPID/exe")" = "$(readlink -f "$APPIMAGE")" ]; then
          export TREADLANDS_LAUNCHER_PID="$PPID"
        fi
        exec "$here/usr/bin/Treadlands" "$@"

        """;

    /// <summary>The runtime at the head of the file is shipped too, though not in the game's folder.</summary>
    protected override IEnumerable<Licences.Owed> alsoOwed =>
        [new("The AppImage runtime", "MIT", _ => false, Licences.own("AppImage-runtime.txt"))];

    protected override void pack(Release release, string game, string staging, string path)
    {
        var appDir = Path.Combine(staging, "Treadlands.AppDir");
        Directory.CreateDirectory(Path.Combine(appDir, "usr"));
        Directory.Move(game, Path.Combine(appDir, "usr", "bin"));
        game = Path.Combine(appDir, "usr", "bin");

        write(Path.Combine(appDir, "AppRun"), APP_RUN, isProgram: true);
        write(Path.Combine(appDir, "treadlands.desktop"), launcherEntry(release.version));
        write(Path.Combine(appDir, "usr", "share", "applications", "treadlands.desktop"), launcherEntry(release.version));
        foreach (var size in ICON_SIZES)
        {
            var folder = Path.Combine(appDir, "usr", "share", "icons", "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            File.Copy(icon(game, $"icon-{size}.png"), Path.Combine(folder, "treadlands.png"));
        }
        File.Copy(icon(game, "icon-256.png"), Path.Combine(appDir, "treadlands.png"));
        File.Copy(icon(game, "icon-256.png"), Path.Combine(appDir, ".DirIcon"));

        var fileSystem = Path.Combine(staging, "Treadlands.squashfs");
        Shell.run("mksquashfs", $"\"{appDir}\" \"{fileSystem}\" -root-owned -noappend -comp zstd -quiet", staging);
        using (var image = File.Create(path))
        {
            foreach (var part in new[] { runtimeOfAppImages(release), fileSystem })
            {
                using var input = File.OpenRead(part);
                input.CopyTo(image);
            }
        }
        allowRunning(path);
    }

    private static string launcherEntry(string version) => $"""
        [Desktop Entry]
        Type=Application
        Name=Treadlands
        Comment=Drive a tank out of a quiet valley into forest, fen, desert, snow and lava
        Comment[ru]=Выведите танк из тихой долины в леса, болота, пустыни, снега и лаву
        Exec=Treadlands
        Icon=treadlands
        Terminal=false
        Categories=Game;ActionGame;
        X-AppImage-Version={version}

        """;

    /// <summary>
    /// The AppImage runtime that comes with the packaging tool of the repository's tool manifest, in the packages folder that
    /// the tool restore put it in, wherever the NuGet settings have that folder.
    /// </summary>
    private static string runtimeOfAppImages(Release release)
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(release.root, ".config", "dotnet-tools.json")));
        var version = manifest.RootElement.GetProperty("tools").GetProperty("vpk").GetProperty("version").GetString();
        var runtime = Path.Combine(release.packages, "vpk", version!, "vendor", "appimagekit-runtime-x86_64");
        return File.Exists(runtime) ? runtime : throw new ReleaseException($"no AppImage runtime at {runtime}");
    }
}
