/*
 * Works out hit points, shield, regeneration and speed from the player's configuration and
 * progress. Each maximum first adds up flat points and then multiplies them by the hull's factor,
 * so an added point is worth more on a stronger hull. The methods only read the player, and
 * fitting the tank applies their results.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.PlayerTank;

// What a configuration is worth. The station and the information panel show these figures too.
public sealed partial class PlayerVehicle
{
    public const float BASE_HP = 100;
    public const float BASE_SHIELD = 20;
    public const float BASE_SHIELD_REGEN = 3;
    public const float SHIELD_FOR_ADD = 35;
    public const float HP_FOR_ARTIFACT = 1;
    public const float SHIELD_FOR_BOSS = 2;

    private const float HOT_ENGINE_SPEED = 1.2f;

    /// <summary>
    /// Order matters: hullOf uses the type minus one as the index, so a hull's place must match its
    /// type number.
    /// </summary>
    private static readonly Hull[] HULLS =
    [
        new(PlayerTankType.T01, hp: 1, shield: 1, velocity: 7200),
        new(PlayerTankType.T02, hp: 1.2f, shield: 1, velocity: 6480),
        new(PlayerTankType.T03, hp: 0.75f, shield: 0.75f, velocity: 8280),
        new(PlayerTankType.T04, hp: 0.9f, shield: 1.4f, velocity: 7200),
        new(PlayerTankType.T05, hp: 0.7f, shield: 1, velocity: 8064),
        new(PlayerTankType.T06, hp: 0.8f, shield: 1.5f, velocity: 7344),
        new(PlayerTankType.T07, hp: 0.85f, shield: 1.35f, velocity: 7200 * 1.05f),
    ];

    public static float calcMaxHp(Player player)
    {
        // Level 1 adds nothing. Level 11 with 5 artifacts, no building points and a hull factor of
        // 1.2 gives (100 + 10 + 5) * 1.2 = 138.
        var points = BASE_HP + (player.config.hpLvl - 1)
            + player.artifacts.Count * HP_FOR_ARTIFACT + player.buildings.getHpCount();
        return points * hullOf(player.config.tankType).hp;
    }

    public static float calcMaxShield(Player player)
    {
        var config = player.config;
        // The module's 35 points are added before the multipliers: (20 + 35) * 1.4 = 77 on a hull
        // with factor 1.4.
        var points = BASE_SHIELD + (config.shieldLvl - 1) + (config.hasOnSlot(WeaponId.ADD_SHIELD) ? SHIELD_FOR_ADD : 0)
            + player.defeatedBosses.Count * SHIELD_FOR_BOSS + player.buildings.getShieldCount();
        // A weapon without a catalogue entry or turret leaves the shield as it is.
        var turretMult = WeaponCatalogue.find(config.getTopWeapon())?.turret?.shieldMult ?? 1;
        return points * hullOf(config.tankType).shield * turretMult;
    }

    /// <summary>Shield points a second.</summary>
    public static float calcShieldRegen(Player player) => BASE_SHIELD_REGEN + player.buildings.getShieldRegenCount();

    /// <summary>In the unit of <see cref="PlayerMovement.VELOCITY_DEFAULT"/>.</summary>
    public static float calcSpeed(Player player) =>
        hullOf(player.config.tankType).velocity * (player.config.hasOnSlot(WeaponId.HOT_ENGINE) ? HOT_ENGINE_SPEED : 1);

    /// <summary>An unknown type counts as the first.</summary>
    private static Hull hullOf(int tankType) => HULLS.ElementAtOrDefault(tankType - 1) ?? HULLS[0];

    /// <summary>A tank type's factors for hit points and shield, and its base velocity.</summary>
    private sealed record Hull(int type, float hp, float shield, float velocity);
}
