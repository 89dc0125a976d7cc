using static Treadlands.Tests.Builder;

namespace Treadlands.Tests;

public class BuildingFileTests
{
    private const string FILE = "pb_in_region_10_10.json";

    private const string WALL = """
        {"globalIndexX":10,"globalIndexY":10,"objects":[{"t":"000001FF","ox":32798,"oy":32550,"x":32798,"y":32550,
        "r":0,"or":0,"rod":false,"h":0,"s":0,"d":false,"lt":999999,"cp":1,"e1":[],"e2":[]}]}
        """;

    [Fact]
    public void damagedFilesAreSetAsideAndNeitherTheyNorTemporaryOnesEverLoad()
    {
        string[] damaged =
        [
            WALL[..60], "", "null", "{}", WALL.Replace("[{", "[null,{"), WALL.Replace("\"x\":32798", "\"x\":1e30"),
            WALL.Replace("\"globalIndexX\":10", "\"globalIndexX\":-7"),
            WALL.Replace("\"globalIndexX\":10", "\"globalIndexX\":11"),
            WALL.Replace(ObjFactory.BARRAGE, ObjFactory.BOSS_01),
        ];
        using var folder = new SaveFolder();
        foreach (var (i, content) in damaged.Index())
            File.WriteAllText(folder.pathOf($"pb_in_region_10_1{i}.json"), content);
        File.WriteAllText(folder.pathOf("pb_in_region_9_9.json.tmp"), WALL);
        File.WriteAllText(folder.pathOf("pb_in_region_9_9.json.bad"), WALL);
        File.WriteAllText(
            folder.pathOf("pb_in_region_any_name.json"), WALL.Replace("X\":10", "X\":11").Replace("32798", "35898"));

        Play.inArena(game =>
        {
            Assert.Equal(damaged.Length, game.takeErrors().Count);
            // Files that name one region replace each other in the order of their names, and the last has lost its building.
            Assert.Equal([new XYInt2(11, 10)], build.getBuildings().Where(region => region.Value.Count > 0).Select(it => it.Key));

            // The save that follows writes one of the damaged files' names, and deletes another.
            game.openPanel(res: 4);
            game.press("Place");
            build.getBuildingsInRegionIndex(10, 11);
        }, folder);
        Assert.Equal(damaged, damaged.Select((_, i) => File.ReadAllText(folder.pathOf($"pb_in_region_10_1{i}.json.bad"))));
        Play.inArena(_ => Assert.Single(build.getBuildingsInRegionIndex(10, 10)), folder);
    }

    [Fact]
    public void whatWasBuiltStandsOnceAlthoughTheWorldSaveIsOlder()
    {
        using var folder = new SaveFolder();
        var plot = Arena.at(3, 0);
        Play.inArena(_ => Arena.spawn(ObjFactory.BUILD_POINT, 3, 0), folder);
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
            game.visitMap();
            Assert.Single(standing);
            var onPlot = chunkAt(plot).objects;
            Assert.Equal(ObjFactory.PLAYER_BUILDING_2, Assert.Single(onPlot).type);
        }, folder);
    }

    [Fact]
    public void aWriteThatFailsLeavesTheOldFileAndTheOtherRegionsAreSaved()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.pathOf(FILE), WALL);
        Directory.CreateDirectory(folder.pathOf(FILE + DataFolder.PREVIOUS + "/in the way"));
        Play.inArena(game =>
        {
            game.openPanel(res: 4);
            game.press("Place");
            Assert.Equal(2, standing.Count);
            build.getBuildingsInRegionIndex(12, 10).Add(ObjFactory.create(ObjFactory.STONE, Arena.at(100, 0).X, Arena.CENTRE.Y));
            game.press("Menu");
            Assert.Single(game.takeErrors());
        }, folder);

        Assert.Equal(WALL, File.ReadAllText(folder.pathOf(FILE)));
        Assert.Contains("pb_in_region_12_10.json", folder.files);
    }
}
