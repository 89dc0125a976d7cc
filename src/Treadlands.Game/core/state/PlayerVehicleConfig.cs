/*
 * Holds the mounted items and upgrade levels as plain values, so one configuration can be compared
 * with another or overwritten by it in one step. The tuple behind isSame and copyFrom has to list
 * a new field too, or both would pass over it.
 */
namespace Treadlands.Game.Core;

/// <summary>How the player's tank is fitted out.</summary>
public sealed class PlayerVehicleConfig
{
    /// <summary>The id of nothing mounted.</summary>
    public const int EMPTY = -1;

    public int slot1 = EMPTY;
    public int slot2 = EMPTY;
    public int hpLvl = 1;
    public int shieldLvl = 1;
    public int tankType = PlayerTankType.T01;

    private int topWeapon = EMPTY;
    private int topWeaponLvl = WeaponLvls.MIN_LVL;

    private (int, int, int, int, int, int, int) values
    {
        get => (slot1, slot2, hpLvl, shieldLvl, tankType, topWeapon, topWeaponLvl);
        set => (slot1, slot2, hpLvl, shieldLvl, tankType, topWeapon, topWeaponLvl) = value;
    }

    public int getTopWeapon() => topWeapon;

    public int getTopWeaponLvl() => topWeaponLvl;

    public void setTopWeapon(int id, Player player)
    {
        topWeapon = id;
        // A copy taken now: raising the weapon's level later shows here after another call.
        topWeaponLvl = player.weaponLvls.getLvl(id);
    }

    public bool hasOnSlot(int type) => slot1 == type || slot2 == type;

    public bool isSame(PlayerVehicleConfig another) => values == another.values;

    public void copyFrom(PlayerVehicleConfig another) => values = another.values;
}
