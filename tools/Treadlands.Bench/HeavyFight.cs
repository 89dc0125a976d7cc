/*
 * Measures one staged fight in two ways: the time of the game logic alone, and the cost of a whole
 * frame relative to merely showing it. Both go through start, which sets up the arena, the
 * player's weapons and the units, and warms the game up before anything is timed.
 */
using Treadlands.Desktop;

namespace Treadlands.Bench;

/// <summary>Forty units against a tank with the flamethrower and two drones. Nobody dies, so it never thins out.</summary>
public static class HeavyFight
{
    private const int UNITS = 40;
    private const int COLUMNS = 10;

    private static readonly string[] TYPES =
    [
        ObjFactory.TANK_02, ObjFactory.TANK_03, ObjFactory.TANK_04, ObjFactory.TANK_05, ObjFactory.TANK_06, ObjFactory.TANK_07,
        ObjFactory.TANK_08, ObjFactory.TANK_10, ObjFactory.TANK_13, ObjFactory.TANK_14, ObjFactory.TANK_17, ObjFactory.TANK_20,
        ObjFactory.TANK_21, ObjFactory.SPIDER_01, ObjFactory.DRON_01, ObjFactory.DRON_02, ObjFactory.ENEMY_ROCKET_TOWER,
    ];

    public static void measureLogic(HeadlessGame game)
    {
        start(game);
        var step = () => game.step();
        var frames = new List<double>();
        var drawCalls = 0;
        for (var i = 0; i < 3600; i++)
        {
            frames.Add(Measure.millis(step));
            drawCalls = Math.Max(drawCalls, game.loop.drawList.batches.Length);
            // Called outside the stopwatch, so the logic figures leave this work out. The window
            // measurement counts it in.
            game.loop.useSpareTime();
        }
        // With 3600 samples the median is the 1800th smallest.
        Measure.report("fight_logic_median_ms", frames.percentile(0.5));
        Measure.report("fight_logic_p99_ms", frames.percentile(0.99));
        Measure.report("fight_draw_calls", drawCalls);
    }

    public static void measureInWindow(HeadlessGame game)
    {
        try
        {
            using var window = new Window((Screen.width, Screen.height), waitsForRefresh: false);
            start(game);
            var (whole, floor) = (0.0, 0.0);
            window.show(game.loop.drawList);
            for (var i = 0; i < 400; i++)
            {
                whole += Measure.millis(() =>
                {
                    game.step();
                    window.show(game.loop.drawList);
                    game.loop.useSpareTime();
                });
                // Shows the same draw list again without a step, which gives the cost of
                // presenting alone.
                floor += Measure.millis(() => window.show(game.loop.drawList));
            }
            // A ratio of sums, so long frames weigh more: 1200 ms against 800 ms gives 1.5.
            Measure.report("fight_over_floor", whole / floor);
        }
        catch (StartUpException e)
        {
            // A window that cannot start yields this line instead of a figure, and the scenario
            // still ends normally.
            Console.WriteLine($"fight_over_floor: not measured, {e.Message}");
        }
    }

    private static void start(HeadlessGame game)
    {
        Settings.isGod = true;
        game.startInArena();
        var player = Arena.player;
        player.config.setTopWeapon(WeaponId.TOP_FIRE, player);
        (player.config.slot1, player.config.slot2) = (WeaponId.DRONE_40, WeaponId.DRONE_LASER);
        for (var i = 0; i < UNITS; i++)
        {
            // Integer division gives the row, so 40 units form 4 rows of 10 centred on the origin:
            // unit 0 stands at (-4.05, -2.7), unit 39 at (4.05, 2.7). The 17 types repeat in
            // order, so the first six come three times and the others twice.
            var unit = Arena.spawn(TYPES[i % TYPES.Length], (i % COLUMNS - 4.5f) * 0.9f, (i / COLUMNS - 1.5f) * 1.8f);
            unit.hp = unit.hpMax = 1e6f;
        }
        game.step();
        Arena.tank.hp = Arena.tank.hpMax = 1e6f;
        Measure.warmUp(game);
    }
}
