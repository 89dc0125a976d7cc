/*
 * Compares the counts written out in prose with the tables they describe, so that adding a region
 * or an artifact fails until the texts follow. counts pairs each text and noun with the live
 * number, and aWrittenCountIsTheTables looks up the word for it. The Russian text is checked
 * apart, by reading its source file.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Treadlands.Tests;

/// <summary>The counts that the README, the world's page and the about texts write out are those of the game's tables.</summary>
public class StatedCountsTests
{
    /// <summary>
    /// The index is the number, so a count above twenty needs more words here or the lookup throws.
    /// </summary>
    private static readonly string[] ENGLISH =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve", "thirteen",
            "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen", "twenty"];

    /// <summary>
    /// Holds only the numbers in use; another count throws until its word is added.
    /// </summary>
    private static readonly Dictionary<int, string> RUSSIAN = new() { [16] = "шестнадцать", [19] = "девятнадцать" };

    public static TheoryData<string, string, int> counts() => new()
    {
        { "README.md", "regions", Lands.regions.Count() },
        { "README.md", "turrets", WeaponCatalogue.turretWeapons.Count() },
        { "README.md", "slot items", WeaponCatalogue.ALL.Count(weapon => weapon.turret == null && weapon.texts != null) },
        { "README.md", "hulls", hulls() },
        { "README.md", "bosses", ObjFactory.allKinds.Count(kind => kind.has(ObjTraits.Boss)) },
        { "README.md", "artifacts", Artifacts.ordered.Count },
        { "assets/regions/README.md", "regions", Lands.regions.Count() },
        { "about", "regions", Lands.regions.Count() },
        { "about", "artifacts", Artifacts.ordered.Count },
    };

    [Theory]
    [MemberData(nameof(counts))]
    public void aWrittenCountIsTheTables(string where, string what, int count)
    {
        var text = where == "about" ? Texts.aboutText : File.ReadAllText(Path.Combine(root(), where));
        // Takes the word right before the first mention of the noun, so "Sixteen regions" gives
        // "sixteen" once lowered.
        var word = Regex.Match(text, $@"(\w+) {what}\b", RegexOptions.IgnoreCase);

        Assert.True(word.Success, $"{where} writes no count of {what}");
        Assert.Equal(ENGLISH[count], word.Groups[1].Value.ToLowerInvariant());
    }

    /// <summary>The Russian about text is set where the language is chosen, so it is read from its source.</summary>
    [Fact]
    public void theRussianAboutTextCountsAsTheTables()
    {
        var source = File.ReadAllText(Path.Combine(root(), "src", "Treadlands.Game", "core", "texts", "TextsRu.cs"));
        // The match runs to the first semicolon, so one inside the text would cut it short.
        var about = Regex.Match(source, @"Texts\.aboutText =(?<text>[^;]+);").Groups["text"].Value.ToLowerInvariant();

        Assert.Contains(RUSSIAN[Lands.regions.Count()] + " краёв", about);
        Assert.Contains(RUSSIAN[Artifacts.ordered.Count] + " артефактов", about);
    }

    /// <summary>
    /// Each public int constant counts as a hull, so a constant for anything else would raise the
    /// number.
    /// </summary>
    private static int hulls() => typeof(PlayerTankType).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Count(field => field.IsLiteral && field.FieldType == typeof(int));

    /// <summary>
    /// The compiler fills in this file's path, and the root is three folders above its own. Moving
    /// the file to another depth breaks this.
    /// </summary>
    private static string root([CallerFilePath] string path = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, "..", "..", ".."));
}
