/*
 * Defines the common tank and its armed variants. The base builds a separate FollowEnemyMovement2
 * for each tank, with a default speed of 600 that a variant may replace through its constructor.
 * setupWeapon gives each variant its list of weapons, with ranges from WeaponRange. Tank15 and
 * Tank16 take one of theirs from artillery().
 */
using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>A ground unit that chases its foe and parks beside it.</summary>
public abstract class Tank(float speed = 600) : Vehicle<FollowEnemyMovement2>(new() { speed = speed })
{
    // The measure for other vehicles: their scales are multiples of these marks.
    protected override float trackScale => 1;

    /// <summary>Its reload is drawn at random, so that a battery does not fire as one.</summary>
    protected AbsWeapon artillery()
    {
        // Gives a reload of 2.4 to 2.6, so that two tanks that start together still drift apart.
        var reloader = new Reloader(2.4f + ProjectUtils.nextFloat(0.2f));
        // The starting progress, up to 2, stays below the shortest reload of 2.4, so the first
        // cycle is shifted but not yet complete.
        reloader.setReloadProgressTime(ProjectUtils.nextFloat(2));
        return new ArtSupport(baseObj, EXTRA_LARGE).setReloader(reloader);
    }
}

public sealed class Tank01 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun40(baseObj, MEDIUM)];
}

public sealed class Tank02 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun40(baseObj, MEDIUM)];
}

public sealed class Tank02_2 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50(baseObj, MEDIUM, new Reloader(1.35f))];
}

public sealed class Tank03 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new RocketLauncher2(baseObj, MEDIUM)];
}

public sealed class Tank03_2() : Tank(speed: 750)
{
    protected override AbsWeapon[] setupWeapon() => [new RocketLauncher(baseObj, MEDIUM)];
}

/// <summary>
/// Its speed setting is one and a half times the default of 600.
/// </summary>
public sealed class Tank04() : Tank(speed: 900)
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50(baseObj, MEDIUM), new Gun20(baseObj, MEDIUM)];
}

public sealed class Tank05 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun150(baseObj, LARGE)];
}

public sealed class Tank06 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new LaserGun(baseObj, MEDIUM)];
}

public sealed class Tank07 : Tank
{
    protected override AbsWeapon[] setupWeapon() =>
    [
        new Gun50(baseObj, MEDIUM),
        new WeaponDrone40(baseObj, MEDIUM, new Reloader(1.3f)),
    ];
}

public sealed class Tank08 : Tank
{
    /// <summary>
    /// Each drone weapon gets a Reloader of its own. A Reloader keeps its progress, as artillery()
    /// shows, so one shared by both would tie their firing together.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() =>
    [
        new Gun50(baseObj, MEDIUM),
        new WeaponDrone40(baseObj, MEDIUM, new Reloader(1.3f)),
        new WeaponDrone40(baseObj, MEDIUM, new Reloader(1.3f)),
    ];
}

public sealed class Tank10 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new PlasmaGun(baseObj, MEDIUM)];
}

public sealed class Tank11 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun20(baseObj, MEDIUM), new GunSmoke(baseObj, LARGE)];
}

public sealed class Tank12() : Tank(speed: 800)
{
    protected override AbsWeapon[] setupWeapon() => [new WeaponDroneFrost(baseObj, LARGE)];
}

public sealed class Tank13() : Tank(speed: 800)
{
    /// <summary>
    /// The speed is stated in cells and scaled by CELL, like the distances elsewhere.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() =>
    [
        new RGun(baseObj, MEDIUM) { overrideSpeed = 6.5f * CELL },
        new WeaponDrone40(baseObj, MEDIUM_PLUS),
        new WeaponDrone40(baseObj, MEDIUM_PLUS),
    ];
}

public sealed class Tank14() : Tank(speed: 900)
{
    protected override AbsWeapon[] setupWeapon() =>
    [
        new WeaponDroneLaser(baseObj, MEDIUM),
        new WeaponDroneLaser(baseObj, MEDIUM),
    ];
}

public sealed class Tank15 : Tank
{
    /// <summary>
    /// Each call of artillery() draws new reload values, so two of these tanks seldom fire in step.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() => [artillery(), new Gun20(baseObj, MEDIUM)];
}

public sealed class Tank16 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [artillery(), new WeaponDrone40(baseObj, MEDIUM_PLUS)];
}

public sealed class Tank17 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new Gun20(baseObj, MEDIUM), new GunToxic(baseObj, EXTRA_LARGE)];
}

public sealed class Tank20 : Tank
{
    protected override AbsWeapon[] setupWeapon() => [new FireGun(baseObj, MEDIUM)];
}

public sealed class Tank21 : Tank
{
    /// <summary>
    /// The modifiers return the weapon, which lets them be chained inside the list.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() =>
    [
        new FireGun(baseObj, MEDIUM).damageModifier(1.75f).speedModifier(1.1f),
        new WeaponDrone40(baseObj, MEDIUM_PLUS),
    ];
}
