namespace Treadlands.Game.Weapons;

/// <summary>Everything that the player can mount. The numbers are stored in the preferences.</summary>
public static class WeaponId
{
    // Turret weapons
    public const int TOP_GUN_50 = 1;
    public const int TOP_ROCKETS_1 = 2;
    public const int TOP_ROCKETS_2 = 3;
    public const int TOP_GUN_150 = 4;
    public const int TOP_LASER = 5;
    public const int TOP_WAVE = 6;
    public const int TOP_R_GUN = 7;
    public const int TOP_PLASMA = 8;
    public const int TOP_ROCKETS_3 = 20;
    public const int TOP_FIRE = 21;

    // Weapons for the slots
    public const int GUN_20 = 9;
    public const int DRONE_40 = 10;
    public const int MINES = 11;
    public const int ART_SUPPORT = 12;
    public const int DRONE_LASER = 13;
    public const int DRONE_FROST = 14;
    public const int PLACED_DRONE = 15;
    public const int PLACED_DRONE_D = 16;
    public const int MINES_SHOOTING = 19;

    // Modules for the slots
    public const int ADD_SHIELD = 17;
    public const int HP_REGEN = 18;
    public const int HOT_WEAPON = 22;
    public const int HOT_ENGINE = 23;
}
