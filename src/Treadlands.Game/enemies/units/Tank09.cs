using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>The demolition tank: it blows up on touching a foe, and also when it is shot first.</summary>
public sealed class Tank09() : Tank(speed: 1150)
{
    private DemoWeapon demoWeapon => field ??= new(baseObj, Cell.HALF_CELL, canHitFly: false, damage: 100, explosionScale: 16);

    public override void onBeforeDeathByExternalDamage() => demoWeapon.justSplashDamageWithExplosion();

    protected override AbsWeapon[] setupWeapon() => [demoWeapon];

    protected override void onBaseAttached()
    {
        base.onBaseAttached();
        movement.ram();
    }

    protected override void onContactBegin(Collider other)
    {
        if (tryGetBaseFromCollision(other)?.baseObj is { } touched && Alliance.needAttack(baseObj.alliance, touched.alliance))
            demoWeapon.explodeEvenInSmoke(touched);
    }
}
