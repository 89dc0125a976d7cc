/*
 * Checks how the command line becomes Options, and that a bad one ends in a StartUpException whose
 * message and exit code are fixed.
 */
using Treadlands.Desktop;

namespace Treadlands.Tests;

public class OptionsTests
{
    [Theory]
    [InlineData("", 0, 0, "MenuScene")]
    [InlineData("--size 800x600 --scene GameScene", 800, 600, "GameScene")]
    [InlineData("--scene MapScene --size 720x1280", 720, 1280, "MapScene")]
    public void theWindowAndTheFirstSceneAreChosenByOption(string line, int width, int height, string scene)
    {
        var options = Options.parse(split(line));
        // Without --size, pixels is null, which the first row writes as 0 by 0.
        Assert.Equal(((width, height), scene, false), (options.pixels ?? (0, 0), options.scene, options.wantsHelp));
    }

    [Fact]
    public void theDataFolderIsTheOneGivenOrTheUsersOwn()
    {
        // A relative folder is made absolute.
        Assert.Equal(Path.GetFullPath("saves"), Options.parse(["--data-dir", "saves"]).dataFolder);
        Assert.EndsWith("Treadlands", Options.parse([]).dataFolder);
        Assert.True(Options.parse(["--size", "800x600", "--help"]).wantsHelp);
    }

    /// <summary>
    /// An option is named together with its value when it has one, and alone when the value is
    /// missing. Good options before it do not hide the fault, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12", "--size 12")]
    [InlineData("--size 0x600", "--size 0x600")]
    [InlineData("--size 800x600x2", "--size 800x600x2")]
    [InlineData("--size 100000x600", "--size 100000x600")]
    [InlineData("--scene Foo", "--scene Foo")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--scene MapScene --size", "--size")]
    public void aBadOptionIsNamedInOneLineAndEndsWithTwo(string line, string named)
    {
        var e = Assert.Throws<StartUpException>(() => Options.parse(split(line)));
        Assert.Equal((2, $"bad option '{named}'; try --help"), (e.exitCode, e.Message));
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments at all instead of a single empty one.
    /// </summary>
    private static string[] split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
