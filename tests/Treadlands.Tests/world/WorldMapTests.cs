using static Treadlands.Game.World.ObjFactory;
using static Treadlands.Headless.BakedMap;

namespace Treadlands.Tests;

/// <summary>What the game needs of its map, checked on the baked images. A failure names the region and the cell.</summary>
public sealed class WorldMapTests
{
    private static readonly List<XYInt> REGIONS = MapController.getRegionsIndices();
    private static readonly BakedMap WORLD = new("regions", REGIONS);
    private static readonly BakedMap MENU = new("regions/menu", [new(0, 1), new(0, 2)]);

    private static readonly MapSpot[] STATIONS = WORLD.find(STATION);
    private static readonly MapSpot FIRST_STATION = STATIONS.Single(it => it.region == START.region);
    private static readonly MapSpot[] ENEMIES = WORLD.find(isEnemy);
    private static readonly MapSpot[] PICK_UPS =
        [.. WORLD.find(AID, RESOURCES, TECH, UNDEFINED_BOX, TIME_SLOW), .. WORLD.find(isArtifact)];
    private static readonly MapSpot[] DANGERS = WORLD.find(
        MAP_MINE, MAP_MINE_GUN, MAP_MINE_ROCKET, SMOKE_MINE, MAP_MINE_AIR_STRIKE,
        TOXIC_CLOUD, TOXIC_CLOUD_PERIODIC, LAVA_POINT, SLOW_AREA);

    private readonly List<string> faults = [];

    // A plan that the table does not list would be baked and never shown; the page of the world draws the same table.
    [Fact]
    public void theLandsListEveryBakedPlanAndThePageOfTheWorldDrawsThem()
    {
        var baked = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "regions"), "*_*.png")
            .Select(Path.GetFileNameWithoutExtension).Where(name => !name!.StartsWith('g'));
        Assert.Equal(baked.Order(), REGIONS.Select(it => $"{it.x}_{it.y}").Order());

        var page = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "docs", "regions.md"));
        var columns = page.First(line => line.StartsWith("|  ")).Split('|')[2..^1].Select(int.Parse).ToArray();
        var drawn = page.Where(line => line.StartsWith("| **")).SelectMany(line =>
        {
            var cells = line.Split('|')[1..^1];
            var y = int.Parse(cells[0].Trim(' ', '*'));
            return cells[1..].Select((cell, i) => (region: new XYInt(columns[i], y), land: cell.Trim().Split(' ')[0]))
                .Where(it => it.land != "");
        });
        // The page numbers the lands I, II and III.
        Assert.Equal(
            REGIONS.Select(it => $"{it.x}_{it.y} {Lands.of(it)}").Order(),
            drawn.Select(it => $"{it.region.x}_{it.region.y} {it.land.Length}").Order());
    }

    [Fact]
    public void theStartIsFreeAndEachArtifactStandsWhereItsQuestLeads()
    {
        Assert.True(WORLD.ground.ContainsKey(START) && !WORLD.objects.ContainsKey(START));
        Assert.Equal(
            Artifacts.artifacts.Select(it => (it.Key, spotOf(it.Value))).OrderBy(it => it.Key),
            WORLD.find(isArtifact).Select(spot => (Key: WORLD.objects[spot], spot)).OrderBy(it => it.Key));
    }

    // A quest cannot be given up, so one cell out of reach would end all quests.
    [Theory]
    [InlineData(1, LVL_BORDER_01, LVL_BORDER_02)]
    [InlineData(2, LVL_BORDER_02)]
    [InlineData(3)]
    public void bordersOpenExactlyTheirLandsAndWallsKeepTheTankOnTheGround(int openLands, params string[] borders)
    {
        var shut = WORLD.find(borders);
        var leaks = WORLD.reachedAtAll(shut).Where(it => !WORLD.ground.ContainsKey(it) || landOf(it) > openLands);
        forbid(leaks, "can be reached");

        var reached = WORLD.comfortablyReached(shut);
        MapSpot[] goals =
            [.. PICK_UPS, .. WORLD.find(BUILD_POINT), .. WORLD.find(isBoss), .. WORLD.quests.Keys, .. STATIONS.Select(below)];
        forbid(goals.Where(it => landOf(it) <= openLands && !reached.Contains(it)), "has no way two cells wide");

        // Roads are a cell wider than the side ways, and join the stations.
        var roads = WORLD.reachedByRoad(shut);
        forbid(STATIONS.Select(below).Where(it => landOf(it) <= openLands && !roads.Contains(it)), "has no road three cells wide");
        report();
    }

    // No transition or shadow is drawn across a seam, and a cell shows one piece only.
    [Fact]
    public void groundAndWaterHaveShapesThatCanBeDrawn()
    {
        foreach (var map in new[] { WORLD, MENU })
        {
            forbid(map.ground.Keys.Where(it => !it.plus(-1, -1).block.Any(isOneGround)), "is in a strip one cell wide");
            forbid(map.find(WATER_2x2).Where(it => !it.plus(-it.x % 2, -it.y % 2).block.All(isWater)),
                "is not in a whole block of water");
            forbid(map.objects.Keys.Where(it => !map.ground.ContainsKey(it)), "stands on nothing");

            bool isOneGround(MapSpot corner) => corner.block.Select(map.ground.GetValueOrDefault).Distinct().Count() == 1;
            bool isWater(MapSpot spot) => map.objects.GetValueOrDefault(spot) == WATER_2x2;
        }

        forbid(WORLD.ground.Keys.Where(it => it.sides.Any(side => side.region != it.region && differ(WORLD, it, side))),
            "differs from the ground across the seam");
        forbid(MENU.ground.Keys.Where(it => it.row is 0 or 49 && differ(MENU, it, it with { y = acrossMenuSeam(it.y) })),
            "differs from the ground across the menu's seam");
        report();

        static bool differ(BakedMap map, MapSpot a, MapSpot b) => map.ground[a] != map.ground.GetValueOrDefault(b);
        static int acrossMenuSeam(int y) => 199 - y;
    }

    // The tank comes back below the last station; the first station's tip waits until no enemy is near.
    [Fact]
    public void everyRegionHasAQuietStation()
    {
        Assert.Empty(REGIONS.Except(STATIONS.Select(it => it.region)));
        forbid(STATIONS.SelectMany(it => new[] { below(it), below(below(it)) }).Where(WORLD.objects.ContainsKey),
            "is where the tank returns");
        keepApart([.. ENEMIES, .. DANGERS], STATIONS, 8, "a station");
        keepApart([.. ENEMIES, .. DANGERS], [FIRST_STATION], 11, "the first station");
        report();
    }

    [Fact]
    public void questRegionsMarkRoomyCellsOfEveryKind()
    {
        foreach (var region in QuestTargets.possibleRegions4)
        {
            var kinds = WORLD.quests.Where(it => it.Key.region == region).CountBy(it => it.Value);
            if (kinds.Count(kind => kind.Value >= 3) < 5)
                faults.Add($"{region.x}_{region.y} does not mark three cells for each of the five kinds");
        }
        // A unit that starts beside one would meet the player there, as would anything else that stands or lies there.
        forbid(WORLD.quests.Keys.Where(it => !it.square().All(cell => WORLD.isFree(cell) && !WORLD.objects.ContainsKey(cell))),
            "is not in a free 3 × 3");
        keepApart(WORLD.quests.Keys, STATIONS, 6, "a station");
        // An ambush is over only when no enemy is near, and this one never dies.
        keepApart(WORLD.quests.Keys, WORLD.find(PASSIVE_TARGET), 6, "a practice target");
        report();
    }

    // Near a region's edge a unit ignores the player. It uses up pick-ups, sets off traps and burns like anyone else.
    [Fact]
    public void unitsStartWhereTheyCanRoam()
    {
        var units = WORLD.find(isMovingUnit);
        forbid(units.Where(it => it.toRegionEdge < 5), "starts too near the region's edge");
        keepApart(units, PICK_UPS, 3, "a pick-up");
        keepApart(units, DANGERS, 4, "a trap or hazard");
        keepApart(units, WORLD.find(MAP_MINE_AIR_STRIKE), 6, "an air strike");

        // A boss drives through everything. An airplane's circle reaches 6 cells to the west of its start.
        keepApart(WORLD.objects.Keys, WORLD.find(isBoss), 6.01, "a boss");
        forbid(WORLD.find(AIRPLANE_01, AIRPLANE_02).Where(it => it.column <= 6), "would circle out of its region");
        report();
    }

    [Fact]
    public void theWorldUsesEverythingThatTheGameDoesNotMakeItself()
    {
        string[] madeByTheGame =
        [
            GROUND_DRILL_1, GROUND_DRILL_2, VALUABLE_01, VALUABLE_02, SMOKE_SCREEN_TEMP, TOXIC_SCREEN_TEMP,
            BIRD_01, DECOR_STONE, DECOR_WOOD, TIP_04, ARTIFACT_17, ARTIFACT_18, ARTIFACT_19,
            PLAYER_BUILDING_1, PLAYER_BUILDING_2, PLAYER_BUILDING_3, PLAYER_BUILDING_4,
        ];
        var placeable = allKinds.Select(kind => kind.code).Where(code => code.All(char.IsAsciiHexDigit)).Except(madeByTheGame);

        Assert.Equal(placeable.Order(), WORLD.objects.Values.Concat(WORLD.ground.Values).Distinct().Order());
        Assert.InRange(WORLD.find(BUILD_POINT).Length, 20, int.MaxValue);
    }

    // A quest starts only after a second with no enemy within 6 cells and nothing to touch within 2.5.
    [Fact]
    public void everyRegionHasQuietStretches()
    {
        var touchable = WORLD.find(code => record(code).isInteractable)
            .SelectMany(it => it.square()).SelectMany(it => it.square()).ToHashSet();
        var open = WORLD.comfortablyReached([]).Except(touchable).ToLookup(it => it.region);
        foreach (var region in REGIONS)
        {
            var quiet = open[region].Where(spot => ENEMIES.All(enemy => enemy.distanceTo(spot) >= 6)).Take(40).Count();
            if (quiet < 40)
                faults.Add($"{region.x}_{region.y} has only {quiet} quiet cells");
        }
        report();
    }

    [Fact]
    public void enemiesGetTougherFromLandToLand()
    {
        var toughness = ENEMIES.Where(it => WORLD.objects[it] != PASSIVE_TARGET && !isBoss(WORLD.objects[it]))
            .GroupBy(landOf, it => record(WORLD.objects[it]))
            .ToDictionary(land => land.Key, land => land.Average(enemy => enemy.hpMax + enemy.shieldMax));

        Assert.True(toughness[2] > toughness[1] * 1.25 && toughness[3] > toughness[2] * 1.25, string.Join(", ", toughness));
    }

    // The tips come in their order, the fights after the tip on shields, and the way out leads past the station.
    [Fact]
    public void nobodyCanDrivePastATipOrTheFirstStation()
    {
        Assert.InRange(WORLD.find(TIP_01).Single().distanceTo(START), 0, 2);
        MapSpot[] stops = [WORLD.find(TIP_02).Single(), WORLD.find(TIP_03).Single(), FIRST_STATION, WORLD.find(TIP_05).Single()];
        foreach (var (index, stop) in stops.Index())
        {
            var noticed = stop == FIRST_STATION ? stop.square().SelectMany(it => it.sides) : stop.square();
            var before = WORLD.reachedAtAll(noticed);
            forbid(before.Where(it => it.region != START.region || stops[index..].Contains(it)).Take(1),
                $"can be reached before {stop}");
            if (index < 2)
                keepApart(ENEMIES.Where(it => it.region == START.region), [.. before], 6, $"the way to {stop}");
        }
        report();
    }

    // The camera jumps back to the first region's lowest rows, and would show a unit there in two places.
    [Fact]
    public void theMenuBackdropIsPeacefulAndStillWhereItWraps()
    {
        forbid(MENU.find(isEnemy), "would fight");
        forbid(MENU.find(isMovingUnit).Where(it => it.region.y == 1 && it.row < 20), "would move at the wrap");
        report();
    }

    private static int landOf(MapSpot spot) => Lands.of(spot.region);

    private static MapSpot spotOf(RegionCell place) =>
        MapSpot.at(place.region.x, place.region.y, place.cellInRegion.x, place.cellInRegion.y);

    private static MapSpot below(MapSpot spot) => spot.plus(0, -1);

    private void forbid(IEnumerable<MapSpot> spots, string problem) =>
        faults.AddRange(spots.Take(20).Select(it => $"{it} {problem}"));

    private void keepApart(IEnumerable<MapSpot> spots, MapSpot[] others, double cells, string what) =>
        forbid(spots.Where(spot => others.Any(other => other != spot && other.distanceTo(spot) < cells)),
            $"is within {cells:0} cells of {what}");

    private void report() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
