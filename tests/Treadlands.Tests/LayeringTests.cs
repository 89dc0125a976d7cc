using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Treadlands.Tests;

/// <summary>
/// The folders of the game lean on each other as the architecture document draws them: each names only the folders below
/// it in the document's order, but for the types that its list of exceptions names, and each file is in its folder's
/// namespace, so that a namespace is a folder.
/// </summary>
public partial class LayeringTests
{
    private const string GAME = "Treadlands.Game.";

    /// <summary>The exceptions may only become fewer: lower this when one goes, never raise it.</summary>
    private const int MOST_EXCEPTIONS = 29;

    [Fact]
    public void theDocumentDrawsEveryFolderThatTheCompiledGameNames()
    {
        var compiled = compiledEdges().SelectMany(it => it.Value.Select(to => $"{folderOf(it.Key)} → {to}")).ToHashSet();
        var drawn = TABLE_ROW().Matches(document()).SelectMany(row => row.Groups["to"].Value
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(to => $"{row.Groups["from"].Value} → {to.TrimEnd('/')}")).ToHashSet();

        Assert.NotEmpty(drawn);
        Assert.True(compiled.SetEquals(drawn),
            $"The code has, and the document does not: {string.Join(", ", compiled.Except(drawn))}\n" +
            $"The document has, and the code does not: {string.Join(", ", drawn.Except(compiled))}");
    }

    [Fact]
    public void onlyTheListedTypesNameAFolderAboveTheirOwn()
    {
        var order = ORDER().Match(document()).Groups["order"].Value.Split(" → ").Reverse()
            .Select(it => it.TrimEnd('/')).ToList();
        Assert.Equal(FOLDERS.Order(), order.Order());

        var against = compiledEdges()
            .SelectMany(it => it.Value.Where(to => order.IndexOf(to) > order.IndexOf(folderOf(it.Key)))
                .Select(to => $"{folderOf(it.Key)} → {to}: {it.Key[(it.Key.LastIndexOf('.') + 1)..]}"))
            .ToHashSet();
        var listed = EXCEPTION_ROW().Matches(document()).SelectMany(row => row.Groups["types"].Value
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(type => $"{row.Groups["from"].Value} → {row.Groups["to"].Value}: {type.Trim('`')}")).ToHashSet();

        Assert.True(against.SetEquals(listed),
            $"Against the order and not listed: {string.Join(", ", against.Except(listed))}\n" +
            $"Listed and no longer against the order: {string.Join(", ", listed.Except(against))}");
        Assert.True(listed.Count <= MOST_EXCEPTIONS, $"{listed.Count} exceptions, more than the {MOST_EXCEPTIONS} there were.");
    }

    [Fact]
    public void everyFileIsInItsFoldersNamespace()
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile())!, "..", "..", "src", "Treadlands.Game"));
        var wrong = FOLDERS.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs",
                SearchOption.AllDirectories)
            .Select(path => (file: Path.GetRelativePath(root, path).Replace('\\', '/'),
                names: NAMESPACE().Matches(File.ReadAllText(path)).Select(it => it.Groups["name"].Value).ToList()))
            .Where(it => it.names.Count == 0 || it.names.Any(name => !name.StartsWith(GAME, StringComparison.Ordinal) ||
                folderOf(name) != folder))
            .Where(it => !NAMESPACE_EXCEPTIONS.ContainsKey(it.file))
            .Select(it => $"{it.file} ({string.Join(", ", it.names)})"))
            .ToList();

        Assert.True(wrong.Count == 0, $"Files outside their folder's namespace: {string.Join(", ", wrong)}");
    }

    /// <summary>Files that stay outside their folder's namespace, each with its reason.</summary>
    private static readonly Dictionary<string, string> NAMESPACE_EXCEPTIONS = new()
    {
        ["world/ProjectUtils.World.cs"] =
            "the world queries are one class with the helpers of core/, and a class has one namespace",
    };

    private static readonly string[] FOLDERS =
        ["core", "feedback", "world", "objects", "projectiles", "weapons", "enemies", "player", "progression", "screens",
            "templates"];

    /// <summary>For each outermost type of the game ("Namespace.Type"), the folders other than its own that it names.</summary>
    private static Dictionary<string, HashSet<string>> compiledEdges() =>
        CompiledReferences.byType(typeof(Instance).Assembly.Location, GAME)
            .ToDictionary(it => it.Key, it => it.Value.Select(folderOf).Where(to => to != folderOf(it.Key)).ToHashSet());

    /// <summary>Each top folder is one namespace, and player/ is PlayerTank, as Player is a class.</summary>
    private static string folderOf(string name) =>
        name[GAME.Length..].Split('.')[0] is var top && top == "PlayerTank" ? "player" : top.ToLowerInvariant();

    private static string document() =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", "architecture.md"));

    private static string thisFile([CallerFilePath] string path = "") => path;

    /// <summary>A row of the table of folders: "| world/ | core/ feedback/ |".</summary>
    [GeneratedRegex(@"^\| (?<from>[a-z]+)/ \| (?<to>(?:[a-z]+/ ?)*)\|", RegexOptions.Multiline)]
    private static partial Regex TABLE_ROW();

    /// <summary>The order of the folders, from the top: "Top to bottom: templates/ → screens/ → … → core/".</summary>
    [GeneratedRegex(@"^Top to bottom: (?<order>[a-z/ →]+)$", RegexOptions.Multiline)]
    private static partial Regex ORDER();

    /// <summary>A row of the exceptions: "| core/ → world/ | `Instance`, `Player` | why |".</summary>
    [GeneratedRegex(@"^\| (?<from>[a-z]+)/ → (?<to>[a-z]+)/ \| (?<types>[^|]+)\|", RegexOptions.Multiline)]
    private static partial Regex EXCEPTION_ROW();

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NAMESPACE();
}
