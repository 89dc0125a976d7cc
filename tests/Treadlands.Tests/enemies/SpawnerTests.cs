/*
 * Checks when and where drills, cargo and raiders turn up in the world without being placed by the
 * test. Every test runs in an arena and moves simulated time on until a record with the wanted
 * mark is in the cache of nearby objects. waitFor does this with whatever keys are held, and
 * patrol calls it a second at a time so that the tank keeps driving. A null from either means that
 * the time ran out, which the tests use to show that a spawn is held back.
 */
namespace Treadlands.Tests;

public class SpawnerTests
{
    private const string DRILL = "tmp_spawned_enemy";
    private const string CARGO = "tmp_spawned_v";
    private const string RAIDER = BuildingsEnemySpawner.SPAWNED_TO_ATTACK_PB;

    [Fact]
    public void aDrillBreaksOutBesideATankOfLevelFourThatKeepsDriving() => Play.inArena(game =>
    {
        // The first one is due within 360 s. Cargo would get in the way, and its offer would hold the timer.
        keepCargoAway();
        player.lvl = 3;
        Assert.Null(patrol(game, DRILL, seconds: 370));
        player.lvl = 4;
        // No key is named, so the tank stands still: the level is now high enough, yet standing
        // alone must hold the drill back.
        game.hold();
        Assert.Null(waitFor(game, DRILL, seconds: 370));
        // The drill is overdue by now, so the open offer is what stops it for these 10 s. Once the
        // offer is cleared, 10 s of driving are enough.
        offer(ActiveCommunications.LVL_BORDER_1);
        Assert.Null(patrol(game, DRILL, seconds: 10));

        offers.Clear();
        var drill = patrol(game, DRILL, seconds: 10)!;
        Assert.Equal((ObjFactory.GROUND_DRILL_1, true), (drill.type, drill.removeOnDeath));
        var apart = Math.Max(Math.Abs(drill.x - player.x), Math.Abs(drill.y - player.y));
        Assert.InRange(apart / Cell.POINTS_IN_CELL, 1, 3.5f);
        Assert.InRange(game.all<DirtProj>().Count, 3, 5);
        HitController.hit(10, drill, DamageOwner.EMPTY);
        // A hit of 10 costs the fresh drill just 3 points of shield.
        Assert.Equal(drill.shieldMax - 3, drill.shield, 0.01f);
    });

    [Fact]
    public void cargoAppearsOutOfSightAheadAndNotNearTheLast() => Play.inArena(game =>
    {
        player.lvl = 3;
        keepCargoAway();
        Assert.Null(patrol(game, CARGO, seconds: 200));

        // Only X changes and Y stays at the arena's centre, so distance along X alone must release
        // the cargo.
        player.lastValuableSpawnX = 0;
        var cargo = patrol(game, CARGO, seconds: 60)!;
        Assert.Equal((cargo.x, cargo.y), (player.lastValuableSpawnX, player.lastValuableSpawnY));
        // The cosine's sign tells east from west, so this asks for cargo on the side the tank is
        // heading for.
        Assert.Equal(Math.Sign(MathF.Cos(player.reqDirectionRad)), Math.Sign(cargo.x - player.x));
        Assert.False(view.isOnScreen(cargo.x, cargo.y, -Cell.HALF_CELL));
    });

    /// <summary>
    /// One tower of type 3 draws nothing and two draw the lighter drone. Types 2 and 4 together
    /// draw the other drone, but the same pair draws nothing once an enemy is in view.
    /// </summary>
    [Theory]
    [InlineData(false, null, ObjFactory.STATION_TOWER_3)]
    [InlineData(false, ObjFactory.DRON_01, ObjFactory.STATION_TOWER_3, ObjFactory.STATION_TOWER_3)]
    [InlineData(false, ObjFactory.DRON_02, ObjFactory.STATION_TOWER_2, ObjFactory.STATION_TOWER_4)]
    [InlineData(true, null, ObjFactory.STATION_TOWER_2, ObjFactory.STATION_TOWER_4)]
    public void towersInAQuietViewDrawARaider(
        bool isEnemyInSight, string? expected, params string[] towers) => Play.inArena(game =>
    {
        foreach (var (i, type) in towers.Index())
            Arena.spawn(type, 2 + i, 1).createdByPlayer = true;
        if (isEnemyInSight)
            Dummy.spawn(-7, -3);

        // Nothing may come in the first 27 s, even where a raider is expected; it then has 2 s to
        // appear.
        Assert.Null(waitFor(game, RAIDER, seconds: 27));
        var raider = waitFor(game, RAIDER, seconds: 2);
        Assert.Equal(expected, raider?.type);
        if (raider == null)
            return;

        Assert.False(view.isOnScreen(raider.x, raider.y, -Cell.HALF_CELL));
        game.runUntil(() => raider.isDeath || raider.shield < raider.shieldMax, mostSeconds: 15);
    });

    [Fact]
    public void aRaiderLostFromSightIsDroppedBeforeTheNextAndAStrongBaseAlsoDrawsTheAirship() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        for (var i = 0; i < 3; i++)
            Arena.spawn(ObjFactory.STATION_TOWER_2, 2 + i, 1).toughened().createdByPlayer = true;

        var types = new HashSet<string>();
        for (var raid = 0; raid < 6; raid++)
        {
            var raider = waitFor(game, RAIDER, seconds: 60)!;
            types.Add(raider.type);
            // Moved 15 cells along Y, the raider loses its scene object at once but lives on as a
            // record. It is toughened so that the towers' fire does not end it first.
            raider.toughened().updatePosition(raider.x, raider.y + 15 * Cell.POINTS_IN_CELL);
            Assert.Null(raider.sceneObject);

            // It is let go at the first check 40 s after it came, and no other comes with it.
            var seconds = game.runUntil(() => raider.isDeath, mostSeconds: 50);
            Assert.InRange(seconds, 20, 50);
            Assert.DoesNotContain(raider, Instance.GET.gameData.regions.get(10, 10)!.objects());
            Assert.Null(world.nearestInteractable.cache.Find(record => record.hasExtraSaveable(RAIDER) && !record.isDeath));
        }

        // A set has no promised order, so the codes are sorted ordinally and the expected list
        // must follow that order too.
        Assert.Equal([ObjFactory.DRON_02, ObjFactory.AIRSHIP_01], types.Order(StringComparer.Ordinal));
    });

    private static void keepCargoAway() =>
        (player.lastValuableSpawnX, player.lastValuableSpawnY) = (Arena.CENTRE.X, Arena.CENTRE.Y);

    /// <summary>
    /// Sets 10 frames a second and leaves it so, which makes 370 s cost 3700 steps. The search
    /// comes after the step, so even a mark already present costs one frame.
    /// </summary>
    private static BaseObj? waitFor(HeadlessGame game, string mark, float seconds)
    {
        game.framesPerSecond = 10;
        for (var frame = 0; frame < seconds * game.framesPerSecond; frame++)
        {
            game.step();
            if (world.nearestInteractable.cache.Find(record => record.hasExtraSaveable(mark)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Drives to and fro across the middle of the arena until something with the mark turns up.</summary>
    private static BaseObj? patrol(HeadlessGame game, string mark, float seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            var cells = (player.x - Arena.CENTRE.X) / Cell.POINTS_IN_CELL;
            // The keys change only beyond 9 cells from the centre or when none is held. At 9.5
            // cells east the tank is sent left, and from rest at the centre it starts to the
            // right.
            if (Math.Abs(cells) > 9 || Input.horizontal == 0)
                game.hold(cells > 0 ? ArrowKey.Left : ArrowKey.Right);
            if (waitFor(game, mark, seconds: 1) is { } found)
                return found;
        }
        return null;
    }
}
