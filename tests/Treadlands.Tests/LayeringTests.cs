using System.Text.RegularExpressions;

namespace Treadlands.Tests;

/// <summary>The folders of the game lean on each other exactly as the architecture document draws them.</summary>
public partial class LayeringTests
{
    private const string GAME = "Treadlands.Game.";

    [Fact]
    public void theDocumentDrawsEveryFolderThatTheCompiledGameNames()
    {
        var compiled = CompiledReferences.between(typeof(Instance).Assembly.Location, GAME)
            .SelectMany(it => it.Value.Select(to => $"{folderOf(it.Key)} → {folderOf(to)}")).ToHashSet();
        var drawn = drawnEdges().ToHashSet();

        Assert.True(compiled.SetEquals(drawn),
            $"The code has, and the document does not: {string.Join(", ", compiled.Except(drawn))}\n" +
            $"The document has, and the code does not: {string.Join(", ", drawn.Except(compiled))}");
    }

    /// <summary>Each top folder is one namespace, and player/ is PlayerTank, as Player is a class.</summary>
    private static string folderOf(string name) =>
        name[GAME.Length..] is "PlayerTank" ? "player" : name[GAME.Length..].ToLowerInvariant();

    private static IEnumerable<string> drawnEdges()
    {
        var document = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", "architecture.md"));
        var rows = TABLE_ROW().Matches(document);
        Assert.NotEmpty(rows);
        return rows.SelectMany(row => row.Groups["to"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(to => $"{row.Groups["from"].Value} → {to.TrimEnd('/')}"));
    }

    /// <summary>A row of the table of folders: "| world/ | core/ feedback/ |".</summary>
    [GeneratedRegex(@"^\| (?<from>[a-z]+)/ \| (?<to>(?:[a-z]+/ ?)*)\|", RegexOptions.Multiline)]
    private static partial Regex TABLE_ROW();
}
