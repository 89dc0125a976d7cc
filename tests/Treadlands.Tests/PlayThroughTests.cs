/*
 * Plays three long sessions of the game, each inside its own call of Play.inMenu, which hands the
 * test a running game. A Driver does the playing: play is called first, then stations, artifacts,
 * quests, bosses and regions follow in the order that the test asks for. Checks that concern the
 * whole session hang on the pilot's onFrame and are attached before play, and the rest read the
 * player, the preferences and the pilot's seconds afterwards.
 */
using static Treadlands.Game.World.ObjFactory;
using static Treadlands.Headless.BakedMap;

namespace Treadlands.Tests;

/// <summary>The real world, played by the <see cref="Driver"/> from the menu on.</summary>
public class PlayThroughTests
{
    private const int QUESTS = 4;
    private static readonly XYInt MEADOWS = new(10, 11);

    [Fact]
    public void aBeginnerReadsTheTipsAndReachesTheFirstStationAliveWithSomethingToSpend() => Play.inMenu(game =>
    {
        var driver = new Driver(game);
        driver.fighter.dodges = false;
        // Checking in every frame makes a lost tank fail at the spot where it happened, not later
        // as a drive that never arrives.
        driver.pilot.onFrame += () => Assert.True(player.hp > 0, $"Destroyed at {Pilot.spot}");
        driver.play();
        driver.visitStation();

        Assert.InRange(driver.pilot.seconds, 45, 180);
        Assert.All(["tip_01", "tip_02", "tip_03"], tip => Assert.Equal(1, Prefs.getInt(tip)));
        Assert.True(player.config.hasOnSlot(WeaponId.GUN_20));
    });

    // A new player follows the road it starts on, and fights whatever meets it there.
    [Fact]
    public void theRoadAloneLeadsFromTheStartToTheFirstStationAndOnToTheMeadowsEachInUnderTwoMinutes() => Play.inMenu(game =>
    {
        var driver = new Driver(game, keepsToRoads: true);
        var stations = driver.chart.map.find(STATION);
        var (first, next) = (stations.Single(it => it.region == START.region), stations.Single(it => it.region == MEADOWS));
        // Both legs are checked on the chart before any driving, so a gap in the roads is told
        // apart from a slow drive.
        Assert.True(new Route(driver.chart, [below(first)]).isWithin(Chart.OFF_ROAD, START), "No road leads to the first station");
        Assert.True(new Route(driver.chart, [below(next)]).isWithin(Chart.OFF_ROAD, below(first)), "No road leads on from there");

        driver.play();
        driver.visitStation();
        // The pilot's seconds run on through both legs, so the first reading is kept and
        // subtracted: 70 at the first station and 150 at the end make 80 for the second leg.
        var toFirst = driver.pilot.seconds;
        driver.visit(MEADOWS);

        Assert.InRange(toFirst, 0, 120);
        Assert.InRange(driver.pilot.seconds - toFirst, 0, 120);

        static MapSpot below(MapSpot station) => station.plus(0, -1);
    });

    [Fact]
    public void aNewGameCanBePlayedToItsEnd() => Play.inMenu(game =>
    {
        var driver = new Driver(game);
        var entered = new HashSet<XYInt>();
        // Regions that are merely crossed count as entered too, which leaves fewer for the last
        // loop.
        driver.pilot.onFrame += () => entered.Add(Pilot.spot.region);

        driver.play();
        driver.visitStation();
        foreach (var artifact in Artifacts.ordered.Take(LvlBorder01.CNT_TO_DESTROY))
            driver.collect(artifact);
        Assert.Equal(1, Prefs.getInt("tip_05"));

        driver.switchGodOn();
        driver.greed = 1.5f;
        // Except reads the player's artifacts in full when the loop starts, so collecting more
        // inside the loop does not disturb it.
        foreach (var artifact in Artifacts.ordered.Except(player.artifacts))
        {
            if (player.currentQuest.type != Quest.TYPE_EMPTY && player.completedQuests < QUESTS)
                driver.finishQuest();
            driver.collect(artifact);
        }
        string[] bosses = [BOSS_04, BOSS_02, BOSS_03, BOSS_01];
        foreach (var boss in bosses)
            driver.kill(boss);
        var regions = MapController.getRegionsIndices();
        // The filter runs anew at each step, so a region crossed on the way to an earlier one is
        // skipped.
        foreach (var region in regions.Where(it => !entered.Contains(it)))
            driver.visit(region);

        // Comparing the three counts as one tuple shows all of them when any is wrong.
        Assert.Equal(
            (Artifacts.ordered.Count, bosses.Length, regions.Count),
            (player.artifacts.Count, player.defeatedBosses.Count, entered.Count));
        Assert.InRange(player.completedQuests, QUESTS, int.MaxValue);
        Assert.DoesNotContain(game.host.messages, it => it.message.Contains("no ground"));
    });
}
