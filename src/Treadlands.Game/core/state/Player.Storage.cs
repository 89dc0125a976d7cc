using Treadlands.Game.Progression;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

using System.Globalization;

namespace Treadlands.Game.Core;

// How the player's state is laid out in the preferences. Lists are text, every item followed by a comma.
public sealed partial class Player
{
    private const char SEPARATOR = ',';
    private const int TYPE_CODE_LENGTH = 8;
    private const float START_HP = 100;
    private const float START_SHIELD = 20;

    /// <summary>Beyond anything reached by playing, and low enough that adding to it cannot overflow.</summary>
    private const int LARGEST_COUNT = 999_999_999;

    /// <summary>
    /// Beyond the hit-point and shield levels that the most resources or technology a store holds would buy, at
    /// 10 000 a level from the thousandth on.
    /// </summary>
    private const int LARGEST_UPGRADE_LVL = 100_000;

    private bool isLoaded;

    /// <summary>Every stored value, in the order of reading: some fall back on or are bounded by those before them.</summary>
    private StoredPref[] stored => field ??=
    [
        spot("player_x", "player_y", () => (x, y), value => (x, y) = value, () => (START_X, START_Y)),
        spot("player_x_origin", "player_y_origin", () => (xOrigin, yOrigin), value => (xOrigin, yOrigin) = value,
            () => (START_X, START_Y)),
        spot("player_x_origin_s", "player_y_origin_s", () => (xOriginStable, yOriginStable),
            value => (xOriginStable, yOriginStable) = value, () => (xOrigin, yOrigin)),
        StoredPref.real("player_angle", 90, () => angle, value => angle = ProjectMath.normalize(value)),
        maximum("hp_max", START_HP, () => hpMax, value => hpMax = value),
        maximum("shield_max", START_SHIELD, () => shieldMax, value => shieldMax = value),
        StoredPref.real("hp", START_HP, () => hp, value => hp = Math.Clamp(value, 0, hpMax)),
        StoredPref.real("shield", START_SHIELD, () => shield, value => shield = Math.Clamp(value, 0, shieldMax)),
        StoredPref.integer("player_slot_1", PlayerVehicleConfig.EMPTY, () => config.slot1, value => config.slot1 = value,
            canTake: isSlotItem),
        StoredPref.integer("player_slot_2", PlayerVehicleConfig.EMPTY, () => config.slot2, value => config.slot2 = value,
            canTake: isSlotItem),
        count("hp_lvl", least: 1, () => config.hpLvl, value => config.hpLvl = value, most: LARGEST_UPGRADE_LVL),
        count("sh_lvl", least: 1, () => config.shieldLvl, value => config.shieldLvl = value, most: LARGEST_UPGRADE_LVL),
        StoredPref.integer("tank_type", PlayerTankType.T01, () => config.tankType, value => config.tankType = value,
            canTake: PlayerTankType.isKnown),
        count("resources", least: 0, () => resources, value => resources = value),
        count("technology", least: 0, () => technology, value => technology = value),

        codes("artifacts", artifacts),
        list("pw", "1", item => parseKnown(item, id => WeaponCatalogue.find(id) != null), () => purchasedWeapon, purchasedWeapon.UnionWith, id => $"{id}"),
        list("pwl", "", parseWeaponLvl, () => weaponLvls.getAll().Select(pair => (id: pair.Key, lvl: pair.Value)), setWeaponLvls,
            pair => $"{pair.id}_{pair.lvl}"),
        codes("bosses", defeatedBosses),
        list("tanks", "1", item => parseKnown(item, PlayerTankType.isKnown), () => purchasedTanks, purchasedTanks.UnionWith, id => $"{id}"),
        list("buildings", "", parseBuilding, () => buildings.get(), buildings.set,
            b => $"{b.calcCellGlobalX()}_{b.calcCellGlobalY()}_{b.type}"),

        StoredPref.integer("cqt", Quest.TYPE_EMPTY, () => currentQuest.type, value => currentQuest.type = value,
            canTake: isQuestType),
        StoredPref.real("cqx", 0, () => currentQuest.targetX, value => currentQuest.targetX = value),
        StoredPref.real("cqy", 0, () => currentQuest.targetY, value => currentQuest.targetY = value),
        StoredPref.integer("lq1", 0, () => lastQuest1, value => lastQuest1 = value, canTake: isQuestType),
        StoredPref.integer("lq2", 0, () => lastQuest2, value => lastQuest2 = value, canTake: isQuestType),
        StoredPref.text("sceat", () => sosCombatEnemyAddedType, value => sosCombatEnemyAddedType = value),
        StoredPref.text("arqty", () => artifactQuestType, value => artifactQuestType = value),
        count("c_q", least: 0, () => completedQuests, value => completedQuests = value),
        StoredPref.integer("lvl", 1, () => lvl, value => lvl = value, canTake: value => value is >= 1 and <= LVL_MAX),
        StoredPref.real("exp", 0, () => exp, value => exp = MathF.Min(value, calcExpForNextLvl(lvl)), canTake: value => value >= 0),
        StoredPref.flag("evBuildingsOpenedDefence2", false, () => evBuildingsOpenedDefence2,
            value => evBuildingsOpenedDefence2 = value),
        StoredPref.flag("evBuildingsOpenedDecor2", false, () => evBuildingsOpenedDecor2,
            value => evBuildingsOpenedDecor2 = value),
        StoredPref.real("lastValuableSpawnX", 0, () => lastValuableSpawnX, value => lastValuableSpawnX = value),
        StoredPref.real("lastValuableSpawnY", 0, () => lastValuableSpawnY, value => lastValuableSpawnY = value),

        // Last, since it looks up the weapon's level.
        StoredPref.integer("player_top_weapon", WeaponId.TOP_GUN_50, () => config.getTopWeapon(),
            value => config.setTopWeapon(value, this), canTake: isTurretWeapon),
    ];

    public void loadIfNeeded()
    {
        if (isLoaded)
            return;

        StoredPref.loadAll(stored);
        isLoaded = true;
    }

    public void save()
    {
        if (!isLoaded)
        {
            // A fresh record would overwrite the stored game.
            Log.error("Player not loaded");
            return;
        }

        StoredPref.saveAll(stored);
    }

    /// <summary>A coordinate outside the world cannot be used, and one that is missing makes the position fall back whole.</summary>
    private static StoredPref spot(string keyX, string keyY, Func<(float x, float y)> get, Action<(float x, float y)> set,
        Func<(float x, float y)> fallback) => new(
        () =>
        {
            // The bound of the world's table of regions; a coordinate that is not finite lies outside it.
            static bool isInWorld(float coordinate) => coordinate is >= 0 and < RegionsCache.TABLE_SIDE;
            var storedX = Prefs.getFloat(keyX, float.NaN, isInWorld);
            var storedY = Prefs.getFloat(keyY, float.NaN, isInWorld);
            set(isInWorld(storedX) && isInWorld(storedY) ? (storedX, storedY) : fallback());
        },
        () =>
        {
            Prefs.setFloat(keyX, get().x);
            Prefs.setFloat(keyY, get().y);
        });

    private static StoredPref count(string key, int least, Func<int> get, Action<int> set, int most = LARGEST_COUNT) =>
        StoredPref.integer(key, least, get, set, canTake: value => value >= least && value <= most);

    private static bool isQuestType(int type) => type is >= Quest.TYPE_EMPTY and <= Quest.TYPE_ARTIFACT;

    private static bool isTurretWeapon(int id) => WeaponCatalogue.find(id)?.turret != null;

    private static bool isSlotItem(int id) => id == PlayerVehicleConfig.EMPTY || WeaponCatalogue.find(id) is { turret: null };

    /// <summary>Shares of a maximum are worked out by dividing by it, so it must be positive.</summary>
    private static StoredPref maximum(string key, float fallback, Func<float> get, Action<float> set) =>
        StoredPref.real(key, fallback, get, set, canTake: value => value > 0);

    private static StoredPref codes(string key, HashSet<string> codes) => list(key, "",
        item => item.Length == TYPE_CODE_LENGTH ? item : throw new FormatException("Expected a type code."), () => codes,
        codes.UnionWith, code => $"{code}");

    private static StoredPref list<T>(string key, string fallback, Func<string, T> parse, Func<IEnumerable<T>> get,
        Action<List<T>> set, Func<T, FormattableString> format) =>
        new(() => set(readList(key, fallback, parse)), () => writeList(key, get(), format));

    private void setWeaponLvls(List<(int id, int lvl)> lvls)
    {
        foreach (var (id, level) in lvls)
            weaponLvls.setLvl(id, level);
    }

    /// <summary>An item that cannot be parsed is left out, and the others stay.</summary>
    private static List<T> readList<T>(string key, string fallback, Func<string, T> parse)
    {
        var items = new List<T>();
        foreach (var item in Prefs.getString(key, fallback).Split(SEPARATOR, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                items.Add(parse(item));
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                Log.error($"Bad item of \"{key}\", \"{Quote.cut(item)}\": {e.Message}");
                Prefs.reportDamage(key, $"\"{Quote.cut(item)}\" is left out: {e.Message}");
            }
        }
        return items;
    }

    private static void writeList<T>(string key, IEnumerable<T> items, Func<T, FormattableString> format) =>
        Prefs.setString(key, string.Concat(items.Select(item => FormattableString.Invariant(format(item)) + SEPARATOR)));

    private static int parseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>An id that this game does not have is no more use than one that is not a number.</summary>
    private static int parseKnown(string item, Func<int, bool> isKnown) =>
        parseInt(item) is var id && isKnown(id) ? id : throw new FormatException("No such one in the game.");

    private static (int id, int lvl) parseWeaponLvl(string item)
    {
        if (item.Split('_') is not [var id, var level, ..])
            throw new FormatException("Expected id_level.");
        var weapon = parseKnown(id, isTurretWeapon);
        var lvl = parseInt(level);
        return lvl is >= WeaponLvls.MIN_LVL and <= WeaponLvls.MAX_LVL
            ? (weapon, lvl)
            : throw new FormatException($"A level outside {WeaponLvls.MIN_LVL} to {WeaponLvls.MAX_LVL}.");
    }

    // The type becomes an object in the world, where a second tank of the player's would take over the first.
    private static PlayerBuilding parseBuilding(string item) =>
        item.Split('_') is [var cellX, var cellY, not ObjFactory.PLAYER and var type, ..]
            ? PlayerBuilding.fromCellGlobalXY(parseInt(cellX), parseInt(cellY), type)
            : throw new FormatException("Expected x_y_type.");
}
