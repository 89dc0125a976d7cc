using Treadlands.Game.Core;
using Treadlands.Game.World;

using static Treadlands.Game.Core.Texts;
using static Treadlands.Game.Weapons.WeaponId;
using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Weapons;

/// <summary>
/// Everything that the player can mount, one row each. The turret weapons come first, in the order of their chooser,
/// then the slot items in the order of theirs. A new turret weapon is a row here and its turret's art.
/// </summary>
public static class WeaponCatalogue
{
    public static readonly IReadOnlyList<PlayerWeapon> ALL =
    [
        top(TOP_GUN_50, price: 0, o => new Gun50(o, MEDIUM), damage: (20, 25, 30),
            new("50", recoil: 3.5f, Price.ofRes(20), Price.ofRes(55)),
            () => new(CONFIG_GUN_50, [CONFIG_GUN_50_DESC, CONFIG_GUN_50_DESC_2, CONFIG_GUN_50_DESC_3])),
        top(TOP_ROCKETS_1, price: 20, o => new RocketLauncher(o, MEDIUM), damage: (30, 35, 45),
            new("rocket-1", recoil: 2, Price.ofRes(25), Price.ofRes(70)),
            () => new(CONFIG_ROCKETS_1, [CONFIG_ROCKETS_1_DESC, CONFIG_ROCKETS_1_DESC_2, CONFIG_ROCKETS_1_DESC_3])),
        top(TOP_ROCKETS_2, price: 30, o => new RocketLauncher2(o, MEDIUM), damage: (25, 30, 40),
            new("rocket-2", recoil: 1.5f, Price.ofTec(35), Price.ofTec(90)),
            () => new(CONFIG_ROCKETS_2, [CONFIG_ROCKETS_2_DESC, CONFIG_ROCKETS_2_DESC_2, CONFIG_ROCKETS_2_DESC_3])),
        top(TOP_GUN_150, price: 50, o => new Gun150(o, LARGE), damage: (50, 60, 75),
            new("150", recoil: 6, Price.ofRes(100), Price.ofRes(300)),
            () => new(CONFIG_GUN_150, [CONFIG_GUN_150_DESC, CONFIG_GUN_150_DESC_2, CONFIG_GUN_150_DESC_3]),
            canHitFly: false),
        top(TOP_LASER, price: 150, o => new LaserGun(o, MEDIUM), damage: (15, 17, 19),
            new("laser", recoil: 1, Price.ofTec(150), Price.ofTec(420), prerequisite: TOP_ROCKETS_2),
            () => new(CONFIG_LASER, [CONFIG_LASER_DESC, CONFIG_LASER_DESC_2, CONFIG_LASER_DESC_3])),
        top(TOP_WAVE, price: 150, o => new WaveGun(o, MEDIUM), damage: (15, 17, 19),
            new("wave", recoil: 2, Price.ofTec(150), Price.ofTec(460)),
            () => new(CONFIG_WAVE, [CONFIG_WAVE_DESC, CONFIG_WAVE_DESC_2, CONFIG_WAVE_DESC_3], CONFIG_WAVE_S)),
        top(TOP_R_GUN, price: 250, o => new RGun(o, MEDIUM), damage: (50, 60, 65),
            new("r", recoil: 5, Price.ofRes(180), Price.ofRes(510), prerequisite: TOP_GUN_50),
            () => new(CONFIG_R_GUN, [CONFIG_R_GUN_DESC, CONFIG_R_GUN_DESC_2, CONFIG_R_GUN_DESC_3])),
        top(TOP_PLASMA, price: 550, o => new PlasmaGun(o, MEDIUM), damage: (80, 85, 90),
            new("plasma", recoil: 4, Price.ofTec(480), Price.ofTec(1025), prerequisite: TOP_WAVE),
            () => new(CONFIG_PLASMA_GUN, [CONFIG_PLASMA_GUN_DESC, CONFIG_PLASMA_GUN_DESC_2, CONFIG_PLASMA_GUN_DESC_3])),
        top(TOP_ROCKETS_3, price: 300, o => new RocketLauncher3(o, MEDIUM), damage: (20, 23, 27),
            new("rocket-3", recoil: 2.5f, Price.ofRes(200), Price.ofRes(800), prerequisite: TOP_ROCKETS_1, shieldMult: 0.6f),
            () => new(CONFIG_ROCKETS_3, [CONFIG_ROCKETS_3_DESC, CONFIG_ROCKETS_3_DESC_2, CONFIG_ROCKETS_3_DESC_3],
                CONFIG_ROCKETS_3_S)),
        top(TOP_FIRE, price: 80, o => new FireGun(o, FIRE_GUN), damage: (1, 1.25f, 1.75f),
            new("fire", recoil: 1, Price.ofTec(200), Price.ofTec(500), shieldMult: 1.2f),
            () => new(CONFIG_FIRE_GUN, [CONFIG_FIRE_GUN_DESC, CONFIG_FIRE_GUN_DESC_2, CONFIG_FIRE_GUN_DESC_3])),

        new(GUN_20, price: 5, o => new Gun20(o, MEDIUM), () => new(CONFIG_GUN_20, [CONFIG_GUN_20_DESC])),
        new(DRONE_40, price: 50, o => new WeaponDrone40(o, MEDIUM), () => new(CONFIG_DRONE_1, [CONFIG_DRONE_1_DESC])),
        new(DRONE_LASER, price: 70, o => new WeaponDroneLaser(o, MEDIUM), () => new(CONFIG_DRONE_2, [CONFIG_DRONE_2_DESC])),
        new(DRONE_FROST, price: 70, o => new WeaponDroneFrost(o, LARGE), () => new(CONFIG_DRONE_3, [CONFIG_DRONE_3_DESC])),
        new(ART_SUPPORT, price: 70, o => new ArtSupport(o, MEDIUM), () => new(CONFIG_ART, [CONFIG_ART_DESC], CONFIG_ART_S))
        {
            canHitFly = false,
        },
        new(PLACED_DRONE, price: 250, o => new PlacedDroneWeapon(o, MEDIUM),
            () => new(CONFIG_DRONE_8, [CONFIG_DRONE_8_DESC])),
        new(PLACED_DRONE_D, price: 250, o => new PlacedDroneDemoWeapon(o, MEDIUM),
            () => new(CONFIG_DRONE_9, [CONFIG_DRONE_9_DESC])),
        module(ADD_SHIELD, price: 150, () => new(CONFIG_SHIELD, [CONFIG_SHIELD_DESC])),
        module(HP_REGEN, price: 100, () => new(CONFIG_REGEN, [CONFIG_REGEN_DESC], CONFIG_REGEN_S)),
        new(MINES_SHOOTING, price: 150, o => new MinesWeapon2(o, WeaponRange.MINES),
            () => new(CONFIG_MINES_SHOOTING, [CONFIG_MINES_SHOOTING_DESC])),
        module(HOT_WEAPON, price: 80, () => new(CONFIG_HOT_WEAPON, [CONFIG_HOT_WEAPON_DESC], CONFIG_HOT_WEAPON_S)),
        module(HOT_ENGINE, price: 120, () => new(CONFIG_HOT_ENGINE, [CONFIG_HOT_ENGINE_DESC], CONFIG_HOT_ENGINE_S)),

        // Not offered at the station.
        new(WeaponId.MINES, price: 50, o => new MinesWeapon(o, WeaponRange.MINES), texts: null) { canHitFly = false },
    ];

    private static readonly Dictionary<int, PlayerWeapon> BY_ID = ALL.ToDictionary(weapon => weapon.id);

    public static IEnumerable<PlayerWeapon> turretWeapons => ALL.Where(weapon => weapon.turret != null);

    public static PlayerWeapon? find(int id) => BY_ID.GetValueOrDefault(id);

    private static PlayerWeapon top(int id, int price, Func<BaseObj, Gun> gun, (float first, float second, float third) damage,
        TurretWeapon turret, Func<WeaponTexts> texts, bool canHitFly = true) =>
        new(id, price, (o, lvl) => gun(o).damage(WeaponLvls.pick(lvl, damage.first, damage.second, damage.third)), texts)
        {
            turret = turret,
            canHitFly = canHitFly,
        };

    /// <summary>A module does nothing itself: the tank applies its effect.</summary>
    private static PlayerWeapon module(int id, int price, Func<WeaponTexts> texts) =>
        new(id, price, o => new WeaponStub(o), texts) { canHitFly = false };
}

/// <param name="create">Builds it for its owner at a level; only turret weapons have levels.</param>
/// <param name="texts">Read when asked, so that they are in the language in force. None for what is not sold.</param>
public sealed record PlayerWeapon(int id, int price, Func<BaseObj, int, AbsWeapon> create, Func<WeaponTexts>? texts)
{
    public PlayerWeapon(int id, int price, Func<BaseObj, AbsWeapon> create, Func<WeaponTexts>? texts)
        : this(id, price, (owner, _) => create(owner), texts)
    {
    }

    public TurretWeapon? turret { get; init; }

    /// <summary>The station warns when nothing that is mounted can fight flying enemies.</summary>
    public bool canHitFly { get; init; } = true;
}

/// <param name="name">Its template is "prefabs/player-top/player-top-" and the name; its art "player/turret-" and the id.</param>
/// <param name="recoil">In points.</param>
/// <param name="prerequisite">A weapon that must be at <see cref="REQUIRED_LVL"/> (3) before this one can be raised.</param>
/// <param name="shieldMult">The tank's shield is multiplied by it while this weapon is mounted.</param>
public sealed record TurretWeapon(
    string name, float recoil, Price secondLvl, Price thirdLvl, int? prerequisite = null, float shieldMult = 1)
{
    public const int REQUIRED_LVL = 3;

    public string templatePath => "prefabs/player-top/player-top-" + name;
}

/// <param name="descriptions">One for each level of a turret weapon; one for a slot item.</param>
/// <param name="shortTitle">For the configuration's own cards, where the title shares its line.</param>
public sealed record WeaponTexts(string title, string[] descriptions, string? shortTitle = null)
{
    public string describe(int lvl) =>
        descriptions is [var first, var second, var third] ? WeaponLvls.pick(lvl, first, second, third) : descriptions[0];
}
