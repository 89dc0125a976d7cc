/*
 * Mounts weapons and slot items on the arena's tank and measures what they do to a Dummy, then
 * compares that with the description texts and the expected numbers. Damage rates go through
 * assertDealsPerPeriod, which times hits over ten periods; other effects are awaited with
 * game.runUntil and read from the dummy or the tank. Two closing tests keep the catalogue, the
 * factory, the price tables and the rows of this class in step with each other.
 */
using System.Reflection;
using static Treadlands.Game.Weapons.WeaponId;

namespace Treadlands.Tests;

/// <summary>Everything that the player can buy does, on the real tank, what its description promises.</summary>
public class ArsenalTests
{
    /// <summary>
    /// Each row holds the id, the shots in one period, the period in seconds and the damage per
    /// shot at levels 1 to 3. TOP_LASER fires 3 shots with two gaps of 0.3 s after a 1.5 s reload,
    /// so at level 1 it must deal 45 every 2.1 s.
    /// </summary>
    [Theory]
    [InlineData(TOP_GUN_50, 1, 1, 20, 25, 30)]
    [InlineData(TOP_ROCKETS_1, 1, 1.4f, 30, 35, 45)]
    [InlineData(TOP_ROCKETS_2, 1, 1.6f, 25, 30, 40)]
    [InlineData(TOP_GUN_150, 1, 2, 50, 60, 75)]
    [InlineData(TOP_LASER, 3, 1.5f + 2 * 0.3f, 15, 17, 19)]
    [InlineData(TOP_WAVE, 1, 0.6f, 15, 17, 19)]
    [InlineData(TOP_R_GUN, 1, 1.8f, 50, 60, 65)]
    [InlineData(TOP_PLASMA, 1, 1.5f, 80, 85, 90)]
    [InlineData(TOP_ROCKETS_3, 4, 1.5f + 3 * 0.05f, 20, 23, 27)]
    [InlineData(TOP_FIRE, 1, 1, 20, 25, 35)]
    public void aTurretDealsWhatItsDescriptionSays(int id, int shots, float period, int first, int second, int third) =>
        Play.inArena(game =>
        {
            var dummy = Dummy.spawn(1.2f, 0);
            foreach (var (lvl, damage) in new[] { (1, first), (2, second), (3, third) })
            {
                game.mount(id, lvl);
                // The word boundary keeps a promised 20 from matching a text that says 200; the
                // optional 4x allows for a salvo.
                Assert.Matches($@"^Damage: (4x)?{damage}\b", WeaponLvlDesc.get(id, lvl));
                assertDealsPerPeriod(game, dummy, shots * damage, period);
            }
        });

    [Theory]
    [InlineData(30), InlineData(61), InlineData(144)]
    public void theFlamethrowerDealsTheSameAtAnyFrameRate(int framesPerSecond) => Play.inArena(game =>
    {
        // Set before the weapon is mounted, so that reload, burst and measurement all run at the
        // same rate.
        game.framesPerSecond = framesPerSecond;
        var dummy = Dummy.spawn(1.2f, 0);
        game.mount(TOP_FIRE);
        assertDealsPerPeriod(game, dummy, damage: 20, period: 1);
    });

    /// <summary>
    /// The text and the damage are given apart because a salvo is described per shot: "3x4" is 12
    /// damage over 1.5 + 2 * 0.25 = 2 s.
    /// </summary>
    [Theory]
    [InlineData(GUN_20, "3x4", 3 * 4, 1.5f + 2 * 0.25f)]
    [InlineData(DRONE_40, "15", 15, 1)]
    [InlineData(DRONE_LASER, "12", 12, 1)]
    public void aSlotGunFiresWithoutATurret(int id, string described, float damage, float period) => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(-1.2f, 0);
        game.mount(slot2: id);
        Assert.StartsWith($"Damage: {described}.", StationItem.find(StationItem.slotItems, id)!.description);
        assertDealsPerPeriod(game, dummy, damage, period);
    });

    /// <summary>
    /// The bounds leave room for partial hits and for timing. "2x50" may land as little as 30 but
    /// no more than 100, and "15/s" may count one or two seconds' worth, 15 to 30.
    /// </summary>
    [Theory]
    [InlineData(ART_SUPPORT, "2x50", 30, 100)]
    [InlineData(MINES_SHOOTING, "15", 15, 15)]
    [InlineData(PLACED_DRONE, "15/s", 15, 30)]
    [InlineData(PLACED_DRONE_D, "70", 70, 70)]
    public void whatASlotItemSendsOutHurtsTheEnemy(int id, string described, float least, float most) => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(1.8f, 0);
        game.mount(slot1: id);
        Assert.StartsWith($"Damage: {described}.", StationItem.find(StationItem.slotItems, id)!.description);
        game.runUntil(() => dummy.harm() > 0);
        // One more second lets the rest of a salvo arrive, and would expose a trap that goes on
        // hurting beyond its promise.
        game.run(1);
        Assert.InRange(dummy.harm(), least, most);
        Assert.Equal(0, Arena.tank.harm());
    });

    [Fact]
    public void theFrostDroneSlowsWithoutHarmAndLeavesWithItsSlot() => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(2, 0);
        game.mount(slot1: DRONE_FROST);
        game.runUntil(() => dummy.slowDownEffect == 0.4f);
        Assert.Equal(0, dummy.harm());

        // The object itself is kept, because after the slot is emptied there is nothing left to
        // find it by.
        var drone = Assert.Single(game.all<DestroyIfDetachedChecker>()).obj;
        game.run(20);
        Assert.InRange(Vector2.Distance(drone.position, Arena.CENTRE), 0, 2 * Cell.POINTS_IN_CELL);
        // Mounting with no arguments empties the slots; the steps after it give the drone time to
        // notice and go.
        game.mount();
        game.step(3);
        Assert.False(drone.exists());
    });

    [Fact]
    public void minesAreLaidByDistanceDrivenAndOnlyNearAGroundEnemy() => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(2, 3);
        dummy.isFlying = true;
        game.mount(slot1: MINES);
        // With only a flying enemy about, a whole second must lay nothing.
        game.run(1);
        Assert.Empty(game.all<MineProj>());

        dummy.isFlying = false;
        // Two seconds at a standstill yield a single mine, so time alone does not lay more.
        game.run(2);
        Assert.Single(game.all<MineProj>());

        game.hold(ArrowKey.Right);
        game.runUntil(() => Arena.tank.x > Arena.at(4, 0).X);
        // The first mine plus two laid on the way to cell 4.
        Assert.Equal(3, game.all<MineProj>().Count);
    });

    [Fact]
    public void aNewTrapReplacesTheOneOnItsSpot() => Play.inArena(game =>
    {
        Dummy.spawn(2.6f, 0);
        // Changing only the second slot mounts the same trap again on the same spot. The second
        // pass would find two of each object if the old trap stayed.
        foreach (var otherSlot in new[] { HP_REGEN, ADD_SHIELD })
        {
            game.mount(slot1: MINES_SHOOTING, slot2: otherSlot);
            game.run(0.5f);
            Assert.Single(game.all<MineSetEffect2>());
            Assert.Single(game.all<MapMineGunPlayer>());
            game.run(1);
        }
    });

    [Theory]
    [InlineData(TOP_GUN_50, 20)]
    [InlineData(TOP_LASER, 15)]
    public void theHotWeaponHitsHarderAndBurnsItsOwnerDownToAQuarter(int id, float damage) => Play.inArena(game =>
    {
        var dummy = Dummy.spawn(1.2f, 0);
        var tank = Arena.tank;
        game.mount(id, slot1: HOT_WEAPON);
        game.runUntil(() => dummy.harm() > 0);
        // For TOP_GUN_50 the dummy takes 20 * 1.5 = 30 and the owner 20 * 0.15 = 3.
        Assert.Equal(damage * 1.5f, dummy.harm(), 0.01f);
        Assert.Equal(damage * 0.15f, tank.harm(), 0.01f);

        // One point above a quarter of 100. The next shot's burn, at least 2.25, would overshoot,
        // so the loss has to stop at exactly 25 and leave the shield full.
        tank.hp = 26;
        game.run(4);
        Assert.Equal((25, tank.shieldMax), (tank.hp, tank.shield));
    });

    [Fact]
    public void theHotEngineIsFasterAndChargesOnlyForItsOwnDriving() => Play.inArena(game =>
    {
        var tank = Arena.tank;
        // The second without a key is part of the measure: the tank coasts to a stop, so the next
        // drive starts from rest.
        float driveOneSecond()
        {
            var from = tank.y;
            game.hold(ArrowKey.Up);
            game.run(1);
            game.hold();
            game.run(1);
            return tank.y - from;
        }

        game.mount(slot1: HOT_ENGINE);
        var hot = driveOneSecond();
        game.mount();
        var plain = driveOneSecond();
        // Mounted again but not driven. The harm checked below may therefore come from the first
        // drive alone: the plain drive and standing still must add nothing.
        game.mount(slot1: HOT_ENGINE);
        game.run(1);
        Assert.Equal(1.2f, hot / plain, 0.03f);
        // The price is one hit point per 100 units driven with the engine mounted.
        Assert.Equal(hot / 100, tank.harm(), 0.05f);
    });

    [Fact]
    public void theModulesAddShieldAndRegrowHitPoints() => Play.inArena(game =>
    {
        Arena.tank.hp = 50;
        game.mount(slot1: ADD_SHIELD, slot2: HP_REGEN);
        game.run(2);
        Assert.Equal(55, Arena.tank.shieldMax);
        // Ten points in 2 s, that is 5 a second.
        Assert.Equal(60, Arena.tank.hp, 0.2f);
    });

    // Each turret's row of damage above is the description's promise, and a new turret weapon needs one.
    [Fact]
    public void everyTurretWeaponHasItsDamageChecked()
    {
        // Reads the ids back from the InlineData rows by reflection. Each attribute yields one row
        // whose first value is the id.
        var checkedIds = typeof(ArsenalTests).GetMethod(nameof(aTurretDealsWhatItsDescriptionSays))!
            .GetCustomAttributes<InlineDataAttribute>().Select(row => (int)row.GetData(null!).Single()[0]);
        // Sorting both sides makes the order of rows irrelevant, while a missing, surplus or
        // doubled id still fails.
        Assert.Equal(WeaponCatalogue.turretWeapons.Select(weapon => weapon.id).Order(), checkedIds.Order());
    }

    [Fact]
    public void everyIdHasAPriceAndOnlyTurretsHaveLevels() => Play.run(_ =>
    {
        // The cast unboxes, so each public field of WeaponId must be an int.
        int[] ids = [.. typeof(WeaponId).GetFields().Select(field => (int)field.GetValue(null)!)];
        Assert.Equal(ids.Order(), WeaponCatalogue.ALL.Select(weapon => weapon.id).Order());

        var owner = ObjFactory.create(ObjFactory.PLAYER, 0, 0);
        // Runs from one below zero to one past the highest id, so gaps and both ends are tried;
        // the factory must answer null there.
        for (var id = -1; id <= ids.Max() + 1; id++)
        {
            var weapon = WeaponFactory.createForId(owner, id, 1);
            Assert.Equal(ids.Contains(id), weapon != null);
            Assert.True(weapon == null || WeaponPrice.get(id) >= 0);
            // A null weapon does not match the pattern, so an unknown id must have an empty level
            // price as well.
            Assert.Equal(weapon is { isTop: true }, WeaponLvlPrice.get(id, 1) != WeaponLvlPrice.EMPTY);
        }
        // The index is the level already owned: nothing to pay at 0, a price at 1 and 2, and
        // LVL_MAX at 3 because no level follows.
        Assert.Equal(
            [WeaponLvlPrice.EMPTY, Price.ofTec(35), Price.ofTec(90), WeaponLvlPrice.LVL_MAX],
            Enumerable.Range(0, 4).Select(lvl => WeaponLvlPrice.get(TOP_ROCKETS_2, lvl)));
    });

    /// <summary>From one hit to the same hit ten periods later, so that the first reload and the flight drop out.</summary>
    private static void assertDealsPerPeriod(HeadlessGame game, BaseObj dummy, float damage, float period)
    {
        void untilNextHit()
        {
            // Remembers the hit points at the call, so it returns on the first frame that shows a
            // further loss.
            var hp = dummy.hp;
            game.runUntil(() => dummy.hp < hp);
        }

        // Refilled for each measurement, and large enough that more than ten periods of damage
        // cannot kill the dummy.
        dummy.hp = dummy.hpMax = 100_000;
        // Wide enough that no spread misses it.
        dummy.extraHitDist = Cell.HALF_CELL / 2;
        game.run(period);
        untilNextHit();
        // Waiting a little less than a period skips the remaining shots of a salvo, so the next
        // hit seen belongs to the following one.
        game.run(period * 0.9f);
        untilNextHit();
        // Read just after a hit. That hit is left out and the last one is counted, which makes
        // exactly ten periods: at 20 damage a second, 200 over 10 s.
        var (hpAtStart, start) = (dummy.hp, Time.time);
        game.run(period * 9.9f);
        untilNextHit();

        // Every wait is rounded up to whole frames.
        Assert.InRange((hpAtStart - dummy.hp) / (Time.time - start) * period, damage * 0.96f, damage * 1.02f);
    }
}
