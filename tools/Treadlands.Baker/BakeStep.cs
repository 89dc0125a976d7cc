using System.Security.Cryptography;
using System.Text;

namespace Treadlands.Baker;

/// <summary>Turns one folder of assets/ into the files that the game loads.</summary>
/// <param name="folder">The folder under assets/ that holds the sources.</param>
/// <param name="products">The output folders that this step alone writes; they are emptied before it runs.</param>
public abstract class BakeStep(string folder, params string[] products)
{
    /// <param name="sources">The step's own folder of sources.</param>
    /// <param name="output">The root of the baked assets.</param>
    public abstract void bake(string sources, string output);

    /// <summary>
    /// Folders of the game's own code, from the top of the repository, that this step bakes with. A change there bakes
    /// again, as a change to a source does; a change elsewhere in the game does not.
    /// </summary>
    protected virtual string[] gameCode => [];

    /// <summary>Bakes unless the sources and the baker are as they were the last time. Answers whether it baked.</summary>
    public bool runIfChanged(string assets, string output)
    {
        var sources = Path.Combine(assets, folder);
        // Named by what it makes, since two steps may read one folder.
        var stamp = Path.Combine(output, products[0] + ".stamp");
        var current = fingerprint(sources);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == current)
            return false;

        Directory.CreateDirectory(output);
        File.Delete(stamp);
        foreach (var product in products.Select(name => Path.Combine(output, name)))
        {
            if (Directory.Exists(product))
                Directory.Delete(product, recursive: true);
            Directory.CreateDirectory(product);
        }

        bake(sources, output);
        File.WriteAllText(stamp, current);
        Console.WriteLine($"Baked {string.Join(" and ", products)}");
        return true;
    }

    /// <summary>The files below a folder, in the same order on every system.</summary>
    public static string[] filesIn(string folder, string pattern) =>
        [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    /// <summary>A source's resource name: its path below the folder, with forward slashes and no extension.</summary>
    public static string nameOf(string folder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');

    private string fingerprint(string sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(BakeStep).Module.ModuleVersionId.ToByteArray());
        // The sources are a folder of assets/, which is at the top of the repository.
        foreach (var folder in gameCode.Select(code => Path.Combine(sources, "..", "..", code)).Prepend(sources))
        {
            foreach (var file in filesIn(folder, "*"))
            {
                hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file)));
                hash.AppendData(File.ReadAllBytes(file));
            }
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
