/*
 * Checks how tanks, drones, bosses and airplanes move, by staging them around the player in the
 * arena and sampling their positions over time. Units are toughened where a fight would otherwise
 * end the test early. Most bounds are in cells, measured from the place where the unit was
 * spawned.
 */
namespace Treadlands.Tests;

public class MovementTests
{
    [Fact]
    public void aTankWandersUntilThePlayerComesNearAndGoesHomeWhenLeftBehind() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        var home = Arena.at(2, 0);
        var tank = Arena.spawn(ObjFactory.TANK_02, 2, 0).toughened();
        void standWestOfIt(float cells) => game.teleport(tank.place() - new Vector2(cells * Cell.POINTS_IN_CELL, 0));

        Settings.noWar = true;
        Assert.InRange(game.watch(seconds: 10, () => tank.cellsTo(home)).Max(), 1, 4.5f);
        Settings.noWar = false;

        // Noticed at 2 cells, and still followed at 5, where it would not have been noticed.
        standWestOfIt(2);
        game.run(1.5f);
        // The player is moved off again each time the tank has caught up, so it must take up the
        // chase three times over.
        for (var i = 0; i < 3; i++)
        {
            standWestOfIt(5);
            game.runUntil(() => tank.cellsTo(Arena.tank.place()) < 2);
        }

        var away = tank.cellsTo(home);
        standWestOfIt(7);
        game.runUntil(() => tank.cellsTo(home) < away - 0.5f);
    });

    [Fact]
    public void onlyARaiderFollowsThePlayerOverTheEdgeOfItsRegion() => Play.inArena(game =>
    {
        // The western edge of region 10; a smaller x lies in the neighbouring region.
        const float EDGE = 10 * Region.POINTS_IN_REGION;
        game.teleport(Arena.at(-24.5f, 0));
        Arena.tank.toughened();
        var local = Arena.spawn(ObjFactory.DRON_01, -21, 1).toughened();
        var raider = Arena.spawn(ObjFactory.DRON_01, -21, -1).toughened();
        // This mark is what sets the raider apart from the other drone, which is of the same kind
        // and starts at the same x.
        raider.setExtraSaveable(BuildingsEnemySpawner.SPAWNED_TO_ATTACK_PB, "1");

        var path = game.watch(seconds: 12, () => (local: local.x, raider: raider.x));

        Assert.True(path.Min(it => it.raider) < EDGE);
        Assert.True(path.Min(it => it.local) >= EDGE);
        // The second half of the watch must show it back east of that line, so hovering at the
        // edge is not enough.
        Assert.True(path.Skip(path.Count / 2).Max(it => it.local) > Arena.at(-22, 0).X, "It never turned back from the edge");
    });

    [Fact]
    public void aBossTurnsOnTheSpotThenDrivesAndShovesThePlayerAside() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        var boss = Arena.spawn(ObjFactory.BOSS_02, 2, 0).toughened();
        game.run(0.3f);
        var start = boss.place();
        game.run(5);
        Assert.Equal(start, boss.place());
        // The turn may go either way: a rotation of 258 is -102 from 0 and counts as 102.
        Assert.InRange(MathF.Abs(ProjectMath.getClosestRotationToTarget(0, boss.rotation)), 98, 106);

        game.runUntil(() => boss.place() != start);
        // Puts the player 100 points ahead, right in the boss's way. It must still cover its usual
        // distance while keeping its collider more than 12 points from the player's centre.
        game.teleport(boss.place() + boss.sceneObject!.facing * 100);
        var gaps = game.watch(seconds: 2, () => boss.sceneObject.get<Collider>().distanceTo(Arena.tank.place()));
        Assert.InRange(boss.cellsTo(start), 1.55f, 1.75f);
        Assert.True(gaps.Min() > 12, "It drove over the player");
        Assert.InRange(game.watch(seconds: 40, () => boss.cellsTo(Arena.at(2, 0))).Max(), 2.8f, 4);
    });

    [Fact]
    public void aBossStaysPutUntilItHasChosenItsFirstPatrolPoint() => Play.inArena(game =>
    {
        var boss = Arena.spawn(ObjFactory.BOSS_03, 4, 0);
        game.step(8);
        Assert.Equal(boss.origin, boss.place());
    });

    [Fact]
    public void aRevivedBossSetsOffFromItsLairAndNeverJumpsToWhereItDied() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        var lair = Arena.at(5, 0);
        var boss = Arena.spawn(ObjFactory.BOSS_02, 5, 0).toughened();
        // It has to die well away from its lair, or a jump to that place would be too small to
        // notice.
        game.runUntil(() => boss.cellsTo(lair) > 2, mostSeconds: 20);
        boss.kill();
        game.run(0.5f);

        LifeController.resurrect(boss);
        boss.toughened();
        List<Vector2> path = [lair, .. game.watch(seconds: 12, () => boss.sceneObject!.position)];
        // The longest step between two samples stays within 1 point, while a jump would span over
        // two cells. The lower bound proves that it did set off.
        Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Max(), 0.5f, 1);
    });

    [Fact]
    public void anAirplaneCirclesAPointWestOfItsOrigin() => Play.inArena(game =>
    {
        var plane = Arena.spawn(ObjFactory.AIRPLANE_01, 3, 0);
        // A quarter circle at 40 degrees a second. From (3, 0) it leads to (0, 3), so the centre
        // is three cells west of the origin.
        game.run(90 / 40f);
        Assert.InRange(plane.cellsTo(Arena.at(0, 3)), 0, 0.1f);
        Assert.InRange(plane.rotation, 178, 182);
    });
}
