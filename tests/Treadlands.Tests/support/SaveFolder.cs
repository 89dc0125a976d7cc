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

    /// <summary>
    /// While the action runs, a file stands in the folder's place, and every write fails: a fault that stops even an
    /// administrator. The folder comes back as it was.
    /// </summary>
    public static void replacedByAFileWhile(string path, Action action)
    {
        Directory.Move(path, path + ".away");
        File.WriteAllText(path, "in the folder's place");
        try
        {
            action();
        }
        finally
        {
            File.Delete(path);
            Directory.Move(path + ".away", path);
        }
    }

    public void Dispose() => Directory.Delete(path, recursive: true);
}
