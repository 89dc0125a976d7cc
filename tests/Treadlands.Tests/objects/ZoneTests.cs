/*
 * Checks areas that act on whoever is inside them: hazards, smoke, tar, and pads that repair or
 * protect. Dummies or the tank are put inside, outside or at chosen distances, and after some
 * seconds their hit points or effect values are read. Several limits lie close to the chosen
 * places, so even small shifts matter.
 */
namespace Treadlands.Tests;

public class ZoneTests
{
    [Theory]
    [InlineData(ObjFactory.TOXIC_CLOUD, 1.35f, 16)]
    [InlineData(ObjFactory.TOXIC_CLOUD_PERIODIC, 1.35f, 10)]
    [InlineData(ObjFactory.LAVA_POINT, 1.05f, 16)]
    [InlineData(ObjFactory.TOXIC_SCREEN_TEMP, 1, 5)]
    public void aHazardHurtsWithinItsReach(string type, float reach, float meanDamagePerSecond) => Play.inArena(game =>
    {
        Arena.spawn(type, 6, 0);
        // The two dummies stand 0.05 cells either side of the limit: for 1.35 these are 1.30 and
        // 1.40 cells from the middle.
        var inside = Dummy.spawn(6, reach - 0.05f);
        var outside = Dummy.spawn(6, -reach - 0.05f);
        game.run(6);

        // The damage is averaged over the 6 s run. A mean of 16 allows 13.6 to 16.8 a second, with
        // more room below than above.
        Assert.InRange((Dummy.HP - inside.hp) / 6, meanDamagePerSecond * 0.85f, meanDamagePerSecond * 1.05f);
        Assert.Equal(Dummy.HP, outside.hp);
    });

    [Fact]
    public void lavaSpitsOnceItIsLeftAlone() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.LAVA_POINT, 0.5f, 0);
        game.run(0.5f);
        Assert.True(player.screenTintTime > 0);
        // The lava spits only after the tank has gone, and the lower bound demands a pause first.
        game.teleport(Arena.at(-4, 0));
        Assert.InRange(game.runUntil(() => game.all<LavaProj>().Count > 0), 0.7f, 3);
    });

    [Fact]
    public void smokesCountSeparatelyAndAlwaysLetGo() => Play.inArena(game =>
    {
        var lasting = Arena.spawn(ObjFactory.SMOKE_SCREEN, 1, 0);
        MapMineSmoke.placeSmoke(Arena.CENTRE.X, Arena.CENTRE.Y);
        game.run(1);
        // The lasting and the placed smoke overlap here and count one each. When the placed one
        // runs out it takes back only its own.
        Assert.Equal(2, Arena.tank.smokeCounter);

        game.run(3.2f);
        Assert.Equal(1, Arena.tank.smokeCounter);
        Assert.DoesNotContain(world.nearestInteractable.cache, it => it.type == ObjFactory.SMOKE_SCREEN_TEMP);

        // Destroying a smoke while the tank is still inside must release it too, or the count
        // would stay at 1 for good.
        lasting.destroy();
        game.step();
        Assert.Equal(0, Arena.tank.smokeCounter);
    });

    [Fact]
    public void tarSlowsMostInItsMiddle() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.SLOW_AREA, 0, 0);
        // The value is a factor on speed, so 1 means no slowing. The last row shows that it is
        // restored on leaving.
        foreach (var (cells, speed) in new[] { (0.9f, 0.55f), (0.6f, 0.35f), (1.2f, 1) })
        {
            game.teleport(Arena.at(cells, 0));
            game.run(0.6f);
            Assert.Equal(speed, Arena.tank.slowDownEffect);
        }
    });

    [Fact]
    public void padsServeWhoeverStandsOnThem() => Play.inArena(game =>
    {
        var repair = Arena.spawn(ObjFactory.DEF_HEAL_POINT, 6, 0);
        var patient = Dummy.spawn(6, 0);
        patient.hp = 100;
        Arena.spawn(ObjFactory.DEF_POINT, -6, 0);
        var shielded = Dummy.spawn(-6, 0);
        game.run(3.7f);
        HitController.hit(100, shielded, DamageOwner.EMPTY);

        // Three full seconds fit into 3.7 s, and 9 points make 3 for each.
        Assert.Equal(109, patient.hp);
        Assert.Equal(Dummy.HP - 30, shielded.hp, 0.01f);
        var lit = repair.sceneObject!.find("on").get<SpriteRenderer>();
        Assert.False(lit.isVisible);
        // Once flying, the patient no longer stands on the pad, and its light must come back on.
        patient.isFlying = true;
        game.runUntil(() => lit.isVisible, mostSeconds: 0.2f);
    });

    [Fact]
    public void aWholeUnitFirstOnTheRepairPadTakesEverySecondsRepair() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.DEF_HEAL_POINT, 0.5f, 3.5f);
        // Both units stand 0.2 cells from the pad's middle, so distance does not favour either.
        // The undamaged one was there first and uses up the repair, which leaves the patient at
        // 100.
        Dummy.spawn(0.3f, 3.5f);
        var patient = Dummy.spawn(0.7f, 3.5f);
        patient.hp = 100;
        game.run(3.5f);
        Assert.Equal(100, patient.hp);
    });
}
