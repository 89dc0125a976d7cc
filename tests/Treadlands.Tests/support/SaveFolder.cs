namespace Treadlands.Tests;

/// <summary>A temporary data folder. Give the same one to two runs, and the second is a restart.</summary>
public sealed class SaveFolder : IDisposable
{
    public readonly string path = Directory.CreateTempSubdirectory("treadlands-").FullName;

    public string[] files => [.. Directory.GetFiles(path).Select(file => Path.GetFileName(file)).Order()];

    public string pathOf(string name) => Path.Combine(path, name);

    public void Dispose() => Directory.Delete(path, recursive: true);
}
