namespace Treadlands.Game.Core;

/// <summary>The level of each turret weapon.</summary>
public sealed class WeaponLvls
{
    public const int MIN_LVL = 1;

    /// <summary>The third is the last that a station sells.</summary>
    public const int MAX_LVL = 3;

    private readonly Dictionary<int, int> lvls = [];

    /// <summary>One of three values by level; any level but 2 and 3 counts as the first.</summary>
    public static T pick<T>(int lvl, T first, T second, T third) => lvl == 3 ? third : lvl == 2 ? second : first;

    public int getLvl(int weaponId) => lvls.GetValueOrDefault(weaponId, MIN_LVL);

    public void setLvl(int weaponId, int lvl)
    {
        if (lvl >= MIN_LVL)
            lvls[weaponId] = lvl;
    }

    public IReadOnlyDictionary<int, int> getAll() => lvls;
}
