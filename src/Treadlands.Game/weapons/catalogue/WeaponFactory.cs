using static Treadlands.Game.WeaponId;

namespace Treadlands.Game;

/// <summary>Builds the player's weapons.</summary>
public static class WeaponFactory
{
    /// <summary>None for an empty slot or an unknown id. Only turret weapons have levels.</summary>
    public static AbsWeapon? createForId(BaseObj baseObj, int id, int lvl) => id switch
    {
        TOP_GUN_50 => new Gun50(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 20, 25, 30)),
        TOP_ROCKETS_1 => new RocketLauncher(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 30, 35, 45)),
        TOP_ROCKETS_2 => new RocketLauncher2(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 25, 30, 40)),
        TOP_GUN_150 => new Gun150(baseObj, WeaponRange.LARGE).damage(WeaponLvls.pick(lvl, 50, 60, 75)),
        TOP_LASER => new LaserGun(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 15, 17, 19)),
        TOP_WAVE => new WaveGun(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 15, 17, 19)),
        TOP_R_GUN => new RGun(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 50, 60, 65)),
        TOP_PLASMA => new PlasmaGun(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 80, 85, 90)),
        TOP_ROCKETS_3 => new RocketLauncher3(baseObj, WeaponRange.MEDIUM).damage(WeaponLvls.pick(lvl, 20, 23, 27)),
        TOP_FIRE => new FireGun(baseObj, WeaponRange.FIRE_GUN).damage(WeaponLvls.pick(lvl, 1, 1.25f, 1.75f)),
        GUN_20 => new Gun20(baseObj, WeaponRange.MEDIUM),
        DRONE_40 => new WeaponDrone40(baseObj, WeaponRange.MEDIUM),
        MINES => new MinesWeapon(baseObj, WeaponRange.MINES),
        ART_SUPPORT => new ArtSupport(baseObj, WeaponRange.MEDIUM),
        DRONE_LASER => new WeaponDroneLaser(baseObj, WeaponRange.MEDIUM),
        DRONE_FROST => new WeaponDroneFrost(baseObj, WeaponRange.LARGE),
        PLACED_DRONE => new PlacedDroneWeapon(baseObj, WeaponRange.MEDIUM),
        PLACED_DRONE_D => new PlacedDroneDemoWeapon(baseObj, WeaponRange.MEDIUM),
        MINES_SHOOTING => new MinesWeapon2(baseObj, WeaponRange.MINES),
        ADD_SHIELD or HP_REGEN or HOT_WEAPON or HOT_ENGINE => new WeaponStub(baseObj),
        _ => null,
    };
}
