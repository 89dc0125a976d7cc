namespace Treadlands.Game;

/// <summary>The level of each turret weapon.</summary>
public sealed class WeaponLvls
{
    public const int MIN_LVL = 1;

    private readonly Dictionary<int, int> lvls = [];

    public int getLvl(int weaponId) => lvls.GetValueOrDefault(weaponId, MIN_LVL);

    public void setLvl(int weaponId, int lvl)
    {
        if (lvl >= MIN_LVL)
            lvls[weaponId] = lvl;
    }

    public IReadOnlyDictionary<int, int> getAll() => lvls;
}
