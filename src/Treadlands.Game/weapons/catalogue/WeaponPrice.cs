namespace Treadlands.Game.Weapons;

/// <summary>What a weapon or a module costs, in resources.</summary>
public static class WeaponPrice
{
    public static int get(int weaponId) =>
        WeaponCatalogue.find(weaponId)?.price ?? throw new KeyNotFoundException($"No weapon {weaponId}");
}
