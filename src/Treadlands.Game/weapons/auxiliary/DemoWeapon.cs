using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A demolition charge: it kills its owner along with the first target that comes within reach.</summary>
public sealed class DemoWeapon : SearchingWeapon
{
    public float splashDist = 1.6f * CELL;

    private readonly float damage;
    private readonly float explosionScale;

    public DemoWeapon(BaseObj baseObj, float attackDist, bool canHitFly = true, float damage = 70, float explosionScale = 12)
        : base(baseObj, new AttackDistConstant(attackDist), cyclesPerSearch: 6)
    {
        targetSearcher.canSearchFlying = canHitFly;
        this.damage = damage;
        this.explosionScale = explosionScale;
    }

    public override void cycle(float deltaTime)
    {
        if (searchAttackable() is { } target)
            explodeEvenInSmoke(target);
    }

    public void explodeEvenInSmoke(BaseObj target)
    {
        // Two contacts, or a contact and the search, can meet in one frame.
        if (baseObj.isDeath)
            return;

        HitController.makeDeath(baseObj);
        HitController.hit(damage, target, DamageOwner.from(baseObj), ignoreSmoke: true);
        blast(spared: target);
        HitController.moveToOrigin(baseObj);
        HitController.removeOnDeathIfNeeded(baseObj);
    }

    /// <summary>For an owner that was shot before it could ram.</summary>
    public void justSplashDamageWithExplosion() => blast(spared: null);

    private void blast(BaseObj? spared)
    {
        BaseProj.splashDamage(splashDist, baseObj.alliance, baseObj.x, baseObj.y, damage, spared, DamageOwner.from(baseObj));
        Explosion04_3.create(baseObj.x, baseObj.y, explosionScale);
        DestroySound01.createIfNeeded(baseObj.x, baseObj.y);
    }
}
