/*
 * Checks how the player's buildings are read from and written to one JSON file per region, above
 * all when files are damaged, misnamed, older than the world save or impossible to write. The
 * tests put variants of the WALL text into a SaveFolder, run the arena on it, and then compare the
 * loaded buildings and the files left behind. Bad content is set aside under the same name with
 * ".bad" added. Files are inspected after Play.inArena returns, or after finishBackgroundWrites,
 * because saving also goes on in the background.
 */
using static Treadlands.Tests.Builder;

namespace Treadlands.Tests;

public class BuildingFileTests
{
    private const string FILE = "pb_in_region_10_10.json";

    /// <summary>
    /// The tests damage this text by plain replacement, so its exact spelling matters. Replacing
    /// "x":32798 with its quotes leaves "ox" alone, while replacing the bare number changes both.
    /// </summary>
    private const string WALL = """
        {"globalIndexX":10,"globalIndexY":10,"objects":[{"t":"000001FF","ox":32798,"oy":32550,"x":32798,"y":32550,
        "r":0,"or":0,"rod":false,"h":0,"s":0,"d":false,"lt":999999,"cp":1,"e1":[],"e2":[]}]}
        """;

    /// <summary>
    /// The nine contents go to regions 10_10 to 10_18. The first is cut in the middle of the type;
    /// the one naming region 11 is bad because its wall still lies in region 10.
    /// </summary>
    [Fact]
    public void damagedFilesAreSetAsideAndNeitherTheyNorFilesOfOtherNamesEverLoad()
    {
        // Each in a region of its own, named in the file's name and its content alike.
        string[] damaged =
        [
            WALL[..60], "", "null", "{}", WALL.Replace("[{", "[null,{"), WALL.Replace("\"x\":32798", "\"x\":1e30"),
            WALL.Replace("\"globalIndexX\":10", "\"globalIndexX\":-7"),
            WALL.Replace("\"globalIndexX\":10", "\"globalIndexX\":11"),
            WALL.Replace(ObjFactory.BARRAGE, ObjFactory.BOSS_01),
        ];
        // These names come close to the pattern but carry a suffix, a leading zero, a sign or an
        // extra part. Their content is a valid wall, so loading one by mistake would show up as a
        // building.
        string[] others =
        [
            FILE + "~", FILE + ".orig", "pb_in_region_9_9.json.bad", "pb_in_region_010_10.json", "pb_in_region_+10_10.json",
            "pb_in_region_10_10_1.json", "pb_in_region_any_name.json",
        ];
        using var folder = new SaveFolder();
        foreach (var (i, content) in damaged.Index())
            File.WriteAllText(folder.pathOf($"pb_in_region_10_1{i}.json"), inRegion(10 + i, content));
        foreach (var name in others)
            File.WriteAllText(folder.pathOf(name), WALL);

        Play.inArena(game =>
        {
            // One error per damaged file, including the one that still yields its wall.
            Assert.Equal(damaged.Length, game.takeErrors().Count);
            // Only the file with a null before its wall keeps a building.
            Assert.Equal([new XYInt2(10, 14)], build.getBuildings().Where(region => region.Value.Count > 0).Select(it => it.Key));

            // The save that follows writes one of the damaged files' names, and deletes another.
            game.openPanel(res: 4);
            // Four is exactly the price of the wall, which lands in region 10_10, the name that
            // the first damaged file had.
            game.press("Place");
            build.getBuildingsInRegionIndex(10, 11);
        }, folder);
        Assert.Equal(
            damaged.Select((content, i) => inRegion(10 + i, content)),
            damaged.Select((_, i) => File.ReadAllText(folder.pathOf($"pb_in_region_10_1{i}.json.bad"))));
        Assert.All(others, name => Assert.Equal(WALL, File.ReadAllText(folder.pathOf(name))));
        // The single building is the one just placed; neither the ".bad" copy nor the similar
        // names add a second.
        Play.inArena(_ => Assert.Single(build.getBuildingsInRegionIndex(10, 10)), folder);
    }

    /// <summary>Files that the game could have named, each holding a wall a cell further right in region 11_10.</summary>
    [Theory]
    [InlineData("pb_in_region_10_10.json")]
    [InlineData("pb_in_region_11_10.json pb_in_region_10_10.json pb_in_region_12_10.json")]
    public void aFileHoldsTheRegionThatItsContentNamesAndOfTwoTheLaterListedWins(string names)
    {
        using var folder = new SaveFolder();
        var files = names.Split(' ');
        // File 0 puts its wall one region to the right and each later file one cell further, so
        // the x that loads tells which file won.
        float xOf(int file) => 32798 + Region.POINTS_IN_REGION + file * Cell.POINTS_IN_CELL;
        foreach (var (i, name) in files.Index())
            File.WriteAllText(folder.pathOf(name), WALL.Replace("\"globalIndexX\":10", "\"globalIndexX\":11").Replace("32798", $"{xOf(i)}"));

        // Names are ranked by ordinal comparison, not by their place in the test data. In the
        // second row 12_10 ranks last and wins with index 2, although 11_10 is the file whose name
        // fits the content.
        var last = files.Index().MaxBy(it => it.Item, StringComparer.Ordinal).Index;
        Play.inArena(_ => Assert.Equal(
            [(new XYInt2(11, 10), xOf(last))],
            build.getBuildings().Where(it => it.Value.Count > 0).Select(it => (it.Key, Assert.Single(it.Value).x))), folder);
    }

    /// <summary>Whatever the reason that it holds nothing to build, the file goes aside and its previous version counts.</summary>
    [Theory]
    [InlineData(ObjFactory.BARRAGE, ObjFactory.BOSS_01)]
    [InlineData("\"cp\":1", "\"cp\":0")]
    [InlineData("[{\"t\"", "[],\"old\":[{\"t\"")]
    [InlineData("\"globalIndexY\":10", "\"globalIndexY\":11")]
    public void aFileWithoutABuildingThatCanBePlacedGivesWayToItsPreviousVersion(string part, string damage)
    {
        // The four damages are a type that cannot be placed, a changed "cp", an empty object list
        // with the wall moved under an unknown key, and a region that does not contain the wall.
        using var folder = new SaveFolder();
        File.WriteAllText(folder.pathOf(FILE), WALL.Replace(part, damage));
        File.WriteAllText(folder.pathOf(FILE + DataFolder.PREVIOUS), WALL);
        Play.inArena(game =>
        {
            Assert.Contains(game.takeErrors(), error => error.StartsWith($"Cannot read {FILE}"));
            Assert.Single(standing);
        }, folder);

        // The fallback leaves the previous version untouched, and the bad text is kept whole for
        // inspection.
        Assert.Equal(WALL, File.ReadAllText(folder.pathOf(FILE + DataFolder.PREVIOUS)));
        Assert.Equal(WALL.Replace(part, damage), File.ReadAllText(folder.pathOf(FILE + ".bad")));
        Play.inArena(_ => Assert.Single(standing), folder);
    }

    [Fact]
    public void whatWasBuiltStandsOnceAlthoughTheWorldSaveIsOlder()
    {
        using var folder = new SaveFolder();
        var plot = Arena.at(3, 0);
        Play.inArena(_ => Arena.spawn(ObjFactory.BUILD_POINT, 3, 0), folder);
        // Putting these bytes back after the second run leaves a world that still has the build
        // point and knows nothing of the wall or the bonus building.
        var olderWorld = File.ReadAllBytes(folder.pathOf(WorldSave.WORLD_SAVE_FILE_NAME));
        Play.inArena(game =>
        {
            game.openPanel(res: 4);
            game.press("Place");
            player.buildings.add(new PlayerBuilding(plot.X, plot.Y, ObjFactory.PLAYER_BUILDING_2));
        }, folder);
        File.WriteAllBytes(folder.pathOf(WorldSave.WORLD_SAVE_FILE_NAME), olderWorld);

        Play.inArena(game =>
        {
            // The trip to the map loads the surroundings again, which must not add the wall or the
            // building a second time.
            game.visitMap();
            Assert.Single(standing);
            // The plot must hold the bonus building alone; the build point from the older world
            // has to give way to it.
            var onPlot = chunkAt(plot).objects;
            Assert.Equal(ObjFactory.PLAYER_BUILDING_2, Assert.Single(onPlot).type);
        }, folder);
    }

    /// <summary>The wall, moved into another region in its name and content alike.</summary>
    private static string inRegion(int regionY, string file) => file.Replace("\"globalIndexY\":10", $"\"globalIndexY\":{regionY}")
        .Replace("32550", $"{32550 + (regionY - 10) * Region.POINTS_IN_REGION}");

    [Fact]
    public void aWriteThatFailsLeavesTheOldFileAndTheNextSaveWritesEveryRegion()
    {
        using var folder = new SaveFolder();
        var path = folder.path;
        File.WriteAllText(folder.pathOf(FILE), WALL);
        Play.inArena(game =>
        {
            game.openPanel(res: 4);
            game.press("Place");
            Assert.Equal(2, standing.Count);
            // The stone gives region 12_10 something to save, so the failing save has two files to
            // write.
            build.getBuildingsInRegionIndex(12, 10).Add(ObjFactory.create(ObjFactory.STONE, Arena.at(100, 0).X, Arena.CENTRE.Y));
            SaveFolder.replacedByAFileWhile(path, () =>
            {
                game.press("Menu");
                // The background writes must end while the folder is still blocked, or they could
                // succeed after it is back.
                DataFolder.finishBackgroundWrites();
            });
            Assert.Contains("cannot be saved", Assert.Single(game.takeErrors()));
            Assert.Equal(WALL, File.ReadAllText(Path.Combine(path, FILE)));
            // Nothing is built in this second visit, so both files can only come from regions
            // still waiting since the failed save.
            game.start(ScenesTracker.GAME);
            game.step(3);
            game.press("Menu");
            DataFolder.finishBackgroundWrites();
        }, folder);

        // What failed goes out with the next save, the other region's file as well.
        Assert.NotEqual(WALL, File.ReadAllText(folder.pathOf(FILE)));
        Assert.Contains("pb_in_region_12_10.json", folder.files);
    }
}
