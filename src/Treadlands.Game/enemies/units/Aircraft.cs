using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>An aircraft that chases. One that was sent against the player's buildings may cross the borders of regions.</summary>
public abstract class Raider(FollowEnemyMovement2 flight) : Vehicle<FollowEnemyMovement2>(flight)
{
    protected override void onStarted()
    {
        base.onStarted();
        movement.isRegionBounded = !baseObj.hasExtraSaveable(BuildingsEnemySpawner.SPAWNED_TO_ATTACK_PB);
    }
}

public sealed class Drone01() : Raider(new() { speed = 1100, rotationSpeed = 20, moveRandomNearTarget = true })
{
    protected override AbsWeapon[] setupWeapon() => [new Gun40(baseObj, MEDIUM) { isTop = false }];
}

public sealed class Drone02() : Raider(new() { speed = 1100, rotationSpeed = 20, moveRandomNearTarget = true })
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50(baseObj, MEDIUM) { isTop = false }];
}

public sealed class Airship01() : Raider(new() { speed = 100, rotationSpeed = 2 })
{
    protected override AbsWeapon[] setupWeapon() =>
    [
        new WeaponDrone40(baseObj, LARGE),
        new WeaponDrone40(baseObj, LARGE),
        new WeaponDrone40(baseObj, LARGE),
    ];
}

/// <summary>Circles over its post and fires at what comes in range.</summary>
public class Airplane01() : Vehicle<CircleMovement>(new())
{
    protected override AbsWeapon[] setupWeapon() => [new RocketLauncher2(baseObj, MEDIUM) { isTop = false }];
}

public sealed class Airplane02 : Airplane01;
