using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Whatever fights by itself. It does not know its side: whom it attacks follows the alliance of its record.</summary>
public abstract class Unit : BaseBehaviour
{
    protected readonly LifeIndicator lifeIndicator = new();

    private readonly WeaponModule weapons = new();

    /// <summary>The sprite that all other parts of the template show, hide and fade with.</summary>
    protected SpriteRenderer hull { get; private set; } = null!;

    /// <summary>The turret, on those that have one.</summary>
    protected SceneObject? top { get; private set; }

    /// <summary>The share of the usual rate at which turrets turn.</summary>
    protected virtual float turretSpeed => 1;

    /// <summary>The weapons, in the order in which they are stepped.</summary>
    protected abstract AbsWeapon[] setupWeapon();

    protected override void onBaseAttached()
    {
        foreach (var weapon in setupWeapon())
            weapons.add(weapon);
    }

    protected sealed override void onStart()
    {
        hull = obj.get<SpriteRenderer>();
        top = obj.tryFind("top");
        onStarted();
        checkDeathState();
    }

    protected virtual void onStarted() { }

    protected override void onUpdate()
    {
        checkDeathState();
        lifeIndicator.onObjectCycle(baseObj);
        if (baseObj.isDeath)
            return;

        move();
        weapons.cycle();
        aim();
    }

    protected virtual void move() { }

    protected virtual void aim()
    {
        if (top != null)
            aimTurret(0, top, restAngle: 0);
    }

    protected void aimTurret(int index, SceneObject turret, float restAngle)
    {
        weapons.attachTopTransform(index, turret);
        updateTopAngle(weapons.getTargetOfTopWeapon(index), turret, obj, turretSpeed, restAngle, index);
    }

    protected override void onDeath() => showAlive(false);

    protected override void onResurrect() => showAlive(true);

    protected virtual void showAlive(bool isAlive)
    {
        hull.enabled = isAlive;
        obj.tryGet<Collider>()?.enabled = isAlive;
    }

    protected override void onDestroy() => lifeIndicator.destroyIfNot();
}
