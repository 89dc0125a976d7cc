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
}
