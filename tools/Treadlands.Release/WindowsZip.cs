namespace Treadlands.Release;

/// <summary>A zip of the game's folder: unpacked anywhere, Treadlands.exe in it plays. Nothing is installed.</summary>
public sealed class WindowsZip() : Package("win-x64", "windows-x64", ".zip")
{
    protected override void pack(Release release, string game, string staging, string path)
    {
        var folder = Path.Combine(staging, "Treadlands");
        Directory.Move(game, folder);
        zip(folder, path);
    }
}
