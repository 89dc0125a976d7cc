using System.Diagnostics;
using static Treadlands.Game.World.ObjFactory;

namespace Treadlands.Bench;

/// <summary>
/// A player who sets out to finish a new game, from the menu, with keys and pointer alone: it takes the artifacts of a land
/// and its bosses, then goes on to the next land, and in the end sees every region it has not seen yet. It fights, dodges,
/// repairs and picks up as the <see cref="Driver"/> does, and shops down its own list. It reports, in minutes of game time,
/// when it got where, and where it gave up.
/// </summary>
public sealed class Pace
{
    /// <summary>Who plays, and what each buys.</summary>
    public static readonly Dictionary<string, Shopper.Wish[]> PLAYERS = new()
    {
        ["careful"] = Shopper.CAREFUL,
        ["firstgun"] = Shopper.FIRST_GUN,
        ["frugal"] = [],
    };

    /// <summary>A player who is destroyed this often on the way to one goal gives up.</summary>
    private const int DEATHS_BEFORE_GIVING_UP = 10;

    private static readonly int[] TURRETS_BEYOND_THE_FIRST =
        [.. WeaponCatalogue.turretWeapons.Select(weapon => weapon.id).Where(id => id != WeaponId.TOP_GUN_50)];

    private readonly string name;
    private readonly Driver driver;
    private readonly Dictionary<string, float> reached = [];
    private readonly HashSet<XYInt> entered = [];
    private readonly int[] deathsInLand = new int[Lands.COUNT + 1];
    private int deathsOnGoal, mostDeathsOnOneGoal;
    private bool wasAlive = true, takesQuests = true;
    private long startMillis;

    private Pace(HeadlessGame game, string name)
    {
        this.name = name;
        driver = new Driver(game, PLAYERS[name]);
        driver.pilot.onFrame += watch;
    }

    private static Player player => Arena.player;

    /// <summary>Game time since the new game began, with the time spent in dialogs.</summary>
    private float minutes => (Time.wallClockMillis - startMillis) / 60_000f;

    /// <summary>Starts the three players, each in a process of its own, and waits for them all.</summary>
    public static int playAll()
    {
        var processes = PLAYERS.Keys.Select(each => Process.Start(Environment.ProcessPath!, ["pace", each])).ToList();
        return processes.Max(it =>
        {
            it.WaitForExit();
            return it.ExitCode;
        });
    }

    public static void play(HeadlessGame game, string name)
    {
        game.start(ScenesTracker.MENU);
        game.run(0.5f);
        new Pace(game, name).play();
    }

    private void play()
    {
        var stuckIn = 0;
        try
        {
            driver.play();
            startMillis = Time.wallClockMillis;
            reach("first_station", 1, driver.visitStation);
            reached["first_station"] = minutes;
            for (var land = 1; land <= Lands.COUNT; land++)
            {
                foreach (var artifact in Artifacts.ordered.Where(it => Lands.of(driver.chart.map.find(it).Single().region) == land))
                    reach(artifact, land, () => driver.collect(artifact));
                foreach (var boss in new[] { BOSS_01, BOSS_03, BOSS_02, BOSS_04 }.Where(it => Lands.of(lairOf(it)) == land))
                    reach(boss, land, () => driver.kill(boss));
            }
            foreach (var region in MapController.getRegionsIndices().Where(it => !entered.Contains(it)))
                reach($"{region.x}_{region.y}", Lands.of(region), () => driver.visit(region));
        }
        catch (GaveUp stuck)
        {
            stuckIn = stuck.land;
            Console.Error.WriteLine($"{name}: {stuck.Message}");
        }

        var finished = player.artifacts.Count == 16 && player.defeatedBosses.Count == 4 && entered.Count == 19;
        if (finished)
            reached["end"] = minutes;
        foreach (var (label, at) in reached.OrderBy(it => it.Value))
            report($"{label}_min", at);
        report("deaths", deathsInLand.Sum());
        for (var land = 1; land <= Lands.COUNT; land++)
            report($"deaths_land_{land}", deathsInLand[land]);
        report("most_deaths_on_one_goal", mostDeathsOnOneGoal);
        report("stuck_land", stuckIn);
        report("finished", finished ? 1 : 0);
    }

    /// <summary>
    /// Takes on a goal of a land, after the quest in hand if it leads no farther than the lands already seen. A quest that it
    /// cannot finish stays in hand, as quests cannot be given up, and the player goes on without quests.
    /// </summary>
    private void reach(string goal, int land, Action order)
    {
        var seenLand = entered.Select(Lands.of).DefaultIfEmpty(1).Max();
        var quest = player.currentQuest;
        if (takesQuests && quest.type is not (Quest.TYPE_EMPTY or Quest.TYPE_ARTIFACT)
            && Lands.of(MapSpot.nearest(new Vector2(quest.targetX, quest.targetY) / Cell.POINTS_IN_CELL).region) <= seenLand)
        {
            try
            {
                attempt("finish a quest", seenLand, driver.finishQuest);
            }
            catch (GaveUp failed)
            {
                takesQuests = false;
                Console.Error.WriteLine($"{name}: leaves the quest in hand: {failed.Message}");
            }
        }
        attempt(goal, land, order);
    }

    private void attempt(string goal, int land, Action order)
    {
        deathsOnGoal = 0;
        try
        {
            order();
            var gear = player.config;
            Console.Error.WriteLine($"{name}: {goal} at {minutes:0.#} min, {deathsOnGoal} deaths on the way; {player.resources} res, "
                + $"{player.technology} tech, top {gear.getTopWeapon()} at {gear.getTopWeaponLvl()}, hull {gear.tankType}, "
                + $"durability {gear.hpLvl}, shield {gear.shieldLvl}");
        }
        catch (TimeoutException late)
        {
            throw new GaveUp(land, $"{late.Message}, after {deathsOnGoal} deaths on the way, at {minutes:0.#} min");
        }
        catch (GaveUp stuck) when (stuck.land == 0)
        {
            throw new GaveUp(land, $"destroyed {deathsOnGoal} times on the way to {goal}, at {Pilot.spot}, {minutes:0.#} min");
        }
    }

    /// <summary>After every frame: the lands entered, the gear bought and the deaths.</summary>
    private void watch()
    {
        if (player.x != 0 || player.y != 0)
            enter(Pilot.spot.region);
        if (!reached.ContainsKey("second_turret") && TURRETS_BEYOND_THE_FIRST.Any(player.purchasedWeapon.Contains))
            reached["second_turret"] = minutes;
        if (player.artifacts.Count == 16)
            reached.TryAdd("artifacts_16", minutes);
        if (player.defeatedBosses.Count == 4)
            reached.TryAdd("bosses_4", minutes);

        var isAlive = player.hp > 0;
        if (wasAlive && !isAlive)
        {
            deathsInLand[Lands.of(Pilot.spot.region)]++;
            Console.Error.WriteLine($"{name}: destroyed at {Pilot.spot}, {minutes:0.#} min");
            mostDeathsOnOneGoal = Math.Max(mostDeathsOnOneGoal, ++deathsOnGoal);
            if (deathsOnGoal >= DEATHS_BEFORE_GIVING_UP)
                throw new GaveUp(0, "");
        }
        wasAlive = isAlive;
    }

    private void enter(XYInt region)
    {
        if (!entered.Add(region))
            return;
        var land = Lands.of(region);
        if (land > 1)
            reached.TryAdd($"border_{land - 1}", minutes);
    }

    private XYInt lairOf(string boss) => driver.chart.map.find(boss).Single().region;

    private void report(string what, double value) => Measure.report($"pace_{name}_{what}", value);

    /// <summary>The player stops trying. Thrown with land 0 in the middle of a frame, where the goal is not known; the goal's
    /// attempt then throws it again with its own land and words.</summary>
    private sealed class GaveUp(int land, string message) : Exception(message)
    {
        public readonly int land = land;
    }
}
