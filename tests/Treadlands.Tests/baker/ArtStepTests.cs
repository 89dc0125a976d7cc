/*
 * Bakes tiny drawings with ArtStep and checks the atlas index, its pixels, when a bake is skipped
 * and how a bad drawing is reported. The test framework makes a new instance for each case, so
 * each starts from a fresh folder that holds just the palette. A test first writes its sources
 * with draw and then calls bake, whose result tells whether anything was baked.
 */
using System.IO.Compression;
using Treadlands.Baker;

namespace Treadlands.Tests;

public sealed class ArtStepTests : IDisposable
{
    /// <summary>
    /// The square fills the whole view box that draw sets, and its colour name is resolved through
    /// the ramp: under the ramp red, ramp-mid becomes red-mid of the palette.
    /// </summary>
    private const string SQUARE = """<rect x="-1" y="-1" width="2" height="2" fill="var(--ramp-mid)"/>""";

    private readonly SaveFolder folder = new();

    public ArtStepTests()
    {
        Directory.CreateDirectory(folder.pathOf("art"));
        File.WriteAllText(folder.pathOf("art/palette.css"), ":root { --red-mid: #f00; --blue-mid: #00f; }");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void aTileTakesItsRampsAndSharedPartsAndRepeatsItsEdgeIntoThePadding()
    {
        draw("_parts", $"""<defs><g id="square">{SQUARE}</g></defs>""");
        draw("tile", """<use href="#square"/>""", """data-ramps="red blue" data-tile="true" """);

        bake();

        var index = File.ReadAllLines(folder.pathOf("baked/art/atlas.txt"));
        // A picture of 4 pixels with 2 of padding on each side takes 8, so the second one starts
        // at 8 + 2 = 10.
        Assert.Equal(["4096 8", "tile-red 2 2 4 4 -1 -1 2 2", "tile-blue 10 2 4 4 -1 -1 2 2"], index);
        using var pixels = new GZipStream(File.OpenRead(folder.pathOf("baked/art/atlas.rgba.gz")), CompressionMode.Decompress);
        // The top row lies wholly in the padding, as the tiles start at row 2. Its 17 pixels are
        // two padded tiles of 8 and one beyond them, which must stay empty.
        var topRow = new byte[17 * 4];
        pixels.ReadExactly(topRow);
        Assert.Equal(
            [.. Enumerable.Repeat("FF0000FF", 8), .. Enumerable.Repeat("0000FFFF", 8), "00000000"],
            topRow.Chunk(4).Select(Convert.ToHexString));
    }

    [Fact]
    public void itBakesOnlyAfterASourceChanged()
    {
        draw("one", SQUARE, """data-ramps="red" """);
        // The tuple is evaluated from left to right: the first bake works, the second finds
        // nothing changed.
        Assert.Equal((true, false), (bake(), bake()));

        draw("one", SQUARE, """data-ramps="blue" """);
        Assert.Equal((true, false), (bake(), bake()));
    }

    [Theory]
    [InlineData("<rect>", "does not match")]
    [InlineData("""<rect width="1" height="1" fill="var(--pink)"/>""", "no colour 'pink'")]
    [InlineData("""<use href="#lost"/>""", "the id 'lost'")]
    [InlineData("", "draws nothing")]
    public void aBadDrawingStopsEveryBuildAndIsNamed(string body, string problem)
    {
        draw("bad", body);

        // The second attempt proves that a failed bake is not remembered as done.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.IsType<BakeException>(Assert.ThrowsAny<Exception>(() => bake()).GetBaseException());
            Assert.Contains("bad.svg(", error.Message);
            Assert.Contains(problem, error.Message);
        }
    }

    private bool bake() => new ArtStep().runIfChanged(folder.path, folder.pathOf("baked"));

    private void draw(string name, string body, string attributes = "") => File.WriteAllText(
        folder.pathOf($"art/{name}.svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-1 -1 2 2" {attributes}>{body}</svg>""");
}
