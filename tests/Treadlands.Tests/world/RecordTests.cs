/*
 * Checks which alliances attack each other, whom damage is credited to, and how the turret turns
 * relative to its hull. The first two tests call plain lookups on values and records; the last
 * runs a live arena and measures time.
 */
namespace Treadlands.Tests;

public class RecordTests
{
    [Theory]
    [InlineData(Alliance.PLAYER, Alliance.ENEMY, true)]
    [InlineData(Alliance.ENEMY, Alliance.PLAYER, true)]
    [InlineData(Alliance.ATTACK_ALL, Alliance.PLAYER, true)]
    [InlineData(Alliance.ATTACK_ALL, Alliance.ENEMY, true)]
    [InlineData(Alliance.ENEMY, Alliance.ENEMY, false)]
    [InlineData(Alliance.ATTACK_ALL, Alliance.ATTACK_ALL, false)]
    [InlineData(Alliance.DEFAULT, Alliance.ENEMY, false)]
    [InlineData(Alliance.PLAYER, Alliance.DEFAULT, false)]
    public void onlyDifferentSidesAttackEachOther(int attacker, int candidate, bool attacks) =>
        Assert.Equal(attacks, Alliance.needAttack(attacker, candidate));

    /// <summary>
    /// The type alone decides for a record without the player flag. With isPlayer set, each of
    /// these types counts as the player's, and a missing record belongs to nobody.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.PLACED_DRONE_PLAYER, DamageOwner.PLAYER)]
    [InlineData(ObjFactory.PLACED_DRONE_PLAYER_D, DamageOwner.PLAYER)]
    [InlineData(ObjFactory.MAP_MINE_GUN_PLAYER, DamageOwner.PLAYER)]
    [InlineData(ObjFactory.MAP_MINE_GUN, DamageOwner.EMPTY)]
    [InlineData(ObjFactory.TANK_01, DamageOwner.EMPTY)]
    [InlineData(ObjFactory.TANK_02, DamageOwner.EMPTY)]
    public void whatThePlayerHasPlacedDealsThePlayersDamage(string type, int owner)
    {
        Assert.Equal(owner, DamageOwner.from(ObjFactory.create(type, 0, 0)));
        Assert.Equal(DamageOwner.PLAYER, DamageOwner.from(new BaseObj(type, 0, 0) { isPlayer = true }));
        Assert.Equal(DamageOwner.EMPTY, DamageOwner.from(null));
    }

    [Fact]
    public void aTurretWithoutATargetTurnsBackToItsHullAndThenFollowsIt() => Play.inArena(game =>
    {
        var hull = game.all<PlayerMovement>().Single().obj;
        var turret = Arena.tank.sceneObject!.children.Single(part => part.name.StartsWith("player-top"));
        float offset() => MathF.Abs(ProjectMath.getClosestRotationToTarget(hull.rotation, turret.rotation));

        var target = Arena.spawn(ObjFactory.PASSIVE_TARGET, 3, 0);
        game.runUntil(() => MathF.Abs(ProjectMath.getClosestRotationToTarget(turret.rotation, 0)) < 0.01f);
        var away = offset();
        Assert.InRange(away, 80, 100);
        target.remove();
        // The turret turns back at 450 degrees a second, so an offset of 90 degrees takes 0.2
        // seconds. The bounds leave room for whole frames.
        Assert.InRange(game.runUntil(() => offset() < 0.01f), away / 450 - 0.02f, away / 450 + 0.04f);

        // At that speed 100 degrees would take over 0.2 seconds. Being aligned after a single step
        // shows that a turret at rest is carried along with the hull instead of turning after it.
        hull.rotation += 100;
        game.step();
        Assert.Equal(0, offset(), 0.01f);
    });
}
