/*
 * Builds regions from small text drawings and checks what the loader makes of them: ground tiles,
 * transition pieces, shadows, trees, water, birds and objects near the player's buildings. A
 * drawing becomes a pixel image through SIGNS, and RegionsLoader.build turns the object and ground
 * images into a region whose chunks the tests inspect. Only the bonus building test works on the
 * running world instead.
 */
namespace Treadlands.Tests;

public class RegionBuildingTests
{
    /// <summary>
    /// A type's code doubles as the hex colour of its pixel, so each sign stands for the colour
    /// that the loader reads back as that type. A sign missing here makes image throw.
    /// </summary>
    private static readonly Dictionary<char, string> SIGNS = new()
    {
        ['g'] = ObjFactory.GRASS_01,
        ['f'] = ObjFactory.GRASS_02,
        ['s'] = ObjFactory.SAND,
        ['n'] = ObjFactory.SNOW,
        ['T'] = ObjFactory.TREE,
        ['W'] = ObjFactory.WATER_2x2,
        ['E'] = ObjFactory.TANK_02,
        ['R'] = ObjFactory.ENEMY_ROCKET_TOWER,
        ['B'] = ObjFactory.BOSS_01,
        ['+'] = ObjFactory.AID,
    };

    /// <summary>The ground's rows from the top, and the piece that the middle cell gets.</summary>
    [Theory]
    [InlineData("sss/fss/sss", null, 0)]
    [InlineData("sss/nss/sss", "SNOW_ADJ_LEFT", 0)]
    [InlineData("sss/sss/sns", "SNOW_ADJ_LEFT", 90)]
    [InlineData("sss/ssn/sss", "SNOW_ADJ_LEFT", 180)]
    [InlineData("sns/sss/sss", "SNOW_ADJ_LEFT", -90)]
    [InlineData("sns/ssn/sss", "SNOW_ADJ_BOT_RIGHT", 90)]
    [InlineData("sns/nss/sss", "SNOW_ADJ_BOT_RIGHT", 180)]
    [InlineData("sss/fss/sns", "GRASS_02_ADJ_BOT_RIGHT", -90)]
    [InlineData("sss/sss/ssn", "SNOW_ADJ_BOT_RIGHT_S", 0)]
    [InlineData("nss/sss/sss", "SNOW_ADJ_BOT_RIGHT_S", 180)]
    [InlineData("ggg/.gg/ggg", "CELL_SHADOW_LEFT_0", 0)]
    [InlineData("g.g/ggg/ggg", "CELL_SHADOW_LEFT_0", 270)]
    [InlineData("ggg/gg./g.g", "CELL_SHADOW_LEFT_TOP_0", 180)]
    [InlineData("ggg/ggg/.gg", "CELL_SHADOW_LEFT_TOP_SMALL_0", 90)]
    [InlineData("sss/Tss/sss", "CELL_SHADOW_LEFT_0", 0)]
    public void aCellGetsThePieceThatItsNeighboursCallFor(string ground, string? piece, float rotation)
    {
        // The middle of a 3 × 3 drawing is cell (1, 1), which stands at (62, 62) and falls into
        // chunk (0, 0), as a chunk is two cells wide.
        var pieces = build(ground, "").chunks[0, 0].decor
            .Where(it => it is { x: 62, y: 62 } && (ObjFactory.isGroundAdjoin(it.type) || it.type.StartsWith("CELL_SHADOW")));
        Assert.Equal(piece == null ? [] : [(piece, rotation)], pieces.Select(it => (it.type, it.rotation)));
    }

    [Fact]
    public void fourCellsOfOneGroundShareATile()
    {
        var region = build("gggs/gggg", "");
        // Cells 0 and 1 are grass in both rows, so one tile replaces four and stands midway
        // between 0 and 62. The next chunk has a sand cell at its top right and keeps four
        // separate tiles.
        Assert.Contains(region.chunks[0, 0].decor, it => it is { type: "GRASS_01_2x2", x: 31, y: 31 });
        Assert.DoesNotContain(region.chunks[0, 0].decor, it => GroundKind.find(it.type) != null);
        Assert.False(region.chunks[1, 0].isBigGround);
        Assert.Equal(4, region.chunks[1, 0].decor.Count(it => GroundKind.find(it.type) != null));
    }

    /// <summary>
    /// The four water pixels become one object in the middle of their block. The trees in columns 3
    /// and 4 stand at 186 and 248, and the gap is closed by an extra TREE_2 at 217, halfway between
    /// them.
    /// </summary>
    [Fact]
    public void treesCloseTheirGapsAndWaterComesInBlocks() => Assert.Equal(
        [
            (ObjFactory.WATER_2x2, 31, 31, 0),
            (ObjFactory.TREE_2, 217, 0, 0), (ObjFactory.TREE, 186, 0, -90), (ObjFactory.TREE, 248, 0, 90),
        ],
        build("", "WW.../WW.TT").objects().Select(it => (it.type, (int)it.x, (int)it.y, (int)it.originRotation)));

    [Fact]
    public void birdsKeepTenCellsApartOnGrassAwayFromTheEdge()
    {
        // Grass on the left half, sand on the right.
        var ground = string.Join('/', Enumerable.Repeat(new string('g', 25) + new string('s', 25), 50));
        var birds = Enumerable.Range(1, 30).Select(seed => build(ground, "", seed).objects()
            .Where(it => it.type == ObjFactory.BIRD_01).Select(it => new Vector2(it.x, it.y) / Cell.POINTS_IN_CELL).ToList()).ToList();

        // More than 30 birds in 30 builds means that at least one build has two, so the distance
        // check below has a pair to compare.
        Assert.True(birds.Sum(it => it.Count) > 30);
        Assert.All(birds.SelectMany(it => it), bird => Assert.True(bird is { X: >= 4 and < 25, Y: >= 4 and <= 46 }, $"{bird}"));
        // Each bird is compared with the later ones of its own build only, since builds with
        // different seeds are independent.
        Assert.All(birds, ofOneBuild => Assert.All(ofOneBuild.Index(), first => Assert.All(ofOneBuild.Skip(first.Index + 1),
            second => Assert.False(ProjectMath.isNearRough(first.Item, second, 10), $"{first.Item} {second}"))));
    }

    /// <summary>
    /// The deadly distance depends on both the object and the building. A tank two cells away dies
    /// beside a station but not beside a barrage, a rocket tower at that distance dies beside the
    /// barrage too, and a boss still dies at six cells but not at seven.
    /// </summary>
    [Theory]
    [InlineData("..E", ObjFactory.STATION, true)]
    [InlineData("..E", ObjFactory.BARRAGE, false)]
    [InlineData(".E", ObjFactory.BARRAGE, true)]
    [InlineData("..R", ObjFactory.BARRAGE, true)]
    [InlineData(".+", ObjFactory.STATION, false)]
    [InlineData("......B", ObjFactory.BARRAGE, true)]
    [InlineData(".......B", ObjFactory.BARRAGE, false)]
    public void whatStandsTooNearThePlayersBuildingStartsDead(string objects, string building, bool isDead) => Play.run(_ =>
        Assert.Equal(isDead, Assert.Single(build("", objects, (building, 0, 0)).objects()).isDeath));

    [Fact]
    public void aBonusBuildingTakesThePlaceOfItsBuildPoint() => Play.inArena(_ =>
    {
        var point = Arena.spawn(ObjFactory.BUILD_POINT, 12, 0);
        player.buildings.add(new PlayerBuilding(point.x, point.y, ObjFactory.PLAYER_BUILDING_2));
        RegionsLoader.addPlayerBuildings(world.getRegionForPosition(point.x, point.y)!);
        // The build point was the only object here, so a single remaining object shows that the
        // building replaced it and was not added beside it.
        Assert.Equal(ObjFactory.PLAYER_BUILDING_2, Assert.Single(chunkAt(point.place()).objects).type);
    });

    private static Region build(string ground, string objects, params (string, float, float)[] buildings) =>
        build(ground, objects, 1, buildings);

    /// <summary>
    /// The loader takes the object image before the ground image, the reverse of the parameters
    /// here. The respawn point lies in cell 48 of both axes, far from the corner that the small
    /// drawings fill.
    /// </summary>
    private static Region build(string ground, string objects, int seed, params (string, float, float)[] buildings) =>
        RegionsLoader.build(
            new RegionBuildSnapshot(ScenesTracker.GAME, seed, buildings, respawnX: 3000, respawnY: 3000),
            image(objects), image(ground), 0, 0);

    /// <summary>
    /// Rows are separated by slashes and written from the top, while y grows upwards, so they are
    /// reversed and the last one becomes row 0. Dots and cells outside the drawing keep the default
    /// pixel.
    /// </summary>
    private static RegionPixels image(string rows)
    {
        var pixels = new RegionPixels(new Bitmap(50, 50, new Pixel[2500]));
        foreach (var (y, row) in rows.Split('/').Reverse().Index())
        {
            foreach (var (x, sign) in row.Index().Where(it => it.Item != '.'))
                pixels.setPixel(x, y, Color.fromHex(SIGNS[sign]).toPixel());
        }
        return pixels;
    }
}
