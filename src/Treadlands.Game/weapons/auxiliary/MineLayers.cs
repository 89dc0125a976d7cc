using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Leaves something on the ground while an enemy is near, at most once for each stretch that its owner drives.</summary>
public abstract class MineLayer(BaseObj baseObj, AttackDist attackDist, float spacing) : SearchingWeapon(baseObj, attackDist)
{
    private readonly DistanceReloader reloader = new(spacing);

    public override void cycle(float deltaTime)
    {
        reloader.cycle(baseObj.x, baseObj.y);
        if (searchAttackable() is not { } target || !reloader.isReloaded())
            return;

        shoot(target);
        MineSetSound.createIfNeeded(baseObj.x, baseObj.y);
        reloader.reset(baseObj.x, baseObj.y);
    }

    protected abstract void shoot(BaseObj target);
}

/// <summary>Lays mines against what drives.</summary>
public sealed class MinesWeapon : MineLayer
{
    public MinesWeapon(BaseObj baseObj, float attackDist) : base(baseObj, new AttackDistConstant(attackDist), 1.5f * CELL) =>
        targetSearcher.canSearchFlying = false;

    protected override void shoot(BaseObj target)
    {
        var point = baseObj.position + Geometry.direction(angleTo(target));
        if (MineProj.create(point.X, point.Y) is not { } mine)
            return;
        mine.srcAlliance = baseObj.alliance;
        mine.damageOwner = DamageOwner.from(baseObj);
        MineSetEffect.create(point.X, point.Y);
    }
}

/// <summary>Places shooting traps. A target that cannot come closer counts only where a trap would reach it.</summary>
public sealed class MinesWeapon2(BaseObj baseObj, float attackDist)
    : MineLayer(baseObj, new AttackDist2(attackDist, WeaponRange.PLAYER_SHOOTING_MINE), 2 * CELL)
{
    private const float TRAP_LIFETIME = 20;

    /// <summary>A new trap replaces any that is closer than this.</summary>
    private const float SAME_SPOT = 0.51f * CELL;

    protected override void shoot(BaseObj target)
    {
        var (x, y) = (baseObj.x, baseObj.y);
        foreach (var other in Nearby.records)
        {
            if (other.type == ObjFactory.MAP_MINE_GUN_PLAYER && other.distanceTo(baseObj.position) < SAME_SPOT)
                HitController.expire(other);
        }

        deploy(ObjFactory.create(ObjFactory.MAP_MINE_GUN_PLAYER, x, y), TRAP_LIFETIME);
        MineSetEffect2.create(x, y);
    }
}
