using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A weapon that fires projectiles at its target whenever it is reloaded and aimed.</summary>
public abstract class Gun(BaseObj baseObj, AttackDist attackDist) : SearchingWeapon(baseObj, attackDist)
{
    /// <summary>Self damage stops at this share of the hit points.</summary>
    public const float SELF_DAMAGE_FLOOR = 0.25f;

    /// <summary>Degrees by which a turret may be off its target.</summary>
    private const float AIM_TOLERANCE = 10;

    /// <summary>Replaces the projectile's own damage when not 0.</summary>
    public float overridenRequestedDamage;
    public float damageMod = 1;
    public float speedMod = 1;

    /// <summary>The share of each shot's damage that the owner takes itself.</summary>
    public float selfDamageMod;

    /// <summary>How far the gun stands ahead of the owner's centre.</summary>
    public float baseOffset;

    /// <summary>The length of the barrel.</summary>
    public float gunOffset = 0.4f * CELL;

    protected ReloaderContract reloader = new Reloader(1);
    protected bool needShootSmoke = true;

    /// <summary>The spread in degrees, from side to side.</summary>
    protected float maxDeviationAngle;

    /// <summary>Where a gun that is not on its owner is, from the owner. It searches and shoots from there.</summary>
    protected Vector2 fromOwner;
    protected float selfDamageSplashDelay = 0.5f;

    private float lastSelfDamageSplash = -1;
    private bool isRightBarrelNext;

    protected Gun(BaseObj baseObj, float attackDist) : this(baseObj, new AttackDistConstant(attackDist)) { }

    public Gun damage(float overrideDamage)
    {
        overridenRequestedDamage = overrideDamage;
        return this;
    }

    public Gun damageModifier(float mult)
    {
        damageMod = mult;
        return this;
    }

    public Gun speedModifier(float mult)
    {
        speedMod = mult;
        return this;
    }

    public Gun selfDamageModifier(float share)
    {
        selfDamageMod = share;
        return this;
    }

    public Gun setReloader(ReloaderContract newReloader)
    {
        reloader = newReloader;
        return this;
    }

    public override void cycle(float deltaTime)
    {
        reloader.cycle(deltaTime);
        if (searchAttackable(fromOwner) is not { } target || !reloader.isReloaded() || !isAimedAt(target))
            return;

        shoot(target);
        reloader.onShoot();
    }

    /// <summary>Sounds the shot and makes its projectile, if it has one. The angle is in degrees.</summary>
    protected abstract BaseProj? createProjectile(float x, float y, float angle, BaseObj target);

    protected virtual Vector2 getProjStart(BaseObj target) => baseObj.position + fromOwner;

    /// <summary>The muzzle of the barrel whose turn it is, of two that lie so far to either side. The left is first.</summary>
    protected Vector2 nextTwinMuzzle(float x, float y, float angle, float sideOffset)
    {
        var side = isRightBarrelNext ? -sideOffset : sideOffset;
        isRightBarrelNext = !isRightBarrelNext;
        return new Vector2(x, y) + Geometry.direction(angle + 90) * side;
    }

    protected void hitSelfIfNeeded(float shootDamage)
    {
        if (selfDamageMod <= 0)
            return;

        HitController.hitSelfHpNotDeadly(selfDamageMod * shootDamage, baseObj, baseObj.hpMax * SELF_DAMAGE_FLOOR);
        if (Time.time - lastSelfDamageSplash > selfDamageSplashDelay)
        {
            lastSelfDamageSplash = Time.time;
            WaveExplosion.createFire2(baseObj.x, baseObj.y);
        }
    }

    private bool isAimedAt(BaseObj target) =>
        !isTop || (topTransform.exists()
            && MathF.Abs(ProjectMath.getClosestRotationToTarget(topTransform.rotation, angleTo(target))) < AIM_TOLERANCE);

    private void shoot(BaseObj target)
    {
        var start = getProjStart(target) + Geometry.direction(baseObj.rotation) * baseOffset;
        var angle = Bearing.between(start, target.position);
        if (maxDeviationAngle != 0)
            angle = BaseProj.scatter(angle, maxDeviationAngle);
        var muzzle = start + Geometry.direction(angle) * gunOffset;

        if (createProjectile(muzzle.X, muzzle.Y, angle, target) is { } projectile)
        {
            projectile.overrideDamage(overridenRequestedDamage).damageModifier(damageMod).speedModifier(speedMod).headTo(angle);
            projectile.srcAlliance = baseObj.alliance;
            projectile.damageOwner = DamageOwner.from(baseObj);
            hitSelfIfNeeded(projectile.getFinalDamage());
        }

        if (needShootSmoke && Settings.isSecondaryParticlesEnabled())
            ShootEffect01.create(muzzle.X, muzzle.Y, angle);
        topTransform?.tryGet<Recoil>()?.kick();
    }
}
