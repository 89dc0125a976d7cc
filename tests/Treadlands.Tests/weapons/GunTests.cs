/*
 * Tests target search and single weapons at close range. Some tests let the whole game run; others
 * call a weapon's cycle by hand through the helper below, which leaves the world standing still so
 * that aim, smoke and muzzle positions can be read exactly. Those that do so mount nothing on the
 * tank first, so that no other gun adds shots.
 */
namespace Treadlands.Tests;

public class GunTests
{
    [Fact]
    public void theSearchTakesTheFirstExposedEnemyAndKeepsItWhileItStaysSo() => Play.inArena(game =>
    {
        Dummy.spawn(-2, 0);
        Dummy.spawn(1, 0);
        game.step();
        // The search goes by the order of this list, so the enemy spawned first, two cells away,
        // comes before the one at one cell.
        var enemies = world.nearestInteractable.cache.FindAll(it => !it.isPlayer);
        var (far, near) = (enemies[0], enemies[1]);
        var searcher = new TargetSearcher(Alliance.PLAYER, 3 * Cell.POINTS_IN_CELL);
        BaseObj? searchFrom(float cellsX)
        {
            searcher.cycle(Arena.at(cellsX, 0).X, Arena.CENTRE.Y);
            return searcher.getTarget();
        }

        Assert.Same(far, searchFrom(0));
        // From cell 1 the first enemy is 3 cells off, which no longer counts as within reach, so
        // the search changes over.
        Assert.Same(near, searchFrom(1));
        // Both are in reach again, yet the current target is kept rather than the first in the
        // list.
        Assert.Same(near, searchFrom(0));
        near.smokeCounter = 1;
        Assert.Same(far, searchFrom(0));
        // The other one is still in smoke, so no target remains.
        far.isDeath = true;
        Assert.Null(searchFrom(0));
    });

    /// <summary>
    /// The enemy lies at angle 0. The aim must be off by less than 10 degrees to either side: 9.9
    /// fires and 10 does not.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 0, true)]
    [InlineData(-9.9f, 0, true)]
    [InlineData(10, 0, false)]
    [InlineData(0, 1, false)]
    public void aTurretFiresOnlyWhenAimedAndOutOfSmoke(float turretAngle, int smoke, bool fires) => Play.inArena(game =>
    {
        game.mount();
        Dummy.spawn(2, 0);
        game.step();
        Arena.tank.smokeCounter = smoke;
        var turret = new SceneObject("turret").at(0, 0, turretAngle);
        cycle(new Gun50(Arena.tank, WeaponRange.MEDIUM) { topTransform = turret }, seconds: 1.2f);
        Assert.Equal(fires, game.all<Bullet50>().Count > 0);
    });

    [Fact]
    public void twinBarrelsTakeTurnsFromTheLeft() => Play.inArena(game =>
    {
        game.mount();
        Dummy.spawn(2, 0);
        game.step();
        cycle(new Gun50_2(Arena.tank, WeaponRange.MEDIUM) { isTop = false }, seconds: 3.5f);
        // The tank faces right, so a larger y is its left. The offsets are still readable because
        // the bullets were never moved.
        Assert.Equal([6, -6, 6], game.all<Bullet50>().Select(shot => (int)(shot.obj.y - Arena.CENTRE.Y)));
    });

    [Fact]
    public void aFlamethrowerReachesFurtherForTheFirstSecondOfABurst() => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(3, 0);
        game.mount(WeaponId.TOP_FIRE);
        game.runUntil(() => game.all<FireProj>().Count > 0);
        // At 4.5 cells the dummy is beyond the normal reach, so once the burst's first second is
        // over the fire stops and the last flames die out.
        dummy.updatePosition(Arena.at(4.5f, 0).X, dummy.y);
        game.run(3);
        Assert.Empty(game.all<FireProj>());

        dummy.updatePosition(Arena.at(3, 0).X, dummy.y);
        game.runUntil(() => game.all<FireProj>().Count > 0);
        dummy.updatePosition(Arena.at(4.5f, 0).X, dummy.y);
        game.run(1);
        // This burst is new, so the same 4.5 cells are within reach for its first second and
        // flames are still in the air.
        Assert.InRange(game.all<FireProj>().Count, 18, 21);
    });

    [Fact]
    public void theTankReloadsAtItsOwnPaceInSlowMotion() => Play.inArena(game =>
    {
        game.mount();
        var dummy = Dummy.spawn(0, 2);
        Instance.GET.timeController.setScale(0.3f, 1.4f, 10);
        game.run(1);
        // Mounted after slow motion has begun, so the whole reload falls under it: 1.5 / 1.4 is
        // about 1.07 s. At the 0.3 pace it would take 5 s.
        game.mount(WeaponId.TOP_LASER);
        Assert.Equal(1.5f / 1.4f, game.runUntil(() => dummy.harm() > 0), 0.05f);
    });

    [Fact]
    public void aChargeGoesOffOnceHoweverOftenItIsSetOff() => Play.inArena(game =>
    {
        game.mount();
        var carrier = Dummy.spawn(1, 0);
        var charge = new DemoWeapon(carrier, WeaponRange.MEDIUM);
        charge.explodeEvenInSmoke(Arena.tank);
        charge.explodeEvenInSmoke(Arena.tank);
        // The blast needs a cycle to go off. A second one would show as a second explosion and
        // further lost hit points.
        cycle(charge, seconds: 1);
        Assert.Equal(50, Arena.tank.hp);
        Assert.Single(game.all<Explosion04_3>());
    });

    [Fact]
    public void aDrillGrindsThroughSmokeButNotWhileItsOwnerIsDead() => Play.inArena(game =>
    {
        game.mount();
        // Without shield or regeneration the harm is the sum of the drill's hits, and the smoke
        // must not stop them.
        var tank = Arena.tank;
        (tank.shield, tank.shieldRegen, tank.smokeCounter) = (0, 0, 1);
        var owner = Dummy.spawn(-0.95f, 0);
        WeaponDrillBehaviour.create(owner);
        // Long enough for three hits of 12. Death then freezes the count at 36, and 0.3 s after
        // the revival the fourth makes 48.
        game.run(1.3f);
        Assert.Equal(3 * 12, tank.harm());

        HitController.makeDeath(owner);
        game.run(1);
        Assert.Equal(3 * 12, tank.harm());
        LifeController.resurrect(owner);
        game.run(0.3f);
        Assert.Equal(4 * 12, tank.harm());

        owner.destroy();
        game.step(2);
        Assert.Empty(game.all<WeaponDrillBehaviour>());
    });

    /// <summary>Steps the weapon alone, so that its projectiles stay where they were made.</summary>
    private static void cycle(AbsWeapon weapon, float seconds)
    {
        // Feeds the weapon fixed frames of a sixtieth: 1 s is 60 calls.
        for (var i = 0; i < seconds * 60; i++)
            weapon.cycle(1 / 60f);
    }
}
