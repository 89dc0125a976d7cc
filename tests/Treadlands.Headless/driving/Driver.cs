using static Treadlands.Game.World.ObjFactory;
using static Treadlands.Headless.Pilot;

namespace Treadlands.Headless;

/// <summary>
/// Plays the game with keys and pointer. It looks at the game's state and the region images, but changes neither.
/// Each order returns once it is carried out, and throws when that takes far too long. Distances are in cells.
/// </summary>
public sealed class Driver
{
    private const float SECONDS_FOR_AN_ORDER = 1200;
    private const float SECONDS_OF_CAUTION = 300;
    private const float SECONDS_FOR_AN_ERRAND = 20;
    private const float SECONDS_BEFORE_RETRY = 180;
    private const float WAY_TO_A_STATION = 20;
    private const float WAY_TO_A_REPAIR = 40;
    private const float OUT_OF_SIGHT = 12;

    public readonly Chart chart;
    public readonly Pilot pilot;
    public readonly Fighter fighter;
    private readonly HeadlessGame game;
    private readonly Shopper shopper;
    private readonly Trip toStation;
    private readonly Trip toRepairPad;
    private readonly Dictionary<BaseObj, float> retryTimes = [];
    private (BaseObj pickUp, Trip trip, float deadline)? errand;

    /// <summary>It shops down the list given, by default the careful one, and may keep to the roads.</summary>
    public Driver(HeadlessGame game, Shopper.Wish[]? shoppingList = null, bool keepsToRoads = false)
    {
        this.game = game;
        chart = new Chart(keepsToRoads);
        pilot = new Pilot(game, chart);
        fighter = new Fighter(pilot, chart);
        shopper = new Shopper(game, shoppingList ?? Shopper.CAREFUL);
        toStation = tripTo(chart.map.find(STATION).Select(it => it.plus(0, -2)));
        toRepairPad = tripTo(chart.map.find(DEF_HEAL_POINT));
    }

    /// <summary>How far out of its way it goes for a pick-up.</summary>
    public float greed { get; set; } = 6;

    private static Player player => Arena.player;

    /// <summary>From the menu into the game.</summary>
    public void play()
    {
        game.run(0.5f);
        game.click("Play");
        game.runUntil(() => ProjectUtils.findPlayerBaseObject() != null);
        game.run(0.5f);
    }

    /// <summary>By way of the menu, as the switch is read when the tank is fitted out. Then it drives past enemies.</summary>
    public void switchGodOn()
    {
        pilot.dismissDialogs();
        game.click("Menu");
        Settings.isGod = true;
        play();
    }

    public void visitStation()
    {
        pursue("reach a station", () => isOffered(ActiveCommunications.STATION), toStation.advance);
        pursue("open the station", Tip04.wasOpened, shop);
    }

    /// <summary>
    /// A unit that drives over an artifact takes it away, and it comes back only where nobody looks. So a driver that finds
    /// its place empty drives off towards a station until the place is out of sight, and then comes back.
    /// </summary>
    public void collect(string artifact)
    {
        var place = chart.map.find(artifact).Single();
        var toPlace = tripTo([place]);
        var isGone = false;
        pursue($"collect {artifact}", () => player.artifacts.Contains(artifact), () =>
        {
            if (spot.distanceTo(place) < 1.5 && !livingNearby.Any(it => it.type == artifact))
                isGone = true;
            else if (spot.distanceTo(place) > OUT_OF_SIGHT)
                isGone = false;
            (isGone ? toStation : toPlace).advance();
        });
    }

    /// <summary>Drives to the region's station.</summary>
    public void visit(XYInt region)
    {
        var station = chart.map.find(STATION).First(it => it.region == region);
        pursue($"reach {station}", () => spot.distanceTo(station) < 2.5, tripTo([station.plus(0, -2)]).advance);
    }

    public void kill(string boss)
    {
        var toLair = tripTo(chart.map.find(boss));
        pursue($"kill {boss}", () => player.defeatedBosses.Contains(boss), () =>
        {
            if (livingNearby.FirstOrDefault(it => it.type == boss && distanceTo(it) < Fighter.NOTICED) is { } foe)
                fighter.fight(foe);
            else
                toLair.advance();
        });
    }

    /// <summary>Completes the current quest, whatever its kind.</summary>
    public void finishQuest()
    {
        var completed = player.completedQuests;
        var target = MapSpot.nearest(new Vector2(player.currentQuest.targetX, player.currentQuest.targetY) / Cell.POINTS_IN_CELL);
        var toTarget = tripTo([target]);
        int[] talks =
            [ActiveCommunications.QUEST_CHECKOUT, ActiveCommunications.QUEST_SOS_COMBAT, ActiveCommunications.QUEST_SOS_FIX];
        pursue($"finish the quest at {target}", () => player.completedQuests > completed, () =>
        {
            if (talks.Any(isOffered))
                pilot.pressCentralButton();
            else if (spot.distanceTo(target) < Fighter.NOTICED && fighter.pickFoe() is { } foe)
                fighter.fight(foe);
            else
                toTarget.advance();
        });
    }

    private Trip tripTo(IEnumerable<MapSpot> goals) => new(pilot, chart, [.. goals]);

    /// <summary>Advances towards the goal whenever nothing is more pressing.</summary>
    private void pursue(string goal, Func<bool> isDone, Action advance)
    {
        var start = pilot.seconds;
        for (pilot.dismissDialogs(); !isDone(); pilot.dismissDialogs())
        {
            var spent = pilot.seconds - start;
            if (spent > SECONDS_FOR_AN_ORDER)
                throw new TimeoutException($"Could not {goal}; the tank is at {spot}");

            // What was killed comes back behind a tank that keeps turning round, so in the end it presses on however hurt.
            var isBusy = (!Settings.isGod && staysAlive()) || picksUp() || (spent < SECONDS_OF_CAUTION && repairs()) || shops();
            if (!isBusy)
                advance();
        }
    }

    private bool staysAlive()
    {
        var isRecovering = player.shield < player.shieldMax * 0.8f || (Arena.tank.hpRegen > 0 && player.hp < player.hpMax);
        if (player.hp > 0 && fighter.pickFoe() is { } foe)
            fighter.fight(foe);
        else if (player.hp <= 0
            || (isRecovering && chart.isSafe(spot) && !Fighter.enemies.Any(it => distanceTo(it) < Fighter.NOTICED)))
            pilot.stand();
        else
            return false;
        return true;
    }

    /// <summary>The worse the damage, the farther it goes for a repair pad, and there it stays until it is whole.</summary>
    private bool repairs()
    {
        var damage = 1 - player.hp / player.hpMax;
        if (damage == 0 || !toRepairPad.isWithin(WAY_TO_A_REPAIR * damage + 1))
            return false;

        toRepairPad.advance();
        return true;
    }

    private bool shops()
    {
        if (!shopper.canAffordSomething || !toStation.isWithin(WAY_TO_A_STATION))
            return false;

        if (isOffered(ActiveCommunications.STATION))
            shop();
        else
            toStation.advance();
        return true;
    }

    /// <summary>A tip, or cargo beside the station, may open in its place; that is dismissed like any dialog.</summary>
    private void shop()
    {
        pilot.pressCentralButton();
        if (game.all<ConfigDialogClicksListener>().Count == 0)
            return;

        game.run(0.2f);
        shopper.buyAll();
    }

    private bool picksUp()
    {
        if (errand is not { pickUp.isDeath: false } current || pilot.seconds > current.deadline)
            errand = findErrand();
        errand?.trip.advance();
        return errand != null;
    }

    private (BaseObj, Trip, float)? findErrand()
    {
        foreach (var pickUp in livingNearby.Where(it => isWanted(it) && distanceTo(it) < greed).OrderBy(distanceTo))
        {
            if (pilot.seconds < retryTimes.GetValueOrDefault(pickUp))
                continue;

            var trip = tripTo([MapSpot.nearest(positionOf(pickUp))]);
            if (!trip.isWithin(greed * 1.3f))
                continue;

            retryTimes[pickUp] = pilot.seconds + SECONDS_BEFORE_RETRY;
            return (pickUp, trip, pilot.seconds + SECONDS_FOR_AN_ERRAND);
        }
        return null;

        static bool isWanted(BaseObj it) =>
            it.type is RESOURCES or TECH or UNDEFINED_BOX || (it.type == AID && player.hp < player.hpMax * 0.9f);
    }
}
