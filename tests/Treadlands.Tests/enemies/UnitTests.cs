/*
 * Checks the life of units from spawn to removal, and the special rules of some kinds. Three tests
 * walk through ObjFactory.allKinds, so a newly added kind is tried without a change here, and the
 * kind's template in the message tells which one failed. Records made by Arena.spawn live on apart
 * from their scene objects, so the tests look at both: the record for health and death, the scene
 * object for sprites, colliders and turret angles. Tests that compare the player's health read it
 * beforehand, with the tank toughened to outlast the fight.
 */
namespace Treadlands.Tests;

public class UnitTests
{
    [Fact]
    public void everyKindIsMadeKilledBroughtBackAndRemovedWithoutAnError() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        foreach (var kind in ObjFactory.allKinds.Where(kind => kind.code != ObjFactory.PLAYER))
        {
            var record = Arena.spawn(kind.code, 6, 0);
            Assert.True(record.sceneObject != null, kind.template);
            game.step(10);
            killAndBringBack(game, record);

            // Kept before the removal so that the object itself can be asked a frame later whether
            // it is gone.
            var made = record.sceneObject;
            record.remove();
            game.step();
            Assert.False(made.exists(), kind.template);
            // Errors in callbacks are collected by the game and do not stop the test, so they must
            // be asked for. The template in front names the kind to blame.
            Assert.Empty(game.takeErrors().Select(error => $"{kind.template}: {error}"));
        }
    });

    [Fact]
    public void everyHostileUnitHarmsThePlayerAndFallsToItsGun() => Play.inArena(game =>
    {
        var tank = Arena.tank.toughened();
        // The passive target counts as an enemy but does no harm, so waiting for its harm would
        // fail.
        var hostile = ObjFactory.allKinds
            .Where(kind => kind.alliance == Alliance.ENEMY && kind.code != ObjFactory.PASSIVE_TARGET);
        foreach (var kind in hostile)
        {
            // The player is put back before its health is read, so that every kind starts at the
            // same distance from it.
            game.teleport(Arena.CENTRE);
            var before = tank.health();

            // Chasers start beyond the reach of most guns.
            // The airplane's circle passes over the player: it outflies shots from afar.
            var chases = kind.has(ObjTraits.Movable) && !ObjFactory.isBoss(kind.code);
            // The airplane is picked out first and gets 6 cells even if it also counts as a
            // chaser. Other movable kinds that are not bosses start at 4.3 cells, and towers and
            // bosses at 3.
            var cellsAway = kind.code == ObjFactory.AIRPLANE_02 ? 6 : chases ? 4.3f : 3;
            var unit = Arena.spawn(kind.code, cellsAway, 0).toughened();
            var onlyFreezes = kind.code == ObjFactory.TANK_12;
            // TANK_12 is judged by the slowing it causes, since it takes no health.
            game.runUntil(() => onlyFreezes ? tank.slowDownEffect < 1 : tank.health() < before, 12, $"harm from {kind.template}");

            (unit.hp, unit.shield) = (1, 0);
            // Toughened until now so that it lived to do harm, the unit is cut down to one point
            // of health and no shield, so that the player's gun can finish it soon.
            game.runUntil(() => unit.isDeath, 30, $"the death of {kind.template}");
            unit.remove();

            // Shots in the air, clouds and frost must not count for the next one.
            game.framesPerSecond = 10;
            // At 10 frames a second these 8 s take 80 steps instead of 480, which counts as the
            // loop runs for every hostile kind.
            game.run(8);
            game.framesPerSecond = 60;
        }
    });

    [Fact]
    public void everyAllyFightsEnemiesAndSparesThePlayer() => Play.inArena(game =>
    {
        var before = Arena.tank.toughened().health();
        var allies = ObjFactory.allKinds.Where(kind => kind.alliance == Alliance.PLAYER && kind.code != ObjFactory.PLAYER);
        foreach (var kind in allies)
        {
            var target = Arena.spawn(ObjFactory.PASSIVE_TARGET, 6, 0).toughened();
            // Without a shield the first hit shows in hp, which is what the wait below looks at.
            target.shield = 0;
            var ally = Arena.spawn(kind.code, 4, 1);
            game.runUntil(() => target.hp < target.hpMax, 12, kind.template);
            ally.remove();
            target.remove();
            // Gives shots still in the air time to end, so that they do not count for the next
            // ally.
            game.run(2);
        }

        // One reading taken before the loop serves for all the allies: a hit on the player by any
        // of them would show here.
        Assert.Equal(before, Arena.tank.health());
    });

    [Fact]
    public void aUnitThatIsAlreadyDeadNeverShowsOrShoots() => Play.inArena(game =>
    {
        var before = Arena.tank.toughened().health();
        var tank = Arena.spawn(ObjFactory.TANK_08, 2, 0);
        // Death comes before the first frame, so the tank has had no update in which to show
        // itself or aim.
        HitController.makeDeath(tank);
        game.step();
        Assert.False(tank.isShown());
        game.run(3);
        Assert.Equal(before, Arena.tank.health());
    });

    [Fact]
    public void aDemolitionTankGoesOffOnceAndOnlyOnAFoe() => Play.inArena(game =>
    {
        var before = Arena.tank.toughened().health();
        var bomb = Arena.spawn(ObjFactory.TANK_09, 4, 0).toughened();
        // The friend is half a cell from the bomb, close enough for a contact that must not set it
        // off.
        var friend = Arena.spawn(ObjFactory.PASSIVE_TARGET, 4.5f, 0);
        game.step(5);
        Assert.False(bomb.isDeath);

        friend.remove();
        game.runUntil(() => bomb.isDeath);
        game.run(1);
        // An exact loss of 100, read a second after the blast, rules out a second explosion.
        Assert.Equal(before - 100, Arena.tank.health(), 0.1f);
    });

    [Fact]
    public void aDemolitionTankThatWasShotDoesNotGoOffOnAContact() => Play.inArena(game =>
    {
        // Slow frames, so that the contact comes before the update that takes the dead tank's collider away.
        game.framesPerSecond = 10;
        var before = Arena.tank.toughened().health();
        var bomb = Arena.spawn(ObjFactory.TANK_09, 6, 0);
        game.step();
        bomb.kill();
        // The kill happens 6 cells away, so its own blast spares the player. The dead tank is then
        // put half a cell from the player to force the contact.
        bomb.sceneObject!.position = Arena.at(0.5f, 0);
        game.step();

        Assert.Equal(before, Arena.tank.health());
        // The one explosion is that of the death; the contact must not add another.
        Assert.Single(game.all<Explosion04_3>());
    });

    [Theory]
    [InlineData(ObjFactory.TANK_09, ObjFactory.STATION_TOWER)]
    [InlineData(ObjFactory.PLACED_DRONE_PLAYER_D, ObjFactory.BUNKER_01)]
    public void aChargeThatIsShotStillSplashes(string carrier, string bystander) => Play.inArena(game =>
    {
        var victim = Arena.spawn(bystander, 6, 0).toughened();
        var bomb = Arena.spawn(carrier, 6, 1);
        game.step(3);
        var before = victim.health();
        bomb.kill();
        // No frame runs between the kill and this reading, so the splash must be dealt within
        // kill() itself. The victim stands one cell from the charge.
        Assert.InRange(before - victim.health(), 10, 40);
    });

    [Fact]
    public void aPlacedDroneBlinksAndThenLeavesTheWorld() => Play.inArena(game =>
    {
        var drone = Arena.spawn(ObjFactory.PLACED_DRONE_PLAYER, 2, 0);
        (drone.lifeTimeRemains, drone.removeOnDeath) = (3, true);
        var sprite = drone.sceneObject!.get<SpriteRenderer>();

        // With 3 s to live the drone first fades at 0.75 s, is solid again at 1 s and leaves 2 s
        // later: 0.75 + 0.25 + 2 = 3.
        Assert.Equal(0.75f, game.runUntil(() => sprite.alpha < 1), 0.04f);
        Assert.Equal(0.25f, game.runUntil(() => sprite.alpha == 1), 0.04f);
        Assert.Equal(2, game.runUntil(() => drone.sceneObject == null), 0.04f);
        Assert.True(drone.isDeath);
    });

    [Fact]
    public void theFirstBossRestsItsRearTurretBackwardsAndBringsBothToBear() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        var boss = Arena.spawn(ObjFactory.BOSS_01, 6, 0).toughened().sceneObject!;
        var (front, rear) = (boss.find("top"), boss.find("top2"));
        game.run(1);
        // At rest the two turrets point opposite ways, and the shortest turn between them may come
        // out as 180 or -180, hence the absolute value.
        Assert.Equal(180, MathF.Abs(ProjectMath.getClosestRotationToTarget(front.rotation, rear.rotation)), 0.1f);

        // The player now stands straight along positive Y from the boss, so both turrets must come
        // to 90.
        game.teleport(Arena.at(6, 3));
        game.run(1);
        Assert.Equal(90, front.rotation, 5f);
        Assert.Equal(90, rear.rotation, 5f);
    });

    [Fact]
    public void aTowersTurretStartsAtAnyAngleAndKeepsItsLastAimOnceTheFoeHasGone() => Play.inArena(game =>
    {
        Arena.tank.toughened();
        var tops = new[] { Arena.spawn(ObjFactory.ENEMY_150_TOWER, 6, 2), Arena.spawn(ObjFactory.ENEMY_150_TOWER, 6, -2) }
            .Select(tower => tower.toughened().sceneObject!.find("top")).ToArray();
        game.step();
        Assert.NotEqual(tops[0].rotation, tops[1].rotation);

        game.teleport(Arena.at(6, 0));
        game.run(1);
        // Normalized angles let the tower above the player read 270 rather than -90, while the one
        // below reads 90.
        var aims = tops.Select(top => ProjectMath.normalize(top.rotation)).ToArray();
        Assert.Equal([270, 90], aims.Select(aim => MathF.Round(aim)));

        game.teleport(Arena.CENTRE);
        game.run(2);
        // Compared unrounded: with the foe out of reach the turrets must not drift at all in 2 s.
        Assert.Equal(aims, tops.Select(top => ProjectMath.normalize(top.rotation)));
    });

    [Fact]
    public void aDrillIsNeutralWhileItBreaksOutWhichItDoesOnce() => Play.inArena(game =>
    {
        var tank = Arena.tank.toughened();
        var drill = Arena.spawn(ObjFactory.GROUND_DRILL_2, 2, 0).toughened();
        var (ownHealth, playerHealth) = (drill.health(), tank.health());
        // While breaking out, the drill must neither take harm nor deal any, although the player
        // is just 2 cells away.
        game.run(1.4f);
        Assert.Equal((ownHealth, playerHealth, 1), (drill.health(), tank.health(), tank.slowDownEffect));
        game.runUntil(() => tank.slowDownEffect < 1 && tank.health() < playerHealth);

        drill.destroy();
        // The scene object is made anew for the same record. Two frames later the drill is already
        // hostile, so the neutral spell of more than 1.4 s was not played again.
        drill.getOrCreate();
        game.step(2);
        Assert.Equal(Alliance.ENEMY, drill.alliance);
    });

    /// <summary>
    /// Takes a record through death and resurrection and checks what is drawn and what can be hit
    /// in both states. Records without a Unit go through the same calls, but nothing is checked for
    /// them here.
    /// </summary>
    private static void killAndBringBack(HeadlessGame game, BaseObj record)
    {
        var unit = record.sceneObject?.tryGet<Unit>();
        record.kill();
        game.step(5);
        if (unit != null)
        {
            // Of the units, only a tower with a destroyed state leaves something to see, and then
            // the wreck must be the sole visible sprite.
            var leavesWreck = unit is Tower { destroyedStateObj: not null };
            var shown = unit.obj.getInChildren<SpriteRenderer>().Where(part => part.isVisible).Select(part => part.obj.name);
            Assert.Equal(leavesWreck ? ["wreck"] : [], shown);
            // Having no collider passes as well as having one switched off; the check after
            // resurrection is equally lenient.
            Assert.False(unit.obj.tryGet<Collider>() is { enabled: true }, unit.obj.name);
        }

        LifeController.resurrect(record);
        game.step();
        if (unit != null)
        {
            Assert.True(record.isShown() && unit.obj.tryFind("wreck") is not { active: true }, unit.obj.name);
            Assert.False(unit.obj.tryGet<Collider>() is { enabled: false }, unit.obj.name);
            // This repeats the cell where the caller spawned the record, so the two must change
            // together.
            Assert.InRange(record.cellsTo(Arena.at(6, 0)), 0, 0.5f);
        }
    }
}
