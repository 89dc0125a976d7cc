namespace Treadlands.Game.Weapons;

/// <summary>The description of each level of a turret weapon.</summary>
public static class WeaponLvlDesc
{
    public static string get(int id, int lvl) =>
        WeaponCatalogue.find(id) is { turret: not null, texts: { } texts } ? texts().describe(lvl) : "";
}
