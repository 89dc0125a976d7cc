using static Treadlands.Game.Texts;
using static Treadlands.Game.WeaponId;

namespace Treadlands.Game;

/// <summary>The description of each level of a turret weapon.</summary>
public static class WeaponLvlDesc
{
    public static string get(int id, int lvl) => id switch
    {
        TOP_GUN_50 => WeaponLvls.pick(lvl, CONFIG_GUN_50_DESC, CONFIG_GUN_50_DESC_2, CONFIG_GUN_50_DESC_3),
        TOP_ROCKETS_1 => WeaponLvls.pick(lvl, CONFIG_ROCKETS_1_DESC, CONFIG_ROCKETS_1_DESC_2, CONFIG_ROCKETS_1_DESC_3),
        TOP_ROCKETS_2 => WeaponLvls.pick(lvl, CONFIG_ROCKETS_2_DESC, CONFIG_ROCKETS_2_DESC_2, CONFIG_ROCKETS_2_DESC_3),
        TOP_GUN_150 => WeaponLvls.pick(lvl, CONFIG_GUN_150_DESC, CONFIG_GUN_150_DESC_2, CONFIG_GUN_150_DESC_3),
        TOP_LASER => WeaponLvls.pick(lvl, CONFIG_LASER_DESC, CONFIG_LASER_DESC_2, CONFIG_LASER_DESC_3),
        TOP_WAVE => WeaponLvls.pick(lvl, CONFIG_WAVE_DESC, CONFIG_WAVE_DESC_2, CONFIG_WAVE_DESC_3),
        TOP_R_GUN => WeaponLvls.pick(lvl, CONFIG_R_GUN_DESC, CONFIG_R_GUN_DESC_2, CONFIG_R_GUN_DESC_3),
        TOP_PLASMA => WeaponLvls.pick(lvl, CONFIG_PLASMA_GUN_DESC, CONFIG_PLASMA_GUN_DESC_2, CONFIG_PLASMA_GUN_DESC_3),
        TOP_ROCKETS_3 => WeaponLvls.pick(lvl, CONFIG_ROCKETS_3_DESC, CONFIG_ROCKETS_3_DESC_2, CONFIG_ROCKETS_3_DESC_3),
        TOP_FIRE => WeaponLvls.pick(lvl, CONFIG_FIRE_GUN_DESC, CONFIG_FIRE_GUN_DESC_2, CONFIG_FIRE_GUN_DESC_3),
        _ => "",
    };
}
