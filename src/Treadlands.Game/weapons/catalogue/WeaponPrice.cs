using static Treadlands.Game.WeaponId;

namespace Treadlands.Game;

/// <summary>What a weapon or a module costs, in resources.</summary>
public static class WeaponPrice
{
    private static readonly Dictionary<int, int> PRICES = new()
    {
        [TOP_GUN_50] = 0,
        [TOP_ROCKETS_1] = 20,
        [TOP_ROCKETS_2] = 30,
        [TOP_GUN_150] = 50,
        [TOP_LASER] = 150,
        [TOP_WAVE] = 150,
        [TOP_R_GUN] = 250,
        [TOP_PLASMA] = 550,
        [GUN_20] = 5,
        [DRONE_40] = 50,
        [MINES] = 50,
        [ART_SUPPORT] = 70,
        [DRONE_LASER] = 70,
        [DRONE_FROST] = 70,
        [PLACED_DRONE] = 250,
        [PLACED_DRONE_D] = 250,
        [ADD_SHIELD] = 150,
        [HP_REGEN] = 100,
        [MINES_SHOOTING] = 150,
        [TOP_ROCKETS_3] = 300,
        [TOP_FIRE] = 80,
        [HOT_WEAPON] = 80,
        [HOT_ENGINE] = 120,
    };

    public static int get(int weaponId) => PRICES[weaponId];
}
