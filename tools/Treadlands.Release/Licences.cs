using System.Text.Json;
using System.Xml.Linq;

namespace Treadlands.Release;

/// <summary>
/// The licences file beside the program: the full text of every licence that a package owes, under the name of what it
/// covers. The texts come from the packages that ship them; those that ship none lie in licences/ beside this tool.
/// </summary>
public static class Licences
{
    public const string FILE_NAME = "LICENSES.txt";

    /// <summary>The files that are libraries of someone's: code, and the typeface.</summary>
    private static readonly string[] LIBRARY_ENDINGS = [".dll", ".so", ".dylib", ".ttf"];

    /// <summary>What the game ships of someone else's, which of the published files are it, and its licence's texts.</summary>
    public sealed record Owed(string name, string licence, Func<string, bool> covers, params string[] texts);

    /// <summary>What every package owes, with the .NET runtime of the runtime pack that the game was published with.</summary>
    public static List<Owed> of(Release release, string runtimePack)
    {
        var runtimeFiles = XDocument.Load(Path.Combine(runtimePack, "data", "RuntimeList.xml")).Descendants("File")
            .Select(file => Path.GetFileName((string)file.Attribute("Path")!)).ToHashSet();
        return
        [
            new("SDL 3", "zlib", named("libSDL3.so", "SDL3.dll", "libSDL3.dylib"), own("SDL3.txt")),
            new("SDL3-CS, SDL's bindings", "MIT", named("SDL3-CS.dll"), own("SDL3-CS.txt")),
            new("Aether.Physics2D", "MS-PL", named("Aether.Physics2D.dll"), own("Aether.Physics2D.txt")),
            new("Concentus, the Opus codec", "BSD 3-clause", named("Concentus.dll"), release.package("Concentus", "LICENSE")),
            new("StbImageSharp", "MIT or Unlicense", named("StbImageSharp.dll"), own("StbImageSharp.txt")),
            new("StbTrueTypeSharp", "public domain", named("StbTrueTypeSharp.dll"), own("StbTrueTypeSharp.txt")),
            new("Roboto, the typeface", "SIL Open Font License 1.1",
                file => file.StartsWith("Roboto-", StringComparison.Ordinal) && file.EndsWith(".ttf", StringComparison.Ordinal),
                release.package("Uno.Fonts.Roboto", "OFL.txt")),
            new(".NET runtime, with its third-party notices", "MIT", runtimeFiles.Contains,
                Path.Combine(runtimePack, "LICENSE.TXT"), Path.Combine(runtimePack, "THIRD-PARTY-NOTICES.TXT")),
        ];
    }

    /// <summary>The runtime pack that a self-contained game names in its dependencies file.</summary>
    public static string runtimePackOf(Release release, string game)
    {
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Combine(game, "Treadlands.deps.json")));
        const string PREFIX = "runtimepack.";
        var pack = dependencies.RootElement.GetProperty("libraries").EnumerateObject().Select(it => it.Name)
            .FirstOrDefault(name => name.StartsWith(PREFIX, StringComparison.Ordinal))
            ?? throw new ReleaseException("the published game names no runtime pack: is it self-contained?");
        var (id, version) = (pack[PREFIX.Length..].Split('/')[0], pack.Split('/')[1]);
        return Path.Combine(release.packages, id.ToLowerInvariant(), version);
    }

    /// <summary>
    /// Writes the file beside the program, and stops the release when a library in the folder has no text there: a
    /// new package, or a new native file of one, must bring its licence along.
    /// </summary>
    public static void write(string game, IReadOnlyList<Owed> owed)
    {
        var unlicensed = librariesIn(game).Where(file => !owed.Any(it => it.covers(Path.GetFileName(file)))).ToList();
        if (unlicensed.Count > 0)
            throw new ReleaseException($"no licence text for {string.Join(", ", unlicensed)}: add it to the licences file");

        using var output = new StreamWriter(Path.Combine(game, FILE_NAME));
        output.NewLine = "\n";
        output.WriteLine("Treadlands ships the following of others' work, each under its own licence, whose full text follows.");
        output.WriteLine();
        foreach (var it in owed)
            output.WriteLine($"- {it.name}: {it.licence}");
        foreach (var it in owed)
        {
            output.WriteLine();
            output.WriteLine(new string('=', 80));
            output.WriteLine($"{it.name} ({it.licence})");
            output.WriteLine(new string('=', 80));
            foreach (var text in it.texts)
            {
                output.WriteLine();
                output.WriteLine(File.Exists(text) ? File.ReadAllText(text).ReplaceLineEndings("\n").TrimEnd() :
                    throw new ReleaseException($"the licence text {text} is missing"));
            }
        }
    }

    /// <summary>The game's libraries, by their path in its folder; the game's own are not among them.</summary>
    public static IEnumerable<string> librariesIn(string game) =>
        Directory.EnumerateFiles(game, "*", SearchOption.AllDirectories)
            .Where(file => LIBRARY_ENDINGS.Any(ending => Path.GetFileName(file).EndsWith(ending, StringComparison.Ordinal)))
            .Where(file => !Path.GetFileName(file).StartsWith("Treadlands.", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(game, file)).Order(StringComparer.Ordinal);

    public static string own(string name) => Path.Combine(AppContext.BaseDirectory, "licences", name);

    private static Func<string, bool> named(params string[] files) => files.Contains;
}
