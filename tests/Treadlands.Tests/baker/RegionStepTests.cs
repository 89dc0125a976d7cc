/*
 * Bakes one small plan with its legend in a temporary folder of its own, and checks either the
 * colours in the three images that come out or the line and column named in the error. The helper
 * bake writes both sources and runs the step, and firstTwoOfBottomRow reads back the two cells
 * that a test fills.
 */
using StbImageSharp;
using Treadlands.Baker;

namespace Treadlands.Tests;

public sealed class RegionStepTests : IDisposable
{
    /// <summary>
    /// A sign is two characters wide, and its section decides which image gets its colour.
    /// </summary>
    private const string LEGEND = "[objects]\n##  000000FF  stone\n[quests]\n?1  00FFD1FF  scout\n[ground]\n==  A0550055  dirt\n";

    private readonly string folder = Directory.CreateTempSubdirectory("treadlands-regions").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void bakesEachSignToItsExactCodeInItsOwnImage()
    {
        // The stone and the scout share a row of the plan but go to different images, and each
        // leaves the other's cell empty.
        bake("##?1", "  ==");

        Assert.Equal("000000FF00000000", firstTwoOfBottomRow("3_4.png"));
        Assert.Equal("0000000000FFD1FF", firstTwoOfBottomRow("q/3_4.png"));
        Assert.Equal("00000000A0550055", firstTwoOfBottomRow("g3_4.png"));
    }

    [Theory]
    [InlineData("##zz", "====", "3_4.plan(51,6)")]
    [InlineData("####", "##==", "3_4.plan(102,4)")]
    [InlineData("###", "====", "3_4.plan(51,1)")]
    public void stopsAtThePlaceOfAMistake(string objects, string ground, string place) =>
        Assert.Contains(place, Assert.Throws<BakeException>(() => bake(objects, ground)).Message);

    /// <summary>Bakes a plan that is empty but for the first two cells of its bottom row.</summary>
    private void bake(string objects, string ground)
    {
        File.WriteAllText(Path.Combine(folder, "legend.txt"), LEGEND);
        File.WriteAllLines(Path.Combine(folder, "3_4.plan"), ["[objects]", .. grid(objects), "[ground]", .. grid(ground)]);
        new RegionStep().bake(folder, folder);

        // The 4 characters of the start and 96 spaces make 100, which is 50 cells of two
        // characters.
        static IEnumerable<string> grid(string start) =>
            Enumerable.Range(0, 50).Reverse().Select(y => $"{y:00}|{(y == 0 ? start : "    ")}{new string(' ', 96)}|");
    }

    private string firstTwoOfBottomRow(string name)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(folder, "regions", name)));
        // Row 49 of an image 50 wide with 4 bytes a pixel starts at byte 9800, and 8 bytes are two
        // pixels.
        return Convert.ToHexString(image.Data, 49 * 50 * 4, 8);
    }
}
