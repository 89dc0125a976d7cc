using System.IO.Compression;

namespace Treadlands.Release;

/// <summary>Packs a folder, under its own name, into a zip that keeps which files may be run.</summary>
public static class Zip
{
    private const int REGULAR_FILE = 0x8000;

    public static void pack(string folder, string path)
    {
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        var parent = Path.GetDirectoryName(Path.GetFullPath(folder))!;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(parent, file).Replace('\\', '/');
            var entry = zip.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
            if (!OperatingSystem.IsWindows())
                entry.ExternalAttributes = (REGULAR_FILE | (int)File.GetUnixFileMode(file)) << 16;
        }
    }
}
