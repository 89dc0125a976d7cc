namespace Treadlands.Game;

/// <summary>Something that a station sells, with its texts in the language in force.</summary>
/// <param name="shortTitle">For the configuration's own cards, where the title shares its line.</param>
public sealed record StationItem(int id, string title, string description, string? shortTitle = null)
{
    public static StationItem[] topWeapons =>
    [
        topWeapon(WeaponId.TOP_GUN_50, Texts.CONFIG_GUN_50),
        topWeapon(WeaponId.TOP_ROCKETS_1, Texts.CONFIG_ROCKETS_1),
        topWeapon(WeaponId.TOP_ROCKETS_2, Texts.CONFIG_ROCKETS_2),
        topWeapon(WeaponId.TOP_GUN_150, Texts.CONFIG_GUN_150),
        topWeapon(WeaponId.TOP_LASER, Texts.CONFIG_LASER),
        topWeapon(WeaponId.TOP_WAVE, Texts.CONFIG_WAVE, Texts.CONFIG_WAVE_S),
        topWeapon(WeaponId.TOP_R_GUN, Texts.CONFIG_R_GUN),
        topWeapon(WeaponId.TOP_PLASMA, Texts.CONFIG_PLASMA_GUN),
        topWeapon(WeaponId.TOP_ROCKETS_3, Texts.CONFIG_ROCKETS_3, Texts.CONFIG_ROCKETS_3_S),
        topWeapon(WeaponId.TOP_FIRE, Texts.CONFIG_FIRE_GUN),
    ];

    public static StationItem[] slotItems =>
    [
        new(WeaponId.GUN_20, Texts.CONFIG_GUN_20, Texts.CONFIG_GUN_20_DESC),
        new(WeaponId.DRONE_40, Texts.CONFIG_DRONE_1, Texts.CONFIG_DRONE_1_DESC),
        new(WeaponId.DRONE_LASER, Texts.CONFIG_DRONE_2, Texts.CONFIG_DRONE_2_DESC),
        new(WeaponId.DRONE_FROST, Texts.CONFIG_DRONE_3, Texts.CONFIG_DRONE_3_DESC),
        new(WeaponId.ART_SUPPORT, Texts.CONFIG_ART, Texts.CONFIG_ART_DESC, Texts.CONFIG_ART_S),
        new(WeaponId.PLACED_DRONE, Texts.CONFIG_DRONE_8, Texts.CONFIG_DRONE_8_DESC),
        new(WeaponId.PLACED_DRONE_D, Texts.CONFIG_DRONE_9, Texts.CONFIG_DRONE_9_DESC),
        new(WeaponId.ADD_SHIELD, Texts.CONFIG_SHIELD, Texts.CONFIG_SHIELD_DESC),
        new(WeaponId.HP_REGEN, Texts.CONFIG_REGEN, Texts.CONFIG_REGEN_DESC, Texts.CONFIG_REGEN_S),
        new(WeaponId.MINES_SHOOTING, Texts.CONFIG_MINES_SHOOTING, Texts.CONFIG_MINES_SHOOTING_DESC),
        new(WeaponId.HOT_WEAPON, Texts.CONFIG_HOT_WEAPON, Texts.CONFIG_HOT_WEAPON_DESC, Texts.CONFIG_HOT_WEAPON_S),
        new(WeaponId.HOT_ENGINE, Texts.CONFIG_HOT_ENGINE, Texts.CONFIG_HOT_ENGINE_DESC, Texts.CONFIG_HOT_ENGINE_S),
    ];

    public static StationItem[] tankTypes =>
    [
        new(PlayerTankType.T01, Texts.tankBody01, Texts.tankBody01Desc),
        new(PlayerTankType.T02, Texts.tankBody02, Texts.tankBody02Desc),
        new(PlayerTankType.T03, Texts.tankBody03, Texts.tankBody03Desc),
        new(PlayerTankType.T04, Texts.tankBody04, Texts.tankBody04Desc),
        new(PlayerTankType.T05, Texts.tankBody05, Texts.tankBody05Desc),
        new(PlayerTankType.T06, Texts.tankBody06, Texts.tankBody06Desc),
        new(PlayerTankType.T07, Texts.tankBody07, Texts.tankBody07Desc),
    ];

    public static StationItem? find(StationItem[] items, int id) => Array.Find(items, item => item.id == id);

    /// <summary>Described at the level that the player has it at.</summary>
    private static StationItem topWeapon(int id, string title, string? shortTitle = null) =>
        new(id, title, WeaponLvlDesc.get(id, Instance.GET.player.weaponLvls.getLvl(id)), shortTitle);
}
