using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>Rams its foe with a drill, which is a scene object of its own that rides ahead of the hull.</summary>
public abstract class DrillTank(float speed) : Tank(speed)
{
    protected override void onBaseAttached()
    {
        base.onBaseAttached();
        movement.ram();
    }

    protected override void onStarted()
    {
        base.onStarted();
        WeaponDrillBehaviour.create(baseObj);
    }
}

public sealed class Tank18() : DrillTank(speed: 1000)
{
    protected override AbsWeapon[] setupWeapon() => [];
}

public sealed class Tank19() : DrillTank(speed: 1100)
{
    protected override AbsWeapon[] setupWeapon() => [new WeaponDrone40(baseObj, MEDIUM)];
}
