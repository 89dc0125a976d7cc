using System.Globalization;

namespace Treadlands.Game;

// How the player's state is laid out in the preferences. Lists are text, every item followed by a comma.
public sealed partial class Player
{
    private const char SEPARATOR = ',';
    private const int TYPE_CODE_LENGTH = 8;
    private const float START_HP = 100;
    private const float START_SHIELD = 20;

    /// <summary>Beyond anything reached by playing, and low enough that adding to it cannot overflow.</summary>
    private const int LARGEST_COUNT = 999_999_999;

    private bool isLoaded;

    public void loadIfNeeded()
    {
        if (isLoaded)
            return;

        (xOrigin, yOrigin) = readPosition("player_x_origin", "player_y_origin", (START_X, START_Y));
        (xOriginStable, yOriginStable) = readPosition("player_x_origin_s", "player_y_origin_s", (xOrigin, yOrigin));
        (x, y) = readPosition("player_x", "player_y", (xOrigin, yOrigin));
        angle = ProjectMath.normalize(Prefs.getFloat("player_angle", 90));
        hpMax = readMaximum("hp_max", START_HP);
        shieldMax = readMaximum("shield_max", START_SHIELD);
        hp = Math.Clamp(Prefs.getFloat("hp", START_HP), 0, hpMax);
        shield = Math.Clamp(Prefs.getFloat("shield", START_SHIELD), 0, shieldMax);
        config.slot1 = Prefs.getInt("player_slot_1", PlayerVehicleConfig.EMPTY);
        config.slot2 = Prefs.getInt("player_slot_2", PlayerVehicleConfig.EMPTY);
        config.hpLvl = readCount("hp_lvl", least: 1);
        config.shieldLvl = readCount("sh_lvl", least: 1);
        config.tankType = Prefs.getInt("tank_type", PlayerTankType.T01);
        resources = readCount("resources", least: 0);
        technology = readCount("technology", least: 0);

        artifacts.UnionWith(readCodes("artifacts"));
        purchasedWeapon.UnionWith(readList("pw", "1", parseInt));
        foreach (var (id, level) in readList("pwl", "", parseWeaponLvl))
            weaponLvls.setLvl(id, level);
        defeatedBosses.UnionWith(readCodes("bosses"));
        purchasedTanks.UnionWith(readList("tanks", "1", parseInt));
        buildings.set(readList("buildings", "", parseBuilding));

        currentQuest.type = Prefs.getInt("cqt", Quest.TYPE_EMPTY);
        currentQuest.targetX = Prefs.getFloat("cqx", 0);
        currentQuest.targetY = Prefs.getFloat("cqy", 0);
        lastQuest1 = Prefs.getInt("lq1", 0);
        lastQuest2 = Prefs.getInt("lq2", 0);
        sosCombatEnemyAddedType = Prefs.getString("sceat", "");
        artifactQuestType = Prefs.getString("arqty", "");
        completedQuests = readCount("c_q", least: 0);
        lvl = Math.Clamp(Prefs.getInt("lvl", 1), 1, LVL_MAX);
        exp = Math.Clamp(Prefs.getFloat("exp", 0), 0, calcExpForNextLvl(lvl));
        evBuildingsOpenedDefence2 = Prefs.getInt("evBuildingsOpenedDefence2", 0) == 1;
        evBuildingsOpenedDecor2 = Prefs.getInt("evBuildingsOpenedDecor2", 0) == 1;
        lastValuableSpawnX = Prefs.getFloat("lastValuableSpawnX", 0);
        lastValuableSpawnY = Prefs.getFloat("lastValuableSpawnY", 0);

        // Last, since it looks up the weapon's level.
        config.setTopWeapon(Prefs.getInt("player_top_weapon", 1), this);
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

        Prefs.setFloat("player_x", x);
        Prefs.setFloat("player_y", y);
        Prefs.setFloat("player_x_origin", xOrigin);
        Prefs.setFloat("player_y_origin", yOrigin);
        Prefs.setFloat("player_x_origin_s", xOriginStable);
        Prefs.setFloat("player_y_origin_s", yOriginStable);
        Prefs.setFloat("player_angle", angle);
        Prefs.setFloat("hp", hp);
        Prefs.setFloat("shield", shield);
        Prefs.setFloat("hp_max", hpMax);
        Prefs.setFloat("shield_max", shieldMax);
        Prefs.setInt("player_top_weapon", config.getTopWeapon());
        Prefs.setInt("player_slot_1", config.slot1);
        Prefs.setInt("player_slot_2", config.slot2);
        Prefs.setInt("hp_lvl", config.hpLvl);
        Prefs.setInt("sh_lvl", config.shieldLvl);
        Prefs.setInt("tank_type", config.tankType);
        Prefs.setInt("resources", resources);
        Prefs.setInt("technology", technology);

        writeList("artifacts", artifacts, code => $"{code}");
        writeList("pw", purchasedWeapon, id => $"{id}");
        writeList("pwl", weaponLvls.getAll(), pair => $"{pair.Key}_{pair.Value}");
        writeList("bosses", defeatedBosses, code => $"{code}");
        writeList("tanks", purchasedTanks, id => $"{id}");
        writeList("buildings", buildings.get(), b => $"{b.calcCellGlobalX()}_{b.calcCellGlobalY()}_{b.type}");

        Prefs.setInt("cqt", currentQuest.type);
        Prefs.setFloat("cqx", currentQuest.targetX);
        Prefs.setFloat("cqy", currentQuest.targetY);
        Prefs.setInt("lq1", lastQuest1);
        Prefs.setInt("lq2", lastQuest2);
        Prefs.setString("sceat", sosCombatEnemyAddedType);
        Prefs.setString("arqty", artifactQuestType);
        Prefs.setInt("c_q", completedQuests);
        Prefs.setInt("lvl", lvl);
        Prefs.setFloat("exp", exp);
        Prefs.setInt("evBuildingsOpenedDefence2", evBuildingsOpenedDefence2 ? 1 : 0);
        Prefs.setInt("evBuildingsOpenedDecor2", evBuildingsOpenedDecor2 ? 1 : 0);
        Prefs.setFloat("lastValuableSpawnX", lastValuableSpawnX);
        Prefs.setFloat("lastValuableSpawnY", lastValuableSpawnY);
        Prefs.save();
    }

    private static (float x, float y) readPosition(string keyX, string keyY, (float x, float y) fallback)
    {
        var storedX = Prefs.getFloat(keyX, float.NaN);
        var storedY = Prefs.getFloat(keyY, float.NaN);
        return RegionsCache.isInTable(storedX, storedY) ? (storedX, storedY) : fallback;
    }

    private static int readCount(string key, int least) => Math.Clamp(Prefs.getInt(key, least), least, LARGEST_COUNT);

    /// <summary>Shares of a maximum are worked out by dividing by it, so it must be positive.</summary>
    private static float readMaximum(string key, float fallback) =>
        Prefs.getFloat(key, fallback) is > 0 and var stored ? stored : fallback;

    private static IEnumerable<string> readCodes(string key) =>
        readList(key, "", item => item).Where(item => item.Length == TYPE_CODE_LENGTH);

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
                Log.error($"Skipped \"{item}\" in the preference \"{key}\": {e.Message}");
            }
        }
        return items;
    }

    private static void writeList<T>(string key, IEnumerable<T> items, Func<T, FormattableString> format) =>
        Prefs.setString(key, string.Concat(items.Select(item => FormattableString.Invariant(format(item)) + SEPARATOR)));

    private static int parseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static (int id, int lvl) parseWeaponLvl(string item) => item.Split('_') is [var id, var level, ..]
        ? (parseInt(id), parseInt(level))
        : throw new FormatException("Expected id_level.");

    // The type becomes an object in the world, where a second tank of the player's would take over the first.
    private static PlayerBuilding parseBuilding(string item) =>
        item.Split('_') is [var cellX, var cellY, not ObjFactory.PLAYER and var type, ..]
            ? PlayerBuilding.fromCellGlobalXY(parseInt(cellX), parseInt(cellY), type)
            : throw new FormatException("Expected x_y_type.");
}
