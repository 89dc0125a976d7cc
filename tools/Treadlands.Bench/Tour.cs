using System.Runtime;

namespace Treadlands.Bench;

/// <summary>
/// Drives the real roads from station to station by keys, shooting and shot at. The way is found beforehand and the tank
/// passes through whatever is in it, so that the driving itself costs nothing that would show in the figures.
/// </summary>
public sealed class Tour
{
    private readonly HeadlessGame game;
    private readonly List<MapSpot> way = [BakedMap.START];

    private Tour(HeadlessGame game)
    {
        this.game = game;
        Settings.isGod = true;
        Arena.markTipsRead();
        Tip04.setWasOpened();
        Arena.player.loadIfNeeded();
        Arena.player.artifacts.UnionWith(Artifacts.ordered);
        game.start(ScenesTracker.GAME);
        game.all<PlayerMovement>().Single().obj.get<Collider>().enabled = false;

        var chart = new Chart();
        var stations = chart.map.find(ObjFactory.STATION).Select(it => it.plus(0, -2)).ToList();
        while (stations.Count > 0)
        {
            follow(new Route(chart, stations));
            stations.Remove(way[^1]);
        }
        follow(new Route(chart, [BakedMap.START]));
    }

    public static void measureFrames(HeadlessGame game)
    {
        const int REGIONS = 10;
        var tour = new Tour(game);
        var frames = new List<double>(100_000);
        var entered = new HashSet<XYInt>();
        var longestPause = 0.0;
        var framesWithCollection = 0;
        var collections = new Collections();
        var step = () => game.step();
        var timedFrame = () =>
        {
            var millis = Measure.millis(step);
            var insideFrame = collections.look() > 0;
            var pausedBefore = GC.GetTotalPauseDuration();
            tour.waitForNextFrame(collections);
            if (entered.Count == 0)
                return;
            frames.Add(millis);
            framesWithCollection += insideFrame ? 1 : 0;
            longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
        };
        GC.Collect();
        foreach (var spot in tour.way.TakeWhile(_ => entered.Count <= REGIONS))
        {
            // The first region is the warm-up.
            if (spot.region != BakedMap.START.region && entered.Add(spot.region) && entered.Count == 1)
                collections = new Collections();
            driveTo(spot, timedFrame);
        }
        Measure.report("drive_logic_p99_ms", frames.percentile(0.99));
        Measure.report("drive_logic_max_ms", frames.Max());
        Measure.report("drive_gc_between_frames_max_ms", longestPause);
        // The rest fell between frames, where the window's loop collects.
        Measure.report("drive_frames_with_a_collection", framesWithCollection);
        collections.report("drive_gc");
    }

    /// <summary>Ten minutes of game time round the stations of all three lands: what the collector does in a long game.</summary>
    public static void measureLongDrive(HeadlessGame game)
    {
        var frames = (int)(10 * 60 * game.framesPerSecond);
        var tour = new Tour(game);
        var collections = new Collections();
        var frame = () =>
        {
            game.step();
            collections.look();
            tour.waitForNextFrame(collections);
            frames--;
        };
        while (frames > 0)
        {
            foreach (var spot in tour.way.TakeWhile(_ => frames > 0))
                driveTo(spot, frame);
        }
        Measure.report("long_drive_regions", tour.way.Select(spot => spot.region).Distinct().Count());
        collections.report("long_drive_gc");
    }

    public static void measureHeap(HeadlessGame game)
    {
        var tour = new Tour(game);
        var afterFirst = tour.liveBytesAfterRound();
        tour.liveBytesAfterRound();
        Measure.report("heap_growth", tour.liveBytesAfterRound() / afterFirst);
    }

    /// <summary>
    /// What the window's loop does once the frame is shown. Regions are built in the background, and need some real time as
    /// they would between real frames.
    /// </summary>
    private void waitForNextFrame(Collections collections)
    {
        game.loop.useSpareTime();
        Thread.Sleep(1);
        collections.look();
    }

    private void follow(Route route)
    {
        while (route.nextFrom(way[^1]) is { } next && next != way[^1])
            way.Add(next);
    }

    private static void driveTo(MapSpot spot, Action frame)
    {
        const float NEAR = 0.25f;
        const int MOST_FRAMES = 600;
        Arena.tank.hp = Arena.tank.hpMax;
        for (var frames = 0; frames < MOST_FRAMES; frames++)
        {
            var rest = spot.point - Pilot.position;
            if (Math.Abs(rest.X) <= NEAR && Math.Abs(rest.Y) <= NEAR)
                return;
            Input.reportKey(ArrowKey.Left, rest.X < -NEAR);
            Input.reportKey(ArrowKey.Right, rest.X > NEAR);
            Input.reportKey(ArrowKey.Down, rest.Y < -NEAR);
            Input.reportKey(ArrowKey.Up, rest.Y > NEAR);
            frame();
        }
        throw new TimeoutException($"The tank is at {Pilot.spot} and does not get to {spot}");
    }

    private double liveBytesAfterRound()
    {
        foreach (var spot in way)
            driveTo(spot, () => game.step());
        // The host keeps every message for the tests to read; the game does not.
        game.host.messages.RemoveAll(it => it.level < LogLevel.Error);
        // Compacted, so that the free space between the survivors, which differs from round to round, is not counted.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return heap.HeapSizeBytes - heap.FragmentedBytes;
    }
}
