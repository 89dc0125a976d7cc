using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Progression;

/// <summary>Something that a station sells, with its texts in the language in force.</summary>
/// <param name="shortTitle">For the configuration's own cards, where the title shares its line.</param>
public sealed record StationItem(int id, string title, string description, string? shortTitle = null)
{
    /// <summary>Described at the level that the player has it at.</summary>
    public static StationItem[] topWeapons => [.. WeaponCatalogue.turretWeapons.Select(weapon =>
        of(weapon, weapon.texts!(), Instance.GET.player.weaponLvls.getLvl(weapon.id)))];

    public static StationItem[] slotItems => [.. WeaponCatalogue.ALL
        .Where(weapon => weapon is { turret: null, texts: not null })
        .Select(weapon => of(weapon, weapon.texts!(), WeaponLvls.MIN_LVL))];

    public static StationItem[] tankTypes =>
    [
        new(PlayerTankType.T01, Texts.tankBody01, Texts.tankBody01Desc),
        new(PlayerTankType.T02, Texts.tankBody02, Texts.tankBody02Desc),
        new(PlayerTankType.T03, Texts.tankBody03, Texts.tankBody03Desc),
        new(PlayerTankType.T04, Texts.tankBody04, Texts.tankBody04Desc),
        new(PlayerTankType.T05, Texts.tankBody05, Texts.tankBody05Desc),
        new(PlayerTankType.T06, Texts.tankBody06, Texts.tankBody06Desc),
        new(PlayerTankType.T07, Texts.tankBody07, Texts.tankBody07Desc),
    ];

    public static StationItem? find(StationItem[] items, int id) => Array.Find(items, item => item.id == id);

    private static StationItem of(PlayerWeapon weapon, WeaponTexts texts, int lvl) =>
        new(weapon.id, texts.title, texts.describe(lvl), texts.shortTitle);
}
