/*
 * Arms two units that inherit the chase and the default speed of 600 from Tank and differ in their
 * weapons.
 */
using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>Steers like a tank, but leaves footprints rather than tread marks.</summary>
public abstract class Spider : Tank
{
    /// <summary>
    /// At zero, Vehicle creates no TracksController, and move skips the tracks.
    /// </summary>
    protected override float trackScale => 0;
}

public sealed class Spider01 : Spider
{
    protected override AbsWeapon[] setupWeapon() =>
    [
        new RocketLauncher(baseObj, LARGE, new MagazineReloader(0.6f, 1, 2)),
        new WeaponDroneLaser(baseObj, FIRE_GUN),
    ];
}

public sealed class Spider02 : Spider
{
    protected override AbsWeapon[] setupWeapon() => [new GunToxic(baseObj, EXTRA_LARGE), new WeaponDroneFrost(baseObj, FIRE_GUN)];
}
