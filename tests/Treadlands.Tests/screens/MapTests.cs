/*
 * Drives the headless game into its map scene and checks what is drawn there: the markers, the
 * ground colours, the contrast switch and the limits of panning. A test lets the game scene run
 * for 1.5 seconds and then calls openMap. From there cellOf turns marker positions back into arena
 * cells, while pixelAt goes the other way, from a cell to a pixel of the rendered picture. Both
 * rest on mapPointOf, so a change of the map's scale has to be followed there.
 */
namespace Treadlands.Tests;

public class MapTests
{
    /// <summary>
    /// The colour of an unexplored cell; explored bare ground is GRASS until the contrast switch
    /// turns it to a 0.3 grey.
    /// </summary>
    private static readonly Pixel BLACK = Color.BLACK.toPixel();
    private static readonly Pixel GRASS = new Color(0.2f, 0.6f, 0.2f).toPixel();

    [Fact]
    public void anExploredRegionShowsEveryHintAndItsDarkCellsStayDark() => Play.run(game =>
    {
        game.startInArena(plan:
        [
            (ObjFactory.STATION, 4, 4), (ObjFactory.STONE, -5, 2), (ObjFactory.BUILD_POINT, -4, -4),
            (ObjFactory.ARTIFACT_01, 4, -4), (ObjFactory.ARTIFACT_02, 0, -5),
            (ObjFactory.STATION, 7, 0), (ObjFactory.BOSS_01, 20, 20),
        ]);
        // The player holds this artifact before the map opens, so its marker reads taken while
        // ARTIFACT_01 still shows as new.
        player.artifacts.Add(ObjFactory.ARTIFACT_02);
        game.run(1.5f);
        openMap(game);

        var markers = Scenes.roots.Where(it => it.name.StartsWith("map-") && it.name != "map-cell")
            .Select(it => (it.name, cellOf(it.position)));
        // Order sorts by name and then by cell, so the expected list must be in that order too:
        // the station at (4, 4) comes before the one at (7, 0).
        Assert.Equal(
        [
            ("map-artifact-new", (4, -4)), ("map-artifact-taken", (0, -5)), ("map-boss", (20, 20)),
            ("map-build-point", (-4, -4)), ("map-player-point", (0, 0)), ("map-station", (4, 4)), ("map-station", (7, 0)),
        ], markers.Order());
        // The boss stands where the tank has not looked: its cell is dark, its marker shows.
        Assert.False(Instance.GET.openedMapController.cache.get(10, 10)!.isExplored(25 + 20, 25 + 20));
        var picture = game.picture();
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f).toPixel(), pixelAt(picture, -5, 2));
        // Two neighbouring cells pin the edge of the explored ground: column -5 is lit, column -6
        // is dark.
        Assert.Equal((GRASS, BLACK), (pixelAt(picture, -5, 3), pixelAt(picture, -6, 3)));
    });

    [Fact]
    public void theMapMarksBossesBonusBuildingsThePlayersStationAndTheQuest() => Play.run(game =>
    {
        game.startInArena(plan: [(ObjFactory.BOSS_01, 3, 3), (ObjFactory.BUILD_POINT, -3, 3)]);
        var bonus = Arena.at(-3, 3);
        // The building stands on the build point's own place, so the map shows map-builded there
        // and no map-build-point.
        player.buildings.add(new PlayerBuilding(bonus.X, bonus.Y, ObjFactory.PLAYER_BUILDING_1));
        // Both go straight into the region's building list. The station gets a marker, the tower
        // gets none and leaves its ground plain grass.
        foreach (var (type, cellsX) in new[] { (ObjFactory.STATION, 3), (ObjFactory.STATION_TOWER, -3) })
        {
            var place = Arena.at(cellsX, -3);
            Instance.GET.buildController.getBuildingsInRegion(place.X, place.Y).Add(ObjFactory.create(type, place.X, place.Y));
        }
        var target = Arena.at(0, 4);
        (player.currentQuest.type, player.currentQuest.targetX, player.currentQuest.targetY) = (Quest.TYPE_SCOUT, target.X, target.Y);
        game.run(1.5f);
        openMap(game);

        var markers = Scenes.roots.Where(it => it.name.StartsWith("map-") && it.name != "map-cell").ToList();
        Assert.Equal(
        [
            ("map-boss", (3, 3)), ("map-builded", (-3, 3)), ("map-player-point", (0, 0)), ("map-quest-target", (0, 4)),
            ("map-station", (3, -3)),
        ], markers.Select(it => (it.name, cellOf(it.position))).Order());

        // The markers lie over the ground that is sampled next, so they are switched off and a
        // step is run before the picture is taken.
        markers.ForEach(marker => marker.active = false);
        game.step();
        var picture = game.picture();
        Assert.Equal((Color.YELLOW.toPixel(), GRASS), (pixelAt(picture, 3, -3), pixelAt(picture, -3, -3)));
        // Under a boss or a build point the ground keeps its own see-through colour.
        Assert.Equal(pixelAt(picture, 3, 3), pixelAt(picture, -3, 3));
        // Two black cells would also be equal, so the green channel is checked as well.
        Assert.InRange(pixelAt(picture, 3, 3).g, 80, 90);
    });

    [Fact]
    public void theViewPansWithinBoundsAndOnlyTheContrastSwitchKeepsIt() => Play.inArena(game =>
    {
        game.run(1.5f);
        openMap(game);
        var start = Camera.main!.obj.position;

        // The world point under the pointer before the drag must be under it again at the end, 60
        // pixels right and 40 up.
        var grabbed = Camera.main.screenToWorld(new Vector2(600, 300));
        game.drag(new Vector2(600, 300), new Vector2(660, 340));
        Assert.Equal(0, Vector2.Distance(grabbed, Camera.main.screenToWorld(new Vector2(660, 340))), tolerance: 0.01f);
        game.hold(ArrowKey.Right);
        game.run(1);
        game.hold();
        var panned = Camera.main.obj.position;
        // The right-hand limit with region 10 alone: 10 * 50 + 37.5. A second of holding the key
        // is enough to reach it, which makes the exact comparison possible.
        Assert.Equal(537.5f, panned.X);

        game.click("Contrast");
        Assert.Equal(panned, Camera.main.obj.position);
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f).toPixel(), pixelAt(game.picture(), -5, 3));

        game.click("Back");
        game.runUntil(() => Scenes.current == ScenesTracker.GAME);
        openMap(game);
        // Leaving the map and opening it again resets both the position and the contrast.
        Assert.Equal(start, Camera.main.obj.position);
        Assert.Equal(GRASS, pixelAt(game.picture(), -5, 3));
    });

    [Fact]
    public void theContrastGreysOnlyTheGroundAndNotWhatStandsOnIt() => Play.run(game =>
    {
        game.startInArena(plan:
        [
            (ObjFactory.STONE, -5, 2), (ObjFactory.TREE, -5, -2), (ObjFactory.BARRAGE_2, 2, -5), (ObjFactory.STATION, 4, 4),
        ]);
        game.run(1.5f);
        openMap(game);
        game.click("Contrast");
        game.step(2);

        // The station's marker would otherwise hide the yellow ground colour that is compared
        // below.
        Scenes.roots.Where(it => it.name.StartsWith("map-") && it.name != "map-cell").ToList().ForEach(marker => marker.active = false);
        game.step();
        var picture = game.picture();
        // Paired by index with cells: stone, tree, barrage and station keep their colours, and the
        // last entry, bare ground, is the grey one.
        Color[] kept = [new(0.7f, 0.7f, 0.7f), new(0.2f, 0.7f, 0.2f), new(0.5f, 0.5f, 0.5f), Color.YELLOW, new(0.3f, 0.3f, 0.3f)];
        (int, int)[] cells = [(-5, 2), (-5, -2), (2, -5), (4, 4), (-5, 3)];
        Assert.Equal(kept.Select(color => color.toPixel()), cells.Select(cell => pixelAt(picture, cell.Item1, cell.Item2)));
    });

    [Fact]
    public void theViewStaysWithinEveryExploredRegion() => Play.inArena(game =>
    {
        game.run(1.5f);
        // The far region is put in the cache before the map opens and widens the limits: 12 * 50 +
        // 37.5 = 637.5 across and 13 * 50 + 37.5 = 687.5 up.
        Instance.GET.openedMapController.cache.add(new OpenedMapRegion(12, 13, OpenedMapRegion.getPixelsDefault()));
        openMap(game);

        // Regions 10 to 12 across and 10 to 13 up, each reaching a quarter of 50 units below and three quarters above.
        foreach (var (keys, corner) in new[]
                 {
                     (new[] { ArrowKey.Left, ArrowKey.Down }, new Vector2(487.5f, 487.5f)),
                     (new[] { ArrowKey.Right, ArrowKey.Up }, new Vector2(637.5f, 687.5f)),
                 })
        {
            game.hold(keys);
            game.run(4);
            Assert.Equal(corner, Camera.main!.obj.position);
        }
        game.hold();
    });

    [Fact]
    public void theMapOpensOnThePlayerAndTheLongerSideOfTheScreenSpansAHundredAndTenUnits() => Play.inArena(game =>
    {
        game.run(1.5f);
        openMap(game);
        // 508.59375 is 10.5 * 48.4375, the middle of region 10 on both axes.
        Assert.Equal(new Vector2(508.59375f), Camera.main!.obj.position);
        // orthographicSize is half the visible height. In portrait that is 110 / 2 = 55; in
        // landscape the width spans 110, so it is 110 * 1080 / 1920 / 2 = 30.9375.
        foreach (var (width, height, halfHeight) in new[] { (1080, 1920, 55f), (1920, 1080, 30.9375f) })
        {
            game.resize(width, height);
            Assert.Equal(halfHeight, Camera.main.orthographicSize, tolerance: 0.001f);
        }
    });

    [Fact]
    public void aHeldPointerDoesNotUndoWhatTheKeysPanned() => Play.inArena(game =>
    {
        game.run(1.5f);
        openMap(game);
        // The button stays down at one spot for the rest of the test. A view that kept pinning the
        // grabbed point under the pointer would jump back once the key is released.
        Input.reportPointer(new Vector2(600, 300));
        Input.reportButton(down: true);
        game.step();
        game.hold(ArrowKey.Right);
        game.run(0.1f);
        var panned = Camera.main!.obj.position;

        game.hold();
        game.run(0.1f);

        Assert.Equal(panned, Camera.main.obj.position);
    });

    private static void openMap(HeadlessGame game)
    {
        game.step();
        game.click("Map");
        Assert.Equal(ScenesTracker.MAP, Scenes.current);
    }

    /// <summary>
    /// Gives the middle of a cell, hence the added halves. The factor 48.4375 / 3100 equals 1/64,
    /// so 64 world units make one map unit.
    /// </summary>
    private static Vector2 mapPointOf(float cellsX, float cellsY)
    {
        var world = Arena.at(cellsX + 0.5f, cellsY + 0.5f);
        return world * 48.4375f / 3100;
    }

    /// <summary>
    /// Inverts mapPointOf by dividing the offset from cell (0, 0) by the step of one cell. It fails
    /// the test if the marker is more than a hundredth of a cell off a cell's middle, and rounds
    /// before the cast because 3.999 would otherwise become 3.
    /// </summary>
    private static (int, int) cellOf(Vector2 mapPoint)
    {
        var cells = (mapPoint - mapPointOf(0, 0)) / (mapPointOf(1, 1) - mapPointOf(0, 0));
        Assert.Equal(0, Vector2.Distance(cells, Vector2.Round(cells)), tolerance: 0.01f);
        return ((int)MathF.Round(cells.X), (int)MathF.Round(cells.Y));
    }

    /// <summary>
    /// Projects the cell's middle through the current camera, so the picture must have been taken
    /// with the camera where it is now. Pixels are stored row by row, and the cell has to be in
    /// view, or the index points at another pixel or past the end.
    /// </summary>
    private static Pixel pixelAt(Bitmap picture, int cellsX, int cellsY)
    {
        var point = (mapPointOf(cellsX, cellsY) - Camera.main!.obj.position) * Camera.main.pixelsPerUnit + Screen.size / 2;
        return picture.pixels[(int)point.Y * picture.width + (int)point.X];
    }
}
