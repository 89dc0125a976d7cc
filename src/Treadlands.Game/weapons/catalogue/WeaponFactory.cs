using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Builds the player's weapons.</summary>
public static class WeaponFactory
{
    /// <summary>None for an empty slot or an unknown id. Only turret weapons have levels.</summary>
    public static AbsWeapon? createForId(BaseObj baseObj, int id, int lvl) => WeaponCatalogue.find(id)?.create(baseObj, lvl);
}
