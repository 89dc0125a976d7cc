using static Treadlands.Game.WeaponId;

namespace Treadlands.Game;

/// <summary>What the second and third level of a turret weapon cost.</summary>
public static class WeaponLvlPrice
{
    /// <summary>The answer for something that has no levels.</summary>
    public static readonly Price EMPTY = Price.ofRes(-1);

    /// <summary>The answer for a weapon at its last level.</summary>
    public static readonly Price LVL_MAX = Price.ofRes(-2);

    private static readonly Dictionary<int, (Price second, Price third)> PRICES = new()
    {
        [TOP_GUN_50] = (Price.ofRes(20), Price.ofRes(55)),
        [TOP_ROCKETS_1] = (Price.ofRes(25), Price.ofRes(70)),
        [TOP_ROCKETS_2] = (Price.ofTec(35), Price.ofTec(90)),
        [TOP_GUN_150] = (Price.ofRes(100), Price.ofRes(300)),
        [TOP_LASER] = (Price.ofTec(150), Price.ofTec(420)),
        [TOP_WAVE] = (Price.ofTec(150), Price.ofTec(460)),
        [TOP_R_GUN] = (Price.ofRes(180), Price.ofRes(510)),
        [TOP_PLASMA] = (Price.ofTec(480), Price.ofTec(1025)),
        [TOP_ROCKETS_3] = (Price.ofRes(200), Price.ofRes(800)),
        [TOP_FIRE] = (Price.ofTec(200), Price.ofTec(500)),
    };

    /// <summary>The price of the level after <paramref name="currLvl"/>.</summary>
    public static Price get(int weaponId, int currLvl)
    {
        if (currLvl <= 0 || !PRICES.TryGetValue(weaponId, out var prices))
            return EMPTY;
        return currLvl == 1 ? prices.second : currLvl == 2 ? prices.third : LVL_MAX;
    }
}
