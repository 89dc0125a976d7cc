/*
 * Checks mines, mine turrets, the air strike and the bird nest: what sets them off, whom they hurt
 * and how their clocks run. The tests place a trap by cell in an arena, put Dummy units or the
 * player's tank near it and run simulated time. Harm is read from lost health, and timing from the
 * seconds that runUntil returns. Where a trap dies by firing, LifeController.resurrect starts its
 * next life.
 */
namespace Treadlands.Tests;

public class TrapTests
{
    [Fact]
    public void aMineShowsNearThePlayerAndHitsEverythingOnTheGround() => Play.inArena(game =>
    {
        var near = Arena.spawn(ObjFactory.MAP_MINE, 3, 0);
        var mine = Arena.spawn(ObjFactory.MAP_MINE, 6, 0);
        var flyer = Dummy.spawn(6, 0);
        flyer.isFlying = true;
        // Half a second with a flyer right above the far mine shows that flyers do not set it off.
        game.run(0.5f);
        Assert.False(mine.isDeath);
        // The mine 3 cells from the player is fully drawn, while the one 6 cells away is still
        // invisible.
        Assert.Equal([1, 0], new[] { near, mine }.Select(it => it.sceneObject!.get<SpriteRenderer>().alpha));

        BaseObj[] victims = [Dummy.spawn(6, 0.6f), Dummy.spawn(6, -0.6f)];
        game.run(0.5f);
        Assert.True(mine.isDeath);
        // Both stand 0.6 cells from the mine, on opposite sides, and each loses the full 150.
        Assert.All(victims, victim => Assert.Equal(Dummy.HP - 150, victim.hp));
        Assert.Equal(Dummy.HP, flyer.hp);
    });

    [Fact]
    public void aPushedStoneSetsOffASmokeMineAndGoesHome() => Play.inArena(game =>
    {
        var mine = Arena.spawn(ObjFactory.SMOKE_MINE, 4, 0);
        var stone = Arena.spawn(ObjFactory.DECOR_STONE, 2, 0);
        // Half a cell from the mine is still too far. At 3.7 the gap is 0.3 cells, and that sets
        // it off.
        stone.sceneObject!.position = Arena.at(3.5f, 0);
        game.run(0.3f);
        Assert.False(mine.isDeath);

        stone.sceneObject.position = Arena.at(3.7f, 0);
        game.run(0.3f);
        Assert.True(mine.isDeath && stone.isDeath);
        // The stone dies with the mine, and its record must be back at its starting place, not
        // where it was pushed.
        Assert.Equal(stone.originX, stone.x);
        Assert.Single(game.all<SmokeScreenTemp>());
    });

    [Theory]
    [InlineData(ObjFactory.MAP_MINE_GUN, 1)]
    [InlineData(ObjFactory.MAP_MINE_ROCKET, 2)]
    public void aMineTurretFiresOnceInEachLife(string type, int unitsHurt) => Play.inArena(game =>
    {
        var turret = Arena.spawn(type, 6, 0);
        BaseObj[] units = [Dummy.spawn(6, 1.8f), Dummy.spawn(6, -1.8f)];
        for (var life = 0; life < 2; life++)
        {
            Assert.InRange(game.runUntil(() => turret.isDeath), 1.2f, 1.5f);
            // The turret dies on firing, so its shots need this second to land before the harm is
            // counted.
            game.run(1);
            Assert.Equal(unitsHurt, units.Count(unit => unit.hp < Dummy.HP));
            Assert.DoesNotContain(turret.sceneObject!.getInChildren<SpriteRenderer>(), sprite => sprite.isVisible);

            // The units are restored before the turret, so that health below full in the second
            // life can come only from its new shot.
            Array.ForEach(units, LifeController.resurrect);
            LifeController.resurrect(turret);
        }
    });

    [Theory]
    [InlineData(ObjFactory.MAP_MINE_GUN, "map-mine-gun-opened")]
    [InlineData(ObjFactory.MAP_MINE_ROCKET, "map-mine-rocket-opened")]
    public void aMineTurretBroughtBackAmongFoesFiresAtOnce(string type, string opened) => Play.inArena(game =>
    {
        // Its check clock ran on while its hatch stood open after the last shot.
        var turret = Arena.spawn(type, 6, 0);
        Dummy.spawn(6, 1.8f).toughened();
        game.runUntil(() => turret.isDeath);
        game.step(5);
        Assert.False(turret.isShown());
        LifeController.resurrect(turret);
        game.step();
        Assert.True(turret.sceneObject!.find(opened).get<SpriteRenderer>().isVisible);
    });

    /// <summary>
    /// The plain mine needs the player within 0.4 cells here, while the turrets reach one at 1.5
    /// cells.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.MAP_MINE, 0.4f)]
    [InlineData(ObjFactory.MAP_MINE_GUN, 1.5f)]
    [InlineData(ObjFactory.MAP_MINE_ROCKET, 1.5f)]
    public void aTrapOfTheMapHurtsThePlayerToo(string type, float cellsAway) => Play.inArena(game =>
    {
        var before = Arena.tank.toughened().health();
        Arena.spawn(type, cellsAway, 0);
        game.runUntil(() => Arena.tank.health() < before, mostSeconds: 2);
    });

    [Fact]
    public void thePlayersTurretSparesThePlayerEarnsExperienceAndRunsOut() => Play.inArena(game =>
    {
        // This one has no enemy near but stands one cell from the player, so firing, and dying by
        // it, would show that it takes the player for a target.
        var idle = Arena.spawn(ObjFactory.MAP_MINE_GUN_PLAYER, -1, 0);
        (idle.removeOnDeath, idle.lifeTimeRemains) = (true, 3);
        Arena.spawn(ObjFactory.MAP_MINE_GUN_PLAYER, 4, 0);
        var enemy = Dummy.spawn(6.5f, 0);
        enemy.hp = 1;

        Assert.True(game.runUntil(() => game.all<BaseProj>().Count > 0) >= 0.5f);
        game.runUntil(() => enemy.isDeath, mostSeconds: 1);
        Assert.True(player.lvl > 1);
        // This must be read before the 3 s of life are up; the two waits above are short enough
        // for that.
        Assert.False(idle.isDeath);
        game.runUntil(() => idle.sceneObject == null, mostSeconds: 2);
    });

    [Fact]
    public void anAirStrikeLandsAheadOfItsTargetEveryFiveSeconds() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.MAP_MINE_AIR_STRIKE, 6, -3);
        // Rotation 90 faces along positive Y, so the unit 1.5 cells further that way stands in
        // front of the target and takes the strike.
        Dummy.spawn(6, 0).rotation = 90;
        var ahead = Dummy.spawn(6, 1.5f);

        Assert.Equal(1, game.runUntil(() => game.all<AirplaneAirforce>().Count > 0), 0.1f);
        game.run(3);
        Assert.Equal(Dummy.HP - 50, ahead.hp);
        // The 3 s already run and these 2 s make the period of five. It works because the first
        // airplane has gone by now; otherwise the wait would end at once.
        Assert.Equal(2, game.runUntil(() => game.all<AirplaneAirforce>().Count > 0), 0.1f);
    });

    [Fact]
    public void aNestKeepsItsWaitWhileOutOfSight() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.BIRD_01, 2, 0);
        game.runUntil(() => game.all<Bird01>().Count > 0, mostSeconds: 1.2f);
        game.run(6.1f);
        game.teleport(Arena.at(-14, 0));
        game.teleport(Arena.CENTRE);
        // With the 6.1 s run before leaving, this makes a wait of about 25 s. A wait begun anew on
        // return would take about 25 s from here instead of 19.
        Assert.Equal(19, game.runUntil(() => game.all<Bird01>().Count > 0, mostSeconds: 25), 0.5f);
    });
}
