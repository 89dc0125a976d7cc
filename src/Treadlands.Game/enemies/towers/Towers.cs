/*
 * Defines the standing units, which differ in the gun, range and reloader that setupWeapon
 * returns. Tower holds what they have in common, the random starting angle of the turret and the
 * swap to the destroyed state, so a new kind normally needs only its weapon list.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>A unit that stands still. Its turret starts at any angle and stays where it last aimed.</summary>
public abstract class Tower : Unit
{
    /// <summary>What is left standing while it is dead; only the player's towers have one.</summary>
    public SceneObject? destroyedStateObj;

    /// <summary>
    /// Draws whole degrees from 0 to 359. Without a top the assignment is skipped, and no random
    /// number is drawn either.
    /// </summary>
    protected override void onStarted() => top?.rotation = Instance.GET.random.Next(360);

    protected override void showAlive(bool isAlive)
    {
        base.showAlive(isAlive);
        // Always the opposite of the living state, so a revived tower hides its ruin again.
        destroyedStateObj?.active = !isAlive;
    }
}

public sealed class Tower150 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new Gun150(baseObj, EXTRA_LARGE)];
}

public sealed class Tower2 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new RGun2(baseObj, LARGE)];
}

public class Tower50 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50(baseObj, MEDIUM, new Reloader(1.2f))];
}

public sealed class Tower50_2 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50_2(baseObj, MEDIUM, new MagazineReloader(0.3f, 1.1f, 2))];
}

/// <summary>
/// Inherits gun, range and reloader from Tower50, so any change there reaches this type too.
/// </summary>
public sealed class Tower50_3 : Tower50;

public sealed class TowerRocket : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new RocketLauncher2(baseObj, MEDIUM_PLUS)];
}

public sealed class TowerBunker1 : Tower
{
    protected override AbsWeapon[] setupWeapon() =>
    [
        new Gun40(baseObj, MEDIUM_PLUS, new MagazineReloader(0.25f, 1.5f, 3)) { isTop = false },
    ];
}

public sealed class TowerStation : Tower
{
    /// <summary>
    /// Passes no reloader, so the rate of fire is left to Gun50, unlike Tower50 with its own 1.2.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() => [new Gun50(baseObj, MEDIUM_PLUS)];
}

public sealed class TowerStation2 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new Gun50_2(baseObj, MEDIUM_PLUS)];
}

public sealed class TowerStation3 : Tower
{
    /// <summary>
    /// The initializer sets gunOffset after the constructor has run, so the constructor cannot rely
    /// on it.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() =>
    [
        new Gun40(baseObj, MEDIUM_PLUS, new Reloader(1.17f)) { gunOffset = 0.25f * CELL },
    ];
}

public sealed class TowerStation4 : Tower
{
    protected override AbsWeapon[] setupWeapon() => [new RGun(baseObj, MEDIUM_PLUS) { gunOffset = 0.25f * CELL }];
}
