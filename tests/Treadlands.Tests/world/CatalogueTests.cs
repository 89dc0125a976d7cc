/*
 * Pins down the table of object kinds from two sides. The first test counts kinds by trait and by
 * alliance, which catches a slip in any row without naming it. The second creates a record for a
 * sample of kinds through ObjFactory.create and compares the flags and numbers that end up on it.
 */
namespace Treadlands.Tests;

public class CatalogueTests
{
    // A row that lost a trait or its side changes a count. So does a new row: count again, and check its traits.
    [Fact]
    public void eachTraitAndSideHasItsNumberOfKinds()
    {
        var kinds = ObjFactory.allKinds;
        // The counts below overlap and need not add up to this one, since a kind can have several
        // traits or none.
        Assert.Equal(180, kinds.Count);
        Assert.Equal(99, kinds.Count(kind => kind.has(ObjTraits.Interactable)));
        Assert.Equal(21, kinds.Count(kind => kind.has(ObjTraits.GroundAdjoin)));
        Assert.Equal(16, kinds.Count(kind => kind.has(ObjTraits.NoRoute)));
        Assert.Equal(7, kinds.Count(kind => kind.has(ObjTraits.Flying)));
        // Together with the 9 of the player's side this makes 51, so the other 129 kinds belong to
        // neither.
        Assert.Equal(42, kinds.Count(kind => kind.alliance == Alliance.ENEMY));
        Assert.Equal(9, kinds.Count(kind => kind.alliance == Alliance.PLAYER));
    }

    /// <summary>
    /// What a new record of a kind is: I interactable, M movable, F flying, R in the way of the enemies' routes;
    /// then hit points and shield, both full, the shield's regeneration, the respawn interval and the extra hit distance.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.PLAYER, Alliance.PLAYER, "IM", 100, 20, 3, 2000)]
    [InlineData(ObjFactory.TANK_01, Alliance.PLAYER, "IM", 120, 40)]
    [InlineData(ObjFactory.TANK_09, Alliance.ENEMY, "IM", 80, 5)]
    [InlineData(ObjFactory.DRON_01, Alliance.ENEMY, "IMF", 40, 5)]
    [InlineData(ObjFactory.AIRSHIP_01, Alliance.ENEMY, "IMF", 200, 15)]
    [InlineData(ObjFactory.AIRPLANE_01, Alliance.PLAYER, "IMF", 100, 70)]
    [InlineData(ObjFactory.PLACED_DRONE_PLAYER_D, Alliance.PLAYER, "IMF", 70, 5)]
    [InlineData(ObjFactory.BOSS_01, Alliance.ENEMY, "IM", 400, 700, 5, 80_000, 18.6f)]
    [InlineData(ObjFactory.BOSS_02, Alliance.ENEMY, "IM", 700, 1500, 12, 80_000, 16.74f)]
    [InlineData(ObjFactory.STATION_TOWER_2, Alliance.PLAYER, "IR", 200, 300, 50)]
    [InlineData(ObjFactory.BUNKER_01, Alliance.ENEMY, "IR", 250, 20)]
    [InlineData(ObjFactory.PASSIVE_TARGET, Alliance.ENEMY, "IR", 9_999_999, 9_999_999)]
    [InlineData(ObjFactory.MAP_MINE_GUN_PLAYER, Alliance.DEFAULT, "I", 0, 0)]
    [InlineData(ObjFactory.MAP_MINE_AIR_STRIKE, Alliance.DEFAULT, "", 0, 0)]
    [InlineData(ObjFactory.SMOKE_SCREEN_TEMP, Alliance.DEFAULT, "I", 0, 0)]
    [InlineData(ObjFactory.TOXIC_SCREEN_TEMP, Alliance.DEFAULT, "IR", 0, 0)]
    [InlineData(ObjFactory.ARTIFACT_19, Alliance.DEFAULT, "IR", 0, 0)]
    [InlineData(ObjFactory.RESOURCES, Alliance.DEFAULT, "I", 0, 0)]
    [InlineData(ObjFactory.DECOR_WOOD, Alliance.DEFAULT, "IM", 5, 0)]
    [InlineData(ObjFactory.BIRD_01, Alliance.DEFAULT, "", 0, 0)]
    [InlineData(ObjFactory.BROKEN_TANK_02, Alliance.DEFAULT, "R", 0, 0)]
    [InlineData("SNOW_ADJ_BOT_RIGHT_S", Alliance.DEFAULT, "R", 0, 0)]
    [InlineData("GROUND_DECOR_13", Alliance.DEFAULT, "R", 0, 0)]
    [InlineData("ff0002ff", Alliance.DEFAULT, "R", 0, 0)]
    public void aNewRecordHasTheNumbersOfItsKind(
        string type, int alliance, string traits, float hp, float shield, float regen = 3, int respawn = 50_000, float reach = 0)
    {
        // The two coordinates differ, so that swapping them would show in the last assertion.
        var record = ObjFactory.create(type, 100, 200);
        // The letters are joined in the fixed order I, M, F, R, and a row must spell them that
        // way: "IR" can match, "RI" cannot.
        var has = (record.isInteractable ? "I" : "") + (record.isMovable ? "M" : "") + (record.isFlying ? "F" : "")
            + (record.shouldCheckRoutingCollision ? "R" : "");
        // Each of hp and shield is expected twice, as the current and the highest value. Rows that
        // leave out the last numbers expect a regeneration of 3, a respawn interval of 50,000 and
        // no extra hit distance. The closing 0 demands that no sampled kind regrows hit points by
        // itself.
        Assert.Equal(
            (alliance, traits, hp, hp, shield, shield, regen, respawn, 0f),
            (record.alliance, has, record.hp, record.hpMax, record.shield, record.shieldMax, record.shieldRegen,
                (int)record.respInterval, record.hpRegen));
        // Kept out of the tuple above because 18.6 and 16.74 are fractions and need a tolerance,
        // which a tuple comparison cannot give.
        Assert.Equal(reach, record.extraHitDist, 0.001f);
        // A new record's origin is the place where it was created.
        Assert.Equal((100, 200, 100, 200), (record.x, record.y, record.originX, record.originY));
    }
}
