namespace Treadlands.Tests;

/// <summary>A temporary data folder. Give the same one to two runs, and the second is a restart.</summary>
public sealed class SaveFolder : IDisposable
{
    public readonly string path = Directory.CreateTempSubdirectory("treadlands-").FullName;

    public string[] files => [.. Directory.GetFiles(path).Select(file => Path.GetFileName(file)).Order()];

    public string pathOf(string name) => Path.Combine(path, name);

    /// <summary>A folder of its own with the files that <see cref="after"/> answered.</summary>
    public static SaveFolder holding(Dictionary<string, byte[]> files)
    {
        var folder = new SaveFolder();
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(folder.pathOf(name), bytes);
        return folder;
    }

    /// <summary>The files that a script leaves behind, played once for all the tests that start from them.</summary>
    public static Lazy<Dictionary<string, byte[]>> after(Action<HeadlessGame> script) => new(() =>
    {
        using var folder = new SaveFolder();
        Play.run(script, folder);
        return folder.files.ToDictionary(name => name, name => File.ReadAllBytes(folder.pathOf(name)));
    });

    public void Dispose() => Directory.Delete(path, recursive: true);
}
