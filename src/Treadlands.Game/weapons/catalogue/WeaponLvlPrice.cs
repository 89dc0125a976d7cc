using Treadlands.Game.Core;

namespace Treadlands.Game.Weapons;

/// <summary>What the second and third level of a turret weapon cost.</summary>
public static class WeaponLvlPrice
{
    /// <summary>The answer for something that has no levels.</summary>
    public static readonly Price EMPTY = Price.ofRes(-1);

    /// <summary>The answer for a weapon at its last level.</summary>
    public static readonly Price LVL_MAX = Price.ofRes(-2);

    /// <summary>The price of the level after <paramref name="currLvl"/>.</summary>
    public static Price get(int weaponId, int currLvl)
    {
        if (currLvl <= 0 || WeaponCatalogue.find(weaponId)?.turret is not { } turret)
            return EMPTY;
        return currLvl == 1 ? turret.secondLvl : currLvl == 2 ? turret.thirdLvl : LVL_MAX;
    }
}
